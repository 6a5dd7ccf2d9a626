namespace HexFleet.Data.Collections;

/// <summary>A dictionary of texts as a record of two parallel lists.</summary>
public sealed class MyDict(Dictionary<string, string> dictionary)
{
    public List<string> Keys = [.. dictionary.Keys];
    public List<string> Values = [.. dictionary.Values];

    public MyDict()
        : this([]) { }

    public Dictionary<string, string> ToDict() => Keys.Index().ToDictionary(key => key.Item, key => Values[key.Index]);
}
