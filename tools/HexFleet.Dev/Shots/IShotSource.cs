using HexFleet.Harness;

namespace HexFleet.Dev;

/// <summary>A family of screenshots.</summary>
public interface IShotSource
{
    /// <summary>Plays a new game from its login screen, yielding a name whenever there is something to photograph.</summary>
    IEnumerable<string> Play(HeadlessGame game);
}
