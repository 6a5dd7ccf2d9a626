using HexFleet.Battle.Cells;
using HexFleet.Battle.MapFiles;
using HexFleet.Battle.View;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Settings;
using HexFleet.Units;
using HexFleet.Units.View;

namespace HexFleet.Battle.Generators;

/// <summary>Gives the ships at the start positions their roles and cells, and makes the ships that scripts summon.</summary>
public sealed class CustomUnitGenerator : Component
{
    public required Node UnitsParent { get; init; }
    public required Node CellsParent { get; init; }
    public int MapId { get; set; }

    BattleStageTemplate Stage =>
        BattleStageD.Instance.GetBattleStageTemplate(MapId)
        ?? throw new MapFileException($"{MapId}", "The stage table has no such row.");

    /// <summary>Crews the start positions. Those left over, for want of a ship or a free cell, are removed.</summary>
    /// <param name="enterCombatNum">The number of ships taken from the player's own fleets.</param>
    public List<Unit> SpawnUnits(List<Cell> cells, out int enterCombatNum)
    {
        var stage = Stage;
        var fleet = Global.Player.GetEnterCombatRoles().FindAll(role => role.Hp > 0);
        List<Unit> placed = [];
        enterCombatNum = 0;
        foreach (var ship in UnitsParent.GetAllInChildren<Ship>().ToList())
        {
            var isEnemy = ship.CommanderNumber == CellGrid.EnemySide;
            var isOwn = !isEnemy && !stage.IsEctype && !stage.IsTurtoial;
            if (
                !(
                    isOwn
                        ? Crew(ship, fleet.ElementAtOrDefault(ship.MapOrder - 1))
                        : CreateRoleFromCfg(stage, ship, isEnemy)
                )
            )
                continue;
            if (isOwn)
                enterCombatNum++;
            if (ship.Hp <= 0 || Cell.NearestTo(cells, ship.Node.Position) is not { IsTaken: false } cell)
            {
                ship.Role.CombatUnit = null;
                ship.Node.Destroy();
                continue;
            }
            Launch(ship, cell);
            if (ClientSetting.Current.UseModel)
            {
                ship.Course = isEnemy ? stage.CourseEnemy : stage.CoursePlayer;
                ship.View.ShowStealth(ship.Role.RoleTemplate.Stealth);
            }
            placed.Add(ship);
        }
        return placed;
    }

    /// <summary>Gives the ship at a start position a new role from the stage's lists.</summary>
    /// <returns>False, with the ship removed, when the list has none for it.</returns>
    public static bool CreateRoleFromCfg(BattleStageTemplate config, Unit unit, bool isEnemy)
    {
        var roleIds = isEnemy ? config.Enemy : config.Player;
        return Crew(unit, unit.MapOrder <= roleIds.Count ? CreateRole(roleIds[unit.MapOrder - 1], config.Level) : null);
    }

    /// <returns>None, with nothing placed, when the ship table has no such row.</returns>
    public Unit? CreatNewUnits(Cell cell, int camp, int roleId)
    {
        if (CreateRole(roleId, Stage.Level) is not { } role)
            return null;
        var ship = CreateUnitFromTemplate(camp);
        ship.Role = role;
        Launch(ship, cell);
        return ship;
    }

    public Ship CreateUnitFromTemplate(int camp) => MapPieces.AddShip(UnitsParent, camp);

    /// <summary>Lines the ships up with the cells without linking them.</summary>
    public void SnapToGrid() => GridSnapping.Snap(UnitsParent, [.. CellsParent.GetAllInChildren<Cell>()]);

    static Role? CreateRole(int roleId, int level)
    {
        if (RoleDataD.Instance.GetRoleTemplate(roleId) is not null)
            return new(new RoleCreateInfo(roleId, level, 0));
        LogUtils.Error("The ship table has no row {0}.", roleId);
        return null;
    }

    static bool Crew(Unit ship, Role? role)
    {
        if (role is null)
            ship.Node.Destroy();
        else
            ship.Role = role;
        return role is not null;
    }

    static void Launch(Ship ship, Cell cell)
    {
        ship.PlaceOn(cell);
        ship.Initialize();
    }
}
