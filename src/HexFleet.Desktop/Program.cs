using HexFleet.Desktop;
using HexFleet.Shell.Startup;

// Started from an icon, the player has no terminal: each failure is told to him in a box as well. Only this program,
// the player's own, shows one. The workbench, where nobody would click, opens the host itself; its start-up bench runs
// this program, but ends it when no game window comes.
DesktopHost host;
try
{
    host = DesktopHost.OpenEmpty(new WindowOptions());
}
catch (Exception failure)
{
    CannotStart(failure);
    FailureNotice.Show(FailureNotice.ForFailedStart(failure, LogIn(Folders.UserData)));
    return 1;
}

using (host)
{
    // Once the window is open, a failed start is told in it.
    try
    {
        host.Launch(ClientMain.Launch);
    }
    catch (Exception failure)
    {
        CannotStart(failure);
        host.Tell(FailureNotice.ForFailedStart(failure, LogIn(host.WritablePath)));
        return 1;
    }
    try
    {
        host.Run();
    }
    catch (Exception failure)
    {
        // The whole story goes to the log; the terminal gets its first line.
        host.Log(LogLevel.Error, $"HexFleet stopped: {failure}");
        host.Tell(FailureNotice.ForStop(LogIn(host.WritablePath)));
        return 1;
    }
    // Told in its window already: a launcher or script hears that the game did not run here, with no box of its own.
    if (host.IsSecondCopy)
        return DesktopHost.SecondCopyExitCode;
}
return 0;

static void CannotStart(Exception failure) =>
    Console.Error.WriteLine($"HexFleet cannot start: {failure.Message.ReplaceLineEndings(" ")}");

// A folder that takes no log (read-only, say) has none to send along, nor has one that is not a full path.
static string? LogIn(string? folder) =>
    folder is not null
    && Path.IsPathFullyQualified(folder)
    && Path.Combine(folder, LogFile.Name) is var log
    && File.Exists(log)
        ? log
        : null;
