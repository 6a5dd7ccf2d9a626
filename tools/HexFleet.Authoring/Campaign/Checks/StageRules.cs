/*
 * Gathers the faults of one stage as sentences, which StageCheck reports against the stage's row.
 * Parts compares the stage with its room, script and files, LineUp judges the ships and whether
 * our weapons can hit the enemies, and Ground places everything on the map. All three read the
 * same script, which may be null, so each use of it has a fallback. Ground needs a map and is
 * skipped without one.
 */
using HexFleet.Battle.Cells;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;
using HexFleet.Scripts.Syntax;
using HexFleet.Units.Combat;

namespace HexFleet.Authoring;

/// <summary>What <see cref="StageCheck"/> asks of one stage.</summary>
sealed class StageRules(ContentSet content, BattleStageTemplate stage, RoomTemplate room)
{
    const int ChapterPositions = 12;
    /// <summary>
    /// These three are values of RoleTypeTemplate.Sub, as KindOf returns them.
    /// </summary>
    const int Submarine = 1;
    const int LandUnit = 2;
    const int Aircraft = 3;

    /// <summary>
    /// Null both for a stage without a script and for a name that is no number or matches no
    /// script; Parts tells the two apart by the empty name.
    /// </summary>
    readonly ScriptFacts? script = int.TryParse(stage.Script, out var id) ? ScriptCatalog.Find(id) : null;

    bool InChapter => room.MyType == RoomType.Battle;
    IEnumerable<Statement.Summon> Summons => script?.Summons.Select(step => step.Action) ?? [];

    public IEnumerable<string> Faults(LoadedMap? map) => [.. Parts(), .. LineUp(), .. map == null ? [] : Ground(map)];

    IEnumerable<string> Parts()
    {
        if (stage.IsEctype != room.IsEctype || stage.IsTurtoial != room.IsTurtoial)
            yield return "its type is not its room's";
        if (stage.Script != "" && script == null)
            yield return $"there is no script {stage.Script}";
        if (room.WinDesc == "")
            yield return "its room has no victory text";
        if (InChapter && !content.Has<EventTemplate>(stage.ID))
            yield return "no sea-map event leads to it";
        foreach (var path in new[] { ChartPicture.PathOf(room.Name), $"sound/{stage.bgm}.wav" })
            if (!content.HasFile(path))
                yield return $"{path} is missing";
        foreach (var supporter in stage.Supporter)
            if (content.Find<EventTemplate>(supporter)?.MyType != EventType.EventSupport)
                yield return $"{supporter} is no support event";
    }

    IEnumerable<string> LineUp()
    {
        foreach (var ship in stage.Enemy.Union(stage.Player).Where(ship => !content.Has<RoleTemplate>(ship)))
            yield return $"ship {ship} has no row";
        // Without a script the threshold is 0, so one starting enemy is enough; with a threshold
        // of 2 the stage needs at least 3.
        if (stage.Enemy.Count <= (script?.EnemyThreshold ?? 0))
            yield return $"it needs more than {script?.EnemyThreshold ?? 0} starting enemies";
        // Both sides must agree: a chapter battle with lent ships is reported, and so is another
        // battle without them.
        if (InChapter != (stage.Player.Count == 0))
            yield return "instances and tutorial battles lend ships, and chapter battles do not";
        // Ships that the script waits for without summoning them must be in the starting line-up
        // or be the player's own.
        foreach (
            var ship in script?.Unsummoned.Except([.. stage.Enemy, .. stage.Player, .. ScriptHulls.PlayersOwn]) ?? []
        )
            yield return $"its script waits for ship {ship}, which never appears";

        // An enemy without a row counts as 0 hit points here; its absence is reported above.
        var hitPoints = stage.Enemy.Select(ship => content.Find<RoleTemplate>(ship)?.Hp ?? 0).ToList();
        if (!HitPointSpread.Holds(hitPoints))
            yield return $"its largest starting enemy has {hitPoints.Max() / HitPointSpread.Median(hitPoints):F1} times "
                + $"the median one's hit points, more than {HitPointSpread.MostOverMedian}";

        // Summoned enemies count too, and Union keeps a ship that appears several times from being
        // reported more than once.
        var enemies = stage.Enemy.Union(Summons.Where(summon => summon.Side != 0).Select(summon => summon.Ship));
        var weapons = OurWeapons().ToList();
        foreach (var ship in enemies.Where(ship => !weapons.Exists(weapon => CanHit(weapon, KindOf(ship)))))
            yield return $"nothing on our side can hit ship {ship}";
    }

