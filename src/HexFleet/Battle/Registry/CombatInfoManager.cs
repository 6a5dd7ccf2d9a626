using HexFleet.Game.Ships;

namespace HexFleet.Battle.Registry;

/// <summary>The registry of the running battle, for code that holds no map controller.</summary>
public sealed class CombatInfoManager : RoleRegistry<CombatInfoManager>
{
    /// <summary>The ships of the player's own fleets that entered the battle; 0 when they were lent.</summary>
    public int EnterCombatUnitNum { get; set; }

    public int GetAliveEnemyUnitCount(Role role) => Living.Count - GetAliveFriendUnitCount(role);

    /// <summary>Whether a ship with this id has sunk, on whichever side.</summary>
    public bool EnemyIsSink(int id) => Sunk.Exists(unit => unit.Role.Id == id);

    /// <summary>Whether a ship with this id is afloat, on whichever side.</summary>
    public bool MyShipIsAlive(int id) => Living.Exists(unit => unit.Role.Id == id);
}
