namespace HexFleet.Game.Tables.Campaign;

/// <summary>A row of map.csv: a sea map or a battle map.</summary>
public sealed class RoomTemplate
{
    /// <summary>A battle's room, event and stage share one id.</summary>
    public int Id;

    /// <summary>The map file, without folder or extension.</summary>
    public string Name = "";
    public RoomType MyType;
    public int SubChapter;
    public int MainChapter;

    /// <summary>The title shown for the room.</summary>
    public string Chapter = "";

    /// <summary>The title of its main chapter.</summary>
    public string Volume = "";
    public string Desc = "";

    /// <summary>The victory condition shown in battle.</summary>
    public string WinDesc = "";

    /// <summary>The main chapter that must be completed first.</summary>
    public int NeedMC;

    /// <summary>The sub-chapter that must be completed first.</summary>
    public int NeedSC;

    /// <summary>Icons of the rewards shown for an instance or a tutorial battle.</summary>
    public List<int> BonusIcon = [];

    public bool IsEctype => MyType == RoomType.Ectype;
    public bool IsTurtoial => MyType == RoomType.Tutorial;
}
