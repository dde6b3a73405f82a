/*
 * Writes lines to a size-limited file through Serilog and holds back errors that repeat. The short
 * Write calls the long one, which consults IsRepeat for errors alone, then writes to the file and,
 * if asked, to the terminal. The table of recent errors has a lock, since lines can come from
 * several threads.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Quorvex.Desktop;

/// <summary>The log in the data folder, bounded in size. Errors also go to the terminal.</summary>
public sealed class LogFile(string folder) : IDisposable
{
    public const string FileName = "quorvex.log";
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes for one file; with two files kept, the log takes about 4
    /// MB.
    /// </summary>
    private const int MostBytes = 2 << 20;
    private const int MostRemembered = 256;
    private static readonly TimeSpan repeatDelay = TimeSpan.FromSeconds(30);

    private readonly Dictionary<string, DateTime> recentErrors = [];
    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, FileName),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Line:l}{NewLine}",
            fileSizeLimitBytes: MostBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2
        )
        .CreateLogger();

    public void Write(LogLevel level, string line) => Write(level, line, echo: true);

    public void Write(LogLevel level, string line, bool echo)
    {
        var isError = level == LogLevel.Error;
        if (isError && IsRepeat(line))
            return;
        // The line is passed as a value, not as the template, so braces in it are not read as
        // placeholders.
        logger.Write(isError ? LogEventLevel.Error : LogEventLevel.Information, "{Line}", line);
        if (isError && echo)
            Console.Error.WriteLine(line);
    }

    public void Dispose() => logger.Dispose();

    // A component that fails does so in every frame, and would push all else out of the file.
    private bool IsRepeat(string line)
    {
        lock (recentErrors)
        {
            // A dropped repeat does not renew the time, so an error in every frame is still
            // written about every 30 seconds.
            if (recentErrors.TryGetValue(line, out var last) && DateTime.UtcNow - last < repeatDelay)
                return true;
            // Emptying the table bounds its memory; the price is that a recent error may be
            // written again early.
            if (recentErrors.Count >= MostRemembered)
                recentErrors.Clear();
            recentErrors[line] = DateTime.UtcNow;
            return false;
        }
    }
}
