/*
 * Runs an Xvfb server as a child process so that programs can open windows where there is no
 * screen. The constructor starts the server and waits for its display number, which becomes the
 * name that clients are given as DISPLAY. Pictures are read from a file the server keeps in a
 * temporary folder, input and window searches go through xdotool, and close requests go straight
 * through Xlib. Disposal ends the server and removes the folder, so pictures must be taken before
 * it.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorvex.Dev;

/// <summary>An X display of its own, without a screen, whose picture can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvex-display-");
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 720, bool hasOpenGl = true)
    {
        // With -displayfd 1 the server picks a free display number itself and writes it to
        // standard output, and -noreset keeps it from resetting when its last client leaves. The
        // folder path is added after the split, so a space in it does not break it apart.
        string[] arguments =
        [
            .. $"-displayfd 1 -nolisten tcp -noreset -screen 0 {width}x{height}x24".Split(' '),
            .. (string[])[hasOpenGl ? "+extension" : "-extension", "GLX", "-fbdir", folder.FullName],
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // Drains standard error, since a full pipe would block the server.
        server.BeginErrorReadLine();
        // Blocks until the server reports its number, so clients can connect once the constructor
        // returns: "99" becomes ":99". A null line means that output ended without a number.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlayException("Xvfb did not start."));
    }

    /// <summary>
    /// An unset variable adds nothing to the joined text, so one non-empty variable is enough to
    /// make this false.
    /// </summary>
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
        // Counting back from the end skips the header and colour table whatever their length. At
        // 1280x720 the pixels are the last 1280 * 720 * 4 = 3,686,400 bytes.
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

    /// <summary>How many windows of exactly that title are shown.</summary>
    public int CountWindows(string title)
    {
        // xdotool takes the name as a regular expression, so the title is escaped and anchored:
        // "v1.0" becomes "^v1\.0$" and does not match "v1.0 beta".
        using var search = Process.Start(
            new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", $"^{Regex.Escape(title)}$"])
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
            }
        )!;
        // One window id comes per line. Reading to the end before waiting avoids a deadlock on a
        // full pipe.
        var windows = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        return windows.Length;
    }

    /// <summary>Asks the window of that title to close, as the close button of a window manager does.</summary>
    public void CloseWindow(string title)
    {
        using var search = Process.Start(
            new ProcessStartInfo("xdotool", ["search", "--name", title])
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
            }
        )!;
        var windows = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        var display = X11.XOpenDisplay(Name);
        if (display == 0)
            throw new PlayException($"The display {Name} cannot be reached.");
        try
        {
            foreach (var window in windows.Select(nuint.Parse))
            {
                // By X convention this message only asks: the program decides how to react, and
                // may prompt or stay open.
                var request = new X11.ClientMessage
                {
                    Type = X11.ClientMessageType,
                    Window = window,
                    MessageType = X11.XInternAtom(display, "WM_PROTOCOLS", false),
                    Format = 32,
                    Protocol = X11.XInternAtom(display, "WM_DELETE_WINDOW", false),
                };
                // With an empty event mask the event goes to the client that created the window.
                X11.XSendEvent(display, window, false, 0, ref request);
            }
            // Xlib buffers requests, and this sends them without waiting for an answer.
            X11.XFlush(display);
        }
        finally
        {
            X11.XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        // The server comes before the folder, because its screen file lies in there.
        server.AskToEnd();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}

// What a window manager sends to a window whose close button was pressed.
internal static class X11
{
    public const int ClientMessageType = 33;
    private const string Library = "libX11.so.6";

    [DllImport(Library)]
    public static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    public static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    public static extern int XSendEvent(
        nint display,
        nuint window,
        bool propagate,
        nint mask,
        ref ClientMessage message
    );

    [DllImport(Library)]
    public static extern int XFlush(nint display);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    /// <summary>XClientMessageEvent, in an XEvent's full size.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct ClientMessage
    {
        /// <summary>
        /// The offsets follow the 64-bit C layout, where longs and pointers take 8 bytes; the gap
        /// up to 32 holds the serial, the send flag and the display pointer.
        /// </summary>
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        /// <summary>
        /// First of the five longs of message data; the others stay zero.
        /// </summary>
        [FieldOffset(56)]
        public nuint Protocol;
    }
}
