namespace HexFleet.Data.Json;

/// <summary>
/// A record that keeps the keys it has no field for, such as those that a newer build of the game wrote into a save: it
/// reads each as its JSON text and writes it back after its own fields, so that going back to that build loses nothing.
/// </summary>
public interface IKeepsUnknownFields
{
    /// <summary>The JSON text of each key that the record has no field for, by the key.</summary>
    Dictionary<string, string> UnknownFields { get; }
}
