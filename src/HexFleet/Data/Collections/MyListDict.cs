namespace HexFleet.Data.Collections;

/// <summary>A list of dictionaries of texts as a record.</summary>
public sealed class MyListDict(List<Dictionary<string, string>> dictionaries)
{
    public List<MyDict> List = dictionaries.ConvertAll(dictionary => new MyDict(dictionary));

    public MyListDict()
        : this([]) { }

    public List<Dictionary<string, string>> ToList() => List.ConvertAll(entry => entry.ToDict());
}
