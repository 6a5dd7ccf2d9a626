using HexFleet.Desktop;

DesktopHost host;
try
{
    host = DesktopHost.Start(new WindowOptions(), ClientMain.Launch);
}
catch (Exception failure)
{
    Console.Error.WriteLine($"HexFleet cannot start: {failure.Message.ReplaceLineEndings(" ")}");
    return 1;
}

using (host)
{
    try
    {
        host.Run();
    }
    catch (Exception failure)
    {
        // The whole story goes to the log; the terminal gets its first line.
        host.Log(LogLevel.Error, $"HexFleet stopped: {failure}");
        return 1;
    }
}
return 0;
