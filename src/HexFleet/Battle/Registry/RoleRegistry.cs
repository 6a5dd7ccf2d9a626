using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Shell.Services;
using HexFleet.Units;

namespace HexFleet.Battle.Registry;

/// <summary>Answers questions about the running battle. Outside a battle it answers as if no ships were about.</summary>
public abstract class RoleRegistry<TSelf> : Singleton<TSelf>
    where TSelf : class, new()
{
    readonly Dictionary<int, Role> myRoleInfo = [];

    /// <summary>The ships placed at the start; reinforcements are not entered.</summary>
    readonly Dictionary<Role, Unit> combatRoleDic = [];

    /// <summary>The controller of the map on show, sea map or battle map.</summary>
    public CellGrid? CurCombat
    {
        get => field.OrNull();
        set;
    }

    public bool CurChapterHasSupport => SupportEventIds.Count > 0;

    /// <summary>The support events of the map built last.</summary>
    public List<int> SupportEventIds { get; } = [];

    protected List<Unit> Living => Running?.Units ?? [];
    protected List<Unit> Sunk => Running?.DestoryUnits ?? [];

    CellGrid? Running => CurCombat is { } grid && Global.Player.InCombat ? grid : null;

    public void Init() { }

    /// <summary>Whether the sea map has a support event whose prerequisites are all done.</summary>
    public bool HasSupport() =>
        SupportEventIds.Exists(id => CheckEventOpen(Global.Player.myPreposeDic.GetValueOrDefault(id)));

    public static bool CheckEventOpen(List<int>? preposelist) =>
        preposelist?.TrueForAll(Global.Player.IsCompletedEvent) ?? true;

    public void RefreshGameRole()
    {
        CleanUp();
        foreach (var unit in CurCombat?.AllUnits ?? [])
            combatRoleDic[unit.Role] = unit;
    }

    public void CleanUp() => combatRoleDic.Clear();

    /// <summary>Every ship that has been in the battle; outside one, just the given ship.</summary>
    public List<Role> GetAllRole(Role role) => Running?.AllUnits.ConvertAll(unit => unit.Role) ?? [role];

    public List<Role> GetAllAliveRole() => Living.ConvertAll(unit => unit.Role);

    public bool IsFriend(Role role1, Role role2) => AreOpposed(role1, role2) == false;

    public bool IsEnemy(Role role1, Role role2) => AreOpposed(role1, role2) == true;

    public int GetAliveFriendUnitCount(Role role) => Living.Count(unit => unit.CommanderNumber == role.Commander);

    public int GetDeadFriendUnitCount(Role role) => Sunk.Count(unit => unit.CommanderNumber == role.Commander);

    /// <summary>By how many ships the other sides outnumber this ship's.</summary>
    public int GetEnemyExceedFriendCount(Role role) => Math.Max(0, Living.Count - 2 * GetAliveFriendUnitCount(role));

    /// <summary>Makes a ship. The player's side gets one shared object for each ship id, at the level first asked for.</summary>
    public Role GenerateRole(bool enemy, RoleCreateInfo info)
    {
        if (enemy)
            return new(info);
        if (!myRoleInfo.TryGetValue(info.RoleId, out var role))
            myRoleInfo[info.RoleId] = role = new(info);
        return role;
    }

    bool? AreOpposed(Role role1, Role role2) =>
        Running is not null
        && combatRoleDic.TryGetValue(role1, out var one)
        && combatRoleDic.TryGetValue(role2, out var other)
            ? one.IsEnemyOf(other)
            : null;
}
