using HexFleet.Data.Logging;
using HexFleet.Game.Ships;

namespace HexFleet.Game.Tables.Ships;

/// <summary>Ships, ship types and the experience each level takes.</summary>
public sealed class RoleDataD : GameTable<RoleDataD>
{
    /// <summary>What <see cref="GetRoleLevelUpExpTemplate"/> gives for a level without a row.</summary>
    public const int NoLevelRow = -1;

    public readonly Dictionary<int, RoleLevelTemplate> myRoleLevelConfigs = [];
    public readonly Dictionary<int, RoleTemplate> myRoleConfigs = [];
    public readonly Dictionary<int, RoleTypeTemplate> myRoleTypeConfigs = [];

    readonly List<RoleTemplate> myHandBookConfigs = [];
    readonly List<int> myHandBookTypeConfigs = [];

    // No file feeds these yet: the screens work out their nation and formation filters from the ships they show.
    readonly Dictionary<int, RoleTemplate> myRoleNationConfigs = [];
    readonly List<int> myHandBookNationConfigs = [];
    readonly List<RoleTemplate> myRoleFormationConfigs = [];
    readonly List<int> myRoleFormationTypeConfigs = [];
    readonly List<int> myRoleFormationNationConfigs = [];

    public int myMaxLevel { get; private set; }

    public override void Init()
    {
        RegisterEnum<MoveType>();
        RegisterEnum<TeamType>();
        RegisterEnum<MyRoleRare>();
        RegisterEnum<MyRoleNation>();
        ReadInto(myRoleLevelConfigs, "role_level.csv", row => row.Level);
        myMaxLevel = myRoleLevelConfigs.Keys.Append(0).Max();
        ReadRows<RoleTemplate>("role.csv").ForEach(AddShip);
        ReadRows<RoleTypeTemplate>("role_type.csv")
            .ForEach(type => StoreReportingRepeat(myRoleTypeConfigs, type.ClassID, type));
    }

    public RoleTemplate? GetRoleTemplate(int id) => myRoleConfigs.GetValueOrDefault(id);

    public RoleTypeTemplate? GetRoleTypeTemplate(int id) => myRoleTypeConfigs.GetValueOrDefault(id);

    public RoleTypeTemplate GetRoleTypeTemplate(Role role) => myRoleTypeConfigs[myRoleConfigs[role.Id].Rtype];

    public RoleTemplate? GetRoleNationTemplate(int id) => myRoleNationConfigs.GetValueOrDefault(id);

    /// <summary>Whether the tables hold all that building a ship of this id takes.</summary>
    public bool CanBuild(int id) => GetRoleTemplate(id) is { } ship && myRoleTypeConfigs.ContainsKey(ship.Rtype);

    /// <summary>The experience a ship of this level must exceed to rise, or <see cref="NoLevelRow"/>.</summary>
    public int GetRoleLevelUpExpTemplate(int level) =>
        myRoleLevelConfigs.GetValueOrDefault(level)?.NeedExp ?? NoLevelRow;

    public List<RoleTemplate> GetSameTypeRoleTemplate(int type) =>
        [.. myRoleConfigs.Values.Where(ship => ship.Rtype == type)];

    /// <summary>The ids of the ships that the shop sells once a main chapter is reached.</summary>
    public List<int> GetShopRoleByChapter(int mainChapter) =>
        [.. myRoleConfigs.Values.Where(ship => ship.IsSoldIn(mainChapter)).Select(ship => ship.ClassID)];

    public List<RoleTemplate> GetAllHandBook() => myHandBookConfigs;

    /// <summary>The ship types of the handbook, in order of first appearance.</summary>
    public List<int> GetAllHandBookType() => myHandBookTypeConfigs;

    public List<int> GetAllHandBookNation() => myHandBookNationConfigs;

    public List<RoleTemplate> GetAllFormation() => myRoleFormationConfigs;

    public List<int> GetAllFormationType() => myRoleFormationTypeConfigs;

    public List<int> GetAllFormationNation() => myRoleFormationNationConfigs;

    void AddShip(RoleTemplate ship)
    {
        StoreReportingRepeat(myRoleConfigs, ship.ClassID, ship);
        if (!ship.HandBook)
            return;
        myHandBookConfigs.Add(ship);
        if (!myHandBookTypeConfigs.Contains(ship.Rtype))
            myHandBookTypeConfigs.Add(ship.Rtype);
    }

    static void StoreReportingRepeat<TRow>(Dictionary<int, TRow> rows, int id, TRow row)
    {
        if (rows.ContainsKey(id))
            LogUtils.Error("存在相同的{0} id {1}", typeof(TRow).Name, id);
        rows[id] = row;
    }
}
