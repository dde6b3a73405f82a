namespace Quorvex.Engine;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>The launch's log. An error line fails a test or a scripted run unless it is expected.</summary>
public static class Log
{
    public static void Info(string message) => Launch.Current.Options.Log(LogLevel.Info, message);

    public static void Error(string message) => Launch.Current.Options.Log(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; a failure is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
