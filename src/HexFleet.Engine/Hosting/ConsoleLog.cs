namespace HexFleet.Engine;

/// <summary>The host's log, or the error stream while no game is running.</summary>
public static class ConsoleLog
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception failure) => Error(failure.ToString());

    static void Write(LogLevel level, string message)
    {
        if (App.IsRunning)
            App.Host.Log(level, message);
        else
            Console.Error.WriteLine(message);
    }
}
