namespace Quorvex.Dev;
internal static class Program { static int Main() => 0; }
