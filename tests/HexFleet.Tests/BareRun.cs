namespace HexFleet.Tests;

/// <summary>The base of tests that need a host but no game: each starts clean, with an empty data folder.</summary>
public abstract class BareRun : IDisposable
{
    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("hexfleet-data-");

    protected BareRun() => App.Start(Host = new HeadlessHost(dataFolder.FullName));

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        dataFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <returns>The file's full path.</returns>
    protected static string WriteData(string name, string text)
    {
        var path = Path.Combine(Storage.DataPath, name);
        Storage.WriteText(path, text);
        return path;
    }
}