    IEnumerable<string> Ground(LoadedMap map)
    {
        var (chart, ours, theirs) = (map.Chart, map.Ours, map.Theirs);
        var ourCount = InChapter ? ChapterPositions : stage.Player.Count;
        // This must come before the rest: the First calls below rely on positions numbered from 1
        // without gaps.
        if (!IsNumbered(ours, ourCount) || !IsNumbered(theirs, stage.Enemy.Count))
        {
            yield return $"its map needs {ourCount} player positions and {stage.Enemy.Count} enemy positions";
            yield break;
        }

        // The deep water that can be reached from player position 1. The other positions, the
        // enemies and the summons are all measured against this one stretch.
        var sea = Chart.Reach(ours[1].First(), chart.IsDeep);
        foreach (var cell in ours.SelectMany(cells => cells).Where(cell => !chart.IsDeep(cell) || !sea.Contains(cell)))
            yield return $"the player position at {cell} is not in open water";
        // Enemy positions count from 1 and the list from 0, so the first enemy stands at position
        // 1. A land unit must stand on land beside the reachable sea; any other ship must be in
        // that sea.
        foreach (var (ship, cell) in stage.Enemy.Select((ship, index) => (ship, theirs[index + 1].First())))
            if (
                KindOf(ship) == LandUnit
                    ? chart[cell] != GroundType.Land || !cell.Neighbours.Any(sea.Contains)
                    : !sea.Contains(cell)
            )
                yield return $"ship {ship} cannot be fought where it stands, at {cell}";
        // Neighbours beyond the chart's edge are left out, so a summons at the edge is allowed if
        // its neighbours on the chart are water.
        foreach (var cell in Summons.Select(HexCoord.Of).Distinct())
            if (!sea.Contains(cell) || !cell.Neighbours.Where(chart.Contains).All(chart.IsWater))
                yield return $"its script summons at {cell}, which is not open water";
        foreach (var summon in Summons.Where(summon => KindOf(summon.Ship) == LandUnit))
            yield return $"its script summons the land unit {summon.Ship} onto water";
    }

    /// <summary>
    /// With a count of 3, the numbers 1, 2 and 3 must each mark one cell; 1, 2 and 4 also make
    /// three groups, but fail because 3 has no cell.
    /// </summary>
    static bool IsNumbered(ILookup<int, HexCoord> positions, int count) =>
        count > 0
        && positions.Count == count
        && Enumerable.Range(1, count).All(number => positions[number].Count() == 1);

    /// <summary>The work types that the lent ships, or the reference fleet's, carry as they are built.</summary>
    IEnumerable<EquipTypeTemplate> OurWeapons()
    {
        // A stage without an event, such as an instance, gets all fleet types; the value matters
        // only for the chapter's reference fleet.
        var fleet = content.Find<EventTemplate>(stage.ID)?.FleetType ?? TeamType.All;
        var ships = InChapter
            ? ReferenceFleet.Of(room.MainChapter).Sortie(fleet).Select(ship => ship.Id)
            : stage.Player;
        return from ship in ships
            from slot in content.Find<RoleTemplate>(ship)?.EquipGroup ?? []
            let equip = content.Find<EquipTemplate>(slot[1])
            where equip is { IsAttackEquip: true }
            select content.Find<EquipTypeTemplate>(equip.Etype);
    }

    /// <summary>
    /// A kind that cannot be found gives 0, which is none of the three constants, so CanHit then
    /// asks for no special ability.
    /// </summary>
    int KindOf(int ship) => content.Find<RoleTypeTemplate>(content.Find<RoleTemplate>(ship)?.Rtype ?? 0)?.Sub ?? 0;

    /// <summary>
    /// Supply, service and self-saving gear never counts as a weapon, whatever CanHarm would say of
    /// it.
    /// </summary>
    static bool CanHit(EquipTypeTemplate weapon, int kind) =>
        weapon is { IsSupply: false, IsService: false, IsSelfsave: false }
        && weapon.CanHarm(kind == Submarine, kind == LandUnit, kind == Aircraft);
}
