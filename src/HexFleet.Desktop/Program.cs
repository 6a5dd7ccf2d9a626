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
    host.Run();
return 0;
