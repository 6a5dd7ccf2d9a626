namespace HexFleet.Tests;

/// <summary>A folder of its own for one test, removed with everything in it when the test ends.</summary>
sealed class TempFolder : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public string FullName => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
