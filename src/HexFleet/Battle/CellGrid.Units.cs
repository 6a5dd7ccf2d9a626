using HexFleet.Battle.Cells;
using HexFleet.Battle.Generators;
using HexFleet.Battle.Registry;
using HexFleet.Units;
using HexFleet.Units.Ai;
using HexFleet.Units.Combat;

namespace HexFleet.Battle;

partial class CellGrid
{
    /// <summary>Every ship that has been in this battle. Setting it tells the registry whose side each is on.</summary>
    public List<Unit> AllUnits
    {
        get;
        set
        {
            field = value;
            CombatInfoManager.getInstance().RefreshGameRole();
        }
    } = [];

    /// <summary>The ships still in the battle.</summary>
    public List<Unit> Units { get; } = [];

    /// <summary>The sunk ships, in the order they sank.</summary>
    public List<Unit> DestoryUnits { get; } = [];

    /// <summary>Set when a ship joins or leaves after the start; the ship labels clear it.</summary>
    public bool UnitsChange { get; set; }

    /// <summary>The side that all remaining ships belong to, if they do.</summary>
    public int? LastSide => Units is [var first, ..] && !Units.Exists(first.IsEnemyOf) ? first.CommanderNumber : null;

    /// <returns>A new list, so ships may sink while it is walked.</returns>
    public List<Unit> UnitsOf(int side) => Units.FindAll(unit => unit.CommanderNumber == side);

    /// <summary>Brings a new ship in at (x, y) or on a free cell near it. A new side gets a computer commander.</summary>
    public void Summon(int camp, int x, int y, int unitId, int course)
    {
        if (
            Cell.FindCell(Cells, x, y) is not { } cell
            || unitGenerator?.CreatNewUnits(cell, camp, unitId) is not { } unit
        )
            return;
        if (!Commanders.Exists(commander => commander.CommanderNumber == camp))
            Commanders.Add(new NaiveAiCommander(camp));
        if (Settings.UseModel)
            unit.Course = course;
        Enlist(unit);
        AllUnits.Add(unit);
        UnitsChange = true;
    }

    void PlaceUnits()
    {
        unitGenerator = Node.Get<CustomUnitGenerator>();
        if (unitGenerator is not null)
        {
            unitGenerator.MapId = MapId;
            unitGenerator.SpawnUnits(Cells, out var entered).ForEach(Enlist);
            CombatInfoManager.getInstance().EnterCombatUnitNum = entered;
        }
        AllUnits = [.. Units];
    }

    void Enlist(Unit unit)
    {
        Units.Add(unit);
        unit.UnitClicked += OnUnitClicked;
        unit.UnitDestroyed += OnUnitDestroyed;
        unit.UnitRetreated += OnUnitRetreated;
    }

    void OnUnitDestroyed(object? sender, AttackEventArgs e)
    {
        // The script still counts this ship as afloat, and sees its loss at the next poll.
        if (!IsOver)
            EventDispatcher.TriggerEvent();
        if (e.Defender.CommanderNumber == EnemySide)
        {
            e.Defender.Cell.AddBox();
            AwardExperience(e.Defender.Role.DestoryExp, e.Attacker);
        }
        DestoryUnits.Add(e.Defender);
        Discharge(e.Defender);
    }

    void OnUnitRetreated(object? sender, EventArgs e) => Discharge((Unit)sender!);

    void Discharge(Unit unit)
    {
        Units.Remove(unit);
        UnitsChange = true;
        CheckGameEnd();
    }

    /// <summary>To the ship that earned it or, when there is none, in equal shares to the player's ships.</summary>
    void AwardExperience(int exp, Unit? attacker)
    {
        var earners = attacker is null ? UnitsOf(PlayerSide) : [attacker];
        foreach (var unit in earners)
            unit.AddExp(exp / earners.Count);
    }

    void ReleaseRoles()
    {
        foreach (var unit in AllUnits)
        {
            unit.Role.CombatUnit = null;
            unit.Role.BuffContainer.Clear();
        }
    }
}
