/*
 * Flattens a character's keyed store into two lists matched by position, and pairs them again on
 * reading.
 */
using HexFleet.Data.Binary;
using HexFleet.Game.Tables.Effects;

namespace HexFleet.Game.Saves.Records;

/// <summary>A saved <see cref="CharacterDbase"/>, as parallel lists.</summary>
public sealed class MySaveCharacterDbase : SaveBasicData
{
    public List<int> Keys = [];
    public List<int> Values = [];

    public override void Save(MySerializable ob)
    {
        var store = ((CharacterDbase)ob).MyDbase;
        // Appends to the lists, so each save needs a fresh record.
        Keys.AddRange(store.Keys.Select(key => (int)key));
        Values.AddRange(store.Values);
    }

    public override void Read(MySerializable ob)
    {
        // Zip stops at the shorter list: three keys with two values restore two entries.
        foreach (var (key, value) in Keys.Zip(Values))
            ((CharacterDbase)ob).MyDbase.Add((PropKey)key, value);
    }
}
