using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;

namespace HexFleet.Screens.Port.Chapters;

/// <summary>A sub-chapter, by its two numbers.</summary>
public readonly record struct ChapterItemInfo(int MainChapter, int SubChapter)
{
    const int None = -1;

    /// <summary>Where the fleets are.</summary>
    public static ChapterItemInfo Current => new(Player.MainChapter, Player.SubChapter);

    /// <summary>True also for the "none" that stands for no requirement.</summary>
    public bool IsCompleted => MainChapter == None || Player.HasCompletedChapter(MainChapter, SubChapter);

    /// <summary>Just opened, and not yet entered.</summary>
    public bool IsNew =>
        Player.HasNewChapter && this == new ChapterItemInfo(Player.MyNewMainChapter, Player.MyNewSubChapter);

    public string Name => FindRoom()?.Chapter ?? "";

    static Player Player => Global.Player;

    /// <summary>What must be completed before a room opens.</summary>
    public static ChapterItemInfo NeededBy(RoomTemplate room) => new(room.NeedMC, room.NeedSC);

    /// <summary>Its row of the map table; a missing one is logged.</summary>
    public RoomTemplate? FindRoom()
    {
        var room = RoomD.Instance.GetRoomTemplate(MainChapter, SubChapter, RoomType.Chapter);
        if (room is null)
            LogUtils.Error("map.csv has no chapter {0}.", this);
        return room;
    }

    /// <summary>How many of its battles have been won since it was last begun.</summary>
    public (int Won, int All) CountBattles()
    {
        var chapter = this;
        List<EventTemplate> battles =
        [
            .. EventD.Instance.myConfigs.Values.Where(row =>
                row.IsBattle && chapter == new ChapterItemInfo(row.MainChapter, row.SubChapter)
            ),
        ];
        return (battles.Count(row => Player.IsCompletedEvent(row.ClassId)), battles.Count);
    }

    public override string ToString() => $"{MainChapter} - {SubChapter}";
}
