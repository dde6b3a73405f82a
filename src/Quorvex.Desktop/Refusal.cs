namespace Quorvex.Desktop;

/// <summary>
/// Says why the game will not start or go on: on the error output, and also in a message box where that output reaches
/// nobody, as for the Windows program started from Explorer, which has no console.
/// </summary>
internal static class Refusal
{
    public static void Tell(string why)
    {
        Console.Error.WriteLine(why);
        if (OperatingSystem.IsWindows() && IsErrorOutputLost())
            Show(why);
    }

    // Where a program was given no error output, or one it cannot write to, .NET hands out the null stream.
    private static bool IsErrorOutputLost()
    {
        using var output = Console.OpenStandardError();
        return output == Stream.Null;
    }

    private static unsafe void Show(string why)
    {
        // Nothing more can be done if even the box fails; the line above was written all the same.
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, QuorvexGame.Title, why, null);
    }
}
