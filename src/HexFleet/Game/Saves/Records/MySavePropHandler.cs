using HexFleet.Data.Json;

namespace HexFleet.Game.Saves.Records;

/// <summary>A ship's saved passive effects. The evaluator keeps no state, so both lists are written empty.</summary>
public sealed class MySavePropHandler : SaveBasicData, IKeepsUnknownFields
{
    public List<int> myPropKeys = [];
    public List<int> myPropValues = [];

    /// <summary>
    /// Kept through play beside the ship, as her evaluator is made anew with her: see <see cref="KeptFields"/>. Not
    /// written as a field.
    /// </summary>
    public Dictionary<string, string> UnknownFields { get; } = [];
}
