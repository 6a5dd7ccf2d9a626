using HexFleet.Game.Account;

namespace HexFleet.Game.Tables.Campaign;

/// <summary>The rooms: sea maps, battle maps, instances and tutorial battles, and the order of the chapters.</summary>
public sealed class RoomD : GameTable<RoomD>
{
    public readonly Dictionary<int, RoomTemplate> myConfigs = [];

    readonly Dictionary<int, RoomTemplate> ectypeConfigs = [];
    readonly Dictionary<int, RoomTemplate> turorialConfigs = [];
    readonly SortedDictionary<int, SortedSet<int>> myMainChapterConnect = [];

    public override void Init()
    {
        RegisterEnum<RoomType>();
        ReadRows<RoomTemplate>("map.csv").ForEach(Store);
    }

    public RoomTemplate? GetRoomTemplate(int id) => myConfigs.GetValueOrDefault(id);

    /// <summary>The first room of a kind in a sub-chapter.</summary>
    public RoomTemplate? GetRoomTemplate(int mainChapter, int subChapter, RoomType roomType) =>
        myConfigs.Values.FirstOrDefault(room => room.MyType == roomType && IsIn(room, mainChapter, subChapter));

    public RoomTemplate? GetStartMap(int mainChapter) => GetRoomTemplate(mainChapter, 1, RoomType.Chapter);

    /// <summary>Ascending.</summary>
    public List<int> GetAllMainChapters() => [.. myMainChapterConnect.Keys];

    /// <summary>Ascending. The main chapter must exist.</summary>
    public List<int> GetAllSubChapters(int mainChapter) => [.. myMainChapterConnect[mainChapter]];

    /// <summary>Whether the map table has the sea map of that sub-chapter.</summary>
    public bool HasChapter(int mainChapter, int subChapter) =>
        myMainChapterConnect.TryGetValue(mainChapter, out var subChapters) && subChapters.Contains(subChapter);

    /// <summary>The last sub-chapter of the last main chapter; null for tables without chapters.</summary>
    public (int Main, int Sub)? LastChapter() =>
        myMainChapterConnect.Count == 0
            ? null
            : (myMainChapterConnect.Keys.Last(), myMainChapterConnect.Values.Last().Max);

    public List<RoomTemplate> GetAllEctype() => [.. ectypeConfigs.Values];

    public List<RoomTemplate> GetAllTutorial() => [.. turorialConfigs.Values];

    /// <summary>Advances to the next sub-chapter; the very last one stays as it is.</summary>
    public void CalCNextChapter(ref int mainChapter, ref int subChapter)
    {
        if (subChapter != myMainChapterConnect[mainChapter].Max)
            subChapter++;
        else if (mainChapter != myMainChapterConnect.Keys.Last())
            (mainChapter, subChapter) = (mainChapter + 1, 1);
    }

    /// <summary>
    /// The map file of a sub-chapter's sea map, or of the battle the account is entering; empty when no room fits.
    /// Instances and tutorial battles belong to no chapter, so the chapter numbers do not matter for them.
    /// </summary>
    public string GetRoomName(int mainChapter, int subChapter, RoomType roomType)
    {
        if (roomType == RoomType.Chapter)
            return GetRoomTemplate(mainChapter, subChapter, roomType)?.Name ?? "";
        if (GetRoomTemplate(Global.Player.GetMapID()) is not { } room || room.MyType != roomType)
            return "";
        return roomType != RoomType.Battle || IsIn(room, mainChapter, subChapter) ? room.Name : "";
    }

    static bool IsIn(RoomTemplate room, int mainChapter, int subChapter) =>
        room.MainChapter == mainChapter && room.SubChapter == subChapter;

    void Store(RoomTemplate room)
    {
        myConfigs[room.Id] = room;
        switch (room.MyType)
        {
            case RoomType.Chapter:
                myMainChapterConnect.TryAdd(room.MainChapter, []);
                myMainChapterConnect[room.MainChapter].Add(room.SubChapter);
                break;
            case RoomType.Ectype:
                ectypeConfigs[room.Id] = room;
                break;
            case RoomType.Tutorial:
                turorialConfigs[room.Id] = room;
                break;
        }
    }
}
