/*
 * Keeps the numbers in a dictionary that the indexer reads through Query and writes through Set,
 * so AddEx can start from an absent key. Serialize writes the count and then the pairs, and
 * DeSerialize must read them in that order.
 */
using HexFleet.Game.Tables.Effects;

namespace HexFleet.Data.Binary;

/// <summary>A small store of whole numbers by <see cref="PropKey"/>. An absent key reads as 0.</summary>
public sealed class CharacterDbase : MySerializable
{
    public Dictionary<PropKey, int> MyDbase { get; set; } = [];

    public override SerializeType SerializeType => SerializeType.CharacterDbase;

    public int this[PropKey key]
    {
        get => Query(key);
        set => Set(key, value);
    }

    public int Query(PropKey key) => MyDbase.GetValueOrDefault(key);

    /// <summary>
    /// Storing 0 keeps the entry, so it is still serialized; only Delete takes it out.
    /// </summary>
    public void Set(PropKey key, int value) => MyDbase[key] = value;

    /// <returns>The value now stored.</returns>
    public int AddEx(PropKey key, int value) => this[key] += value;

    public void Delete(PropKey key) => MyDbase.Remove(key);

    public override void Serialize(MyBinaryWriter writer)
    {
        writer.Write(MyDbase.Count);
        foreach (var (key, value) in MyDbase)
        {
            writer.Write((int)key);
            writer.Write(value);
        }
    }

    /// <summary>
    /// Replaces the whole dictionary, so earlier entries are lost. A key that occurs twice makes
    /// ToDictionary throw, and the old dictionary then stays.
    /// </summary>
    public override void DeSerialize(MyBinaryReader reader) =>
        MyDbase = reader.ReadList(() => ((PropKey)reader.ReadInt32(), reader.ReadInt32())).ToDictionary();

    public override string ToString() => string.Join(",\n", MyDbase.Select(pair => $"{pair.Key, 4} : {pair.Value}"));
}
