namespace HexFleet.Engine;

/// <summary>
/// All that the game asks of the machine. In the other direction a host feeds <see cref="InputQueue"/>, calls
/// <see cref="App.Step"/> and <see cref="App.Draw"/>, and drains the <see cref="Mixer"/>.
/// </summary>
public interface IHost
{
    /// <summary>The read-only folder of tables, maps, pictures and sounds.</summary>
    string DataPath { get; }

    /// <summary>The folder for saves and settings.</summary>
    string WritablePath { get; }

    /// <summary>Time since the host started; never runs backwards.</summary>
    TimeSpan Elapsed { get; }

    /// <summary>The wall clock, with the local offset.</summary>
    DateTimeOffset Now { get; }

    TimeZoneInfo TimeZone { get; }

    Random Random { get; }

    /// <summary>Fetches a page, blocking for a short time at most. Throws when it cannot.</summary>
    byte[] Fetch(Uri address);

    /// <summary>Shows a page in the system's browser; false, and logged, when the system would not.</summary>
    bool OpenPage(Uri address);

    void Log(LogLevel level, string message);

    /// <summary>Turns the input method on beside an area of the window, in pixels, or off.</summary>
    void SetTextInput(Rect? area);

    /// <summary>
    /// Asked before every write into <see cref="WritablePath"/>: false where another copy of the game holds the folder,
    /// whose saves are then newer than this copy's account.
    /// </summary>
    bool MayWriteSaveFolder() => true;
}
