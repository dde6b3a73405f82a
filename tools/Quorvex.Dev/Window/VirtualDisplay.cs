using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Quorvex.Dev;

/// <summary>An X display of its own, without a screen, whose picture can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvex-display-");
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 720, bool hasOpenGl = true)
    {
        string[] arguments =
        [
            .. $"-displayfd 1 -nolisten tcp -noreset -screen 0 {width}x{height}x24".Split(' '),
            .. (string[])[hasOpenGl ? "+extension" : "-extension", "GLX", "-fbdir", folder.FullName],
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlayException("Xvfb did not start."));
    }

    public static bool IsNeeded =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(
            Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")
        );

    /// <summary>The value of DISPLAY that leads to it.</summary>
    public string Name { get; }

    public SKBitmap Picture()
    {
        // The server keeps its screen in a window dump: a big-endian header, then rows of BGRX pixels to the end.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (width, height) = (
            BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(16)),
            BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(20))
        );
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(dump.Length - bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>Moves the mouse and presses keys, in the words of xdotool: "mousemove 10 10 click 1".</summary>
    public void Act(string commands)
    {
        using var hand = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } }
        )!;
        hand.WaitForExit();
    }

    public void Dispose()
    {
        server.AskToEnd();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
