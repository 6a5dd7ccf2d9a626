using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;

namespace HexFleet.Authoring;

public sealed partial class Stage
{
    /// <summary>So many of the sea's submarines, aircraft and batteries at most, since few weapons reach them.</summary>
    const int MostOddities = 2;
    const int LeastExtras = 3;

    /// <summary>The ships of the reference fleet that a chapter battle is fought with.</summary>
    public IEnumerable<ReferenceShip> Sortie => ReferenceFleet.Of(Chapter).Sortie(Fleet);

    /// <summary>A tutorial's script may command ships on our side that it does not bring.</summary>
    List<int> NamedLent() =>
        Kind == RoomType.Tutorial
            ?
            [
                .. Script!
                    .Commanded.Where(target => target.Side == 0)
                    .Select(target => target.Ship)
                    .Intersect(Script.Unsummoned),
            ]
            : [];

    /// <summary>Ships that a player can own, lent for a weapon that no plain hull has.</summary>
    IEnumerable<StageShip> Borrowed() =>
        from id in Setting("borrowed")?.Split(',') ?? []
        let ship = OwnableShips.Find(int.Parse(id)).Row
        select new StageShip(ship.ClassID, (Hull)ship.Icon);

    (List<StageShip> Enemies, List<StageShip>? Lighter) ChooseEnemies()
    {
        var named = Script?.Unsummoned.Except(NamedLent()).Where(ScriptHulls.IsScriptShip).ToList() ?? [];
        if ((ListedHulls("enemies") ?? (drill == null ? null : [])) is { } listed)
            return (WithFlagship(LineUp(named, listed, firstNumber: 1)), null);
        var count = ExtrasWanted(named.Count);
        var (drawn, heavier) = (
            DrawHulls(count, heaviest: null),
            DrawHulls(
                count,
                HeaviestOf(
                    IsEndurance
                        ? named
                        :
                        [
                            .. named,
                            .. Summons(side: 1).Select(step => step.Action.Ship).Where(ScriptHulls.IsScriptShip),
                        ]
                )
            )
        );
        return drawn.SequenceEqual(heavier)
            ? (WithFlagship(LineUp(named, drawn, firstNumber: 1)), null)
            : (
                WithFlagship(LineUp(named, heavier, firstNumber: 1)),
                WithFlagship(LineUp(named, drawn, firstNumber: 1))
            );
    }

    List<StageShip> WithFlagship(List<StageShip> enemies)
    {
        var hasBoss = Script?.Ships.Where(ScriptHulls.IsScriptShip).Any(ship => ScriptHulls.Of(ship).IsBoss) ?? false;
        var wantsBoss = IsClosing || (IsOptional && !IsEndurance);
        if (wantsBoss && !hasBoss && enemies.FindIndex(ship => ship.IsExtra) is >= 0 and var flagship)
            enemies[flagship] = enemies[flagship] with { IsBoss = true };
        return enemies;
    }

    /// <summary>The heaviest hull among the script's ships that start the battle, flagships aside.</summary>
    static Hull? HeaviestOf(List<int> named) =>
        named
            .Select(ScriptHulls.Of)
            .Where(ship => !ship.IsBoss && !IsOddity(ship.Hull))
            .Select(ship => (Hull?)ship.Hull)
            .MaxBy(hull => Archetype.PlainHitPoints(hull!.Value, chapter: 1));

    int ExtrasWanted(int named)
    {
        var opening = Script!.Summons.Count(step => step is { Action.Side: 1, AtOpening: true });
        var fullLine = Sortie.Count() / 2 + new Chance(Id).Whole(0, 3) - opening / 2;
        var beforeThreshold = Script.EnemyThreshold + 2;
        return Math.Max(Math.Max(fullLine, beforeThreshold) - named, LeastExtras);
    }

    /// <summary>
    /// The heaviest first, so that they stand in the middle of the line. None lighter than the given hull, but for
    /// submarines, aircraft and batteries, so that the script's ships, which are weaker, are not given the line's heavier
    /// hulls: a heavier hull then has more hit points. Where the sea has no such hull, the given hull's sisters.
    /// </summary>
    List<Hull> DrawHulls(int count, Hull? heaviest)
    {
        var chance = new Chance(-Id);
        var allowed = Sea.Hulls.Where(IsAllowed).ToList();
        var least = heaviest is { } floor ? Archetype.PlainHitPoints(floor, chapter: 1) : 0;
        var heavy = allowed.FindAll(hull => IsOddity(hull) || Archetype.PlainHitPoints(hull, chapter: 1) >= least);
        Hull[] pool =
            heavy.Exists(hull => !IsOddity(hull)) ? [.. heavy]
            : heaviest is { } sister && IsAllowed(sister) ? [sister]
            : [allowed.MaxBy(hull => Archetype.PlainHitPoints(hull, chapter: 1))];
        List<Hull> hulls = [];
        while (hulls.Count < count)
        {
            var hull = chance.Among(pool);
            if (!IsOddity(hull) || hulls.Count(IsOddity) < Math.Min(MostOddities, count - 1))
                hulls.Add(hull);
        }
        return [.. hulls.OrderBy(IsOddity).ThenByDescending(hull => Archetype.Worth(hull, Fit.Line))];

        bool IsAllowed(Hull hull) => Fleet != TeamType.Escort || !IsCapital(hull);

        static bool IsCapital(Hull hull) => hull is >= Hull.HeavyCruiser and <= Hull.Carrier;
    }

    static bool IsOddity(Hull hull) => hull is Hull.Submarine or >= Hull.Battery;

    List<Hull>? ListedHulls(string setting) =>
        Setting(setting)
            ?.Split(' ', ',')
            .Select(word => word.Split('*'))
            .SelectMany(word =>
                Enumerable.Repeat(Enum.Parse<Hull>(word[0]), word is [_, var times] ? int.Parse(times) : 1)
            )
            .ToList();

    List<StageShip> LineUp(List<int> named, List<Hull> extras, int firstNumber) =>
        [
            .. named.Select(ScriptHulls.Of),
            .. extras.Select((hull, index) => new StageShip(Id * StageShip.IdsPerStage + firstNumber + index, hull)),
        ];
}
