namespace Quorvex.Dev;

/// <summary>A system that a player's archive is made for, and what its loader needs to find in it.</summary>
internal sealed record Platform(string Runtime, string Extension, string Program, string[] Libraries)
{
    public static readonly Platform[] All =
    [
        new(
            "win-x64",
            ".zip",
            "Quorvex.exe",
            Names("{0}.dll", "SDL3", "libSkiaSharp", "libHarfBuzzSharp", "e_sqlite3")
        ),
        new("linux-x64", ".tar.gz", "Quorvex", Names("lib{0}.so", "SDL3", "SkiaSharp", "HarfBuzzSharp", "e_sqlite3")),
        new("osx-arm64", ".zip", "Quorvex", Names("lib{0}.dylib", "SDL3", "SkiaSharp", "HarfBuzzSharp", "e_sqlite3")),
        new("osx-x64", ".zip", "Quorvex", Names("lib{0}.dylib", "SDL3", "SkiaSharp", "HarfBuzzSharp", "e_sqlite3")),
    ];

    public bool IsMac => Runtime.StartsWith("osx-", StringComparison.Ordinal);

    public bool IsWindows => Runtime.StartsWith("win-", StringComparison.Ordinal);

    /// <summary>The folder, inside the archive, that holds the program.</summary>
    public string ProgramFolder => IsMac ? "Quorvex.app/Contents/MacOS" : "Quorvex";

    /// <summary>The folder, inside the archive, that holds the content.</summary>
    public string ContentFolder => IsMac ? "Quorvex.app/Contents/Resources/content" : "Quorvex/content";

    public string ArchiveName(string version) => $"Quorvex-{version}-{Runtime}{Extension}";

    // The drawing, window and storage libraries that the game calls, and the runtime's own.
    private static string[] Names(string pattern, params string[] libraries) =>
        [
            .. libraries
                .Concat(["coreclr", "hostfxr", "hostpolicy", "clrjit"])
                .Select(name => string.Format(null, pattern, name)),
        ];
}
