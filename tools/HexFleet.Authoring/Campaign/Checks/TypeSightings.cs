using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Authoring;

/// <summary>
/// An enemy ship as a player meets her in one battle: her hit points with her fittings', her type, and how hard she hits
/// (<see cref="Firepower"/>) with how many weapon pieces.
/// </summary>
public sealed record Sighting(
    int Ship,
    int HitPoints,
    int Type,
    int Weight,
    int Hull,
    bool IsFlagship,
    bool AtOpening,
    double Firepower = 0,
    int Pieces = 0,
    double CrudeFirepower = 0
)
{
    /// <summary>Whether her type is one of the fighting types whose weight a player reads from her picture.</summary>
    public bool IsOfLadder => !IsFlagship && TypeSightings.LadderTypes.Contains(Type);
}

/// <summary>A chapter battle and the enemy ships that it brings, at the opening and over the whole battle.</summary>
public sealed record SightedBattle(int Id, int Chapter, IReadOnlyList<Sighting> Ships)
{
    public IEnumerable<Sighting> AtOpening => Ships.Where(ship => ship.AtOpening);
}

/// <summary>
/// The enemy ships of every chapter battle as the map shows them: its start list, then every ship that its script can
/// summon, marked as there at the opening if the summons can come at the first poll.
/// </summary>
public static class TypeSightings
{
    /// <summary>
    /// Torpedo boats, gunboats, escorts, destroyers, light and heavy cruisers, battlecruisers, battleships and carriers: the
    /// types whose size, and so their bays, tells a player how much they can take. Submarines, auxiliaries, craft and land
    /// works are read otherwise.
    /// </summary>
    public static readonly IReadOnlySet<int> LadderTypes = new HashSet<int>(Enumerable.Range(1, 10));

    public static IReadOnlyList<SightedBattle> Of(ContentSet content)
    {
        var weights = content.Rows<RoleTypeTemplate>().ToDictionary(type => type.ClassID, type => type.Bays);
        var rooms = content.Rows<RoomTemplate>().ToDictionary(room => room.Id);
        var firepower = new Firepower(content);
        List<SightedBattle> battles = [];
        foreach (var stage in content.Rows<BattleStageTemplate>())
        {
            if (rooms.GetValueOrDefault(stage.ID) is not { MyType: RoomType.Battle } room)
                continue;
            var script = int.TryParse(stage.Script, out var id) ? ScriptCatalog.Find(id) : null;
            var opening = stage.Enemy.ToHashSet();
            var summoned = script?.Summons.Where(step => step.Action.Side != 0).ToList() ?? [];
            opening.UnionWith(
                summoned.Where(step => ScriptFacts.CanHoldAtOpening(step.When)).Select(step => step.Action.Ship)
            );
            var ships = stage
                .Enemy.Concat(summoned.Select(step => step.Action.Ship))
                .Distinct()
                .Select(ship => content.Find<RoleTemplate>(ship))
                .OfType<RoleTemplate>()
                .Select(row => new Sighting(
                    row.ClassID,
                    HitPoints(content, row),
                    row.Rtype,
                    weights.GetValueOrDefault(row.Rtype),
                    row.Icon,
                    row.Rare == MyRoleRare.ORANGE,
                    opening.Contains(row.ClassID),
                    firepower.Of(row, room.MainChapter),
                    firepower.Pieces(row),
                    firepower.Crude(row)
                ))
                .ToList();
            battles.Add(new(stage.ID, room.MainChapter, ships));
        }
        return battles;
    }

    /// <summary>A ship's hit points as the battle starts her: her row's, and those that her fittings add.</summary>
    public static int HitPoints(ContentSet content, RoleTemplate row) =>
        row.Hp
        + row.EquipGroup.Where(slot => slot[1] != 0)
            .Sum(slot => (content.Find<EquipTemplate>(slot[1])?.Hp ?? 0) * slot[2]);
}
