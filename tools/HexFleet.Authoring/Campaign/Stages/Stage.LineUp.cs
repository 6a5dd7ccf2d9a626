namespace HexFleet.Dev;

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

    List<StageShip> ChooseEnemies()
    {
        var named = Script?.Unsummoned.Except(NamedLent()).Where(ScriptHulls.IsScriptShip).ToList() ?? [];
        var listed = ListedHulls("enemies") ?? (drill == null ? null : []);
        var enemies = LineUp(named, listed ?? DrawHulls(ExtrasWanted(named.Count)), firstNumber: 1);
        var hasBoss = Script?.Ships.Where(ScriptHulls.IsScriptShip).Any(ship => ScriptHulls.Of(ship).IsBoss) ?? false;
        var wantsBoss = IsClosing || (IsOptional && !IsEndurance);
        if (wantsBoss && !hasBoss && enemies.FindIndex(ship => ship.IsExtra) is >= 0 and var flagship)
            enemies[flagship] = enemies[flagship] with { IsBoss = true };
        return enemies;
    }

    int ExtrasWanted(int named)
    {
        var opening = Script!.Summons.Count(step => step is { Action.Side: 1, AtOpening: true });
        var fullLine = Sortie.Count() / 2 + new Chance(Id).Whole(0, 3) - opening / 2;
        var beforeThreshold = Script.EnemyThreshold + 2;
        return Math.Max(Math.Max(fullLine, beforeThreshold) - named, LeastExtras);
    }

    /// <summary>The heaviest first, so that they stand in the middle of the line.</summary>
    List<Hull> DrawHulls(int count)
    {
        var chance = new Chance(-Id);
        var pool = Sea.Hulls.Where(hull => Fleet != TeamType.Escort || !IsCapital(hull)).ToArray();
        List<Hull> hulls = [];
        while (hulls.Count < count)
        {
            var hull = chance.Among(pool);
            if (!IsOddity(hull) || hulls.Count(IsOddity) < Math.Min(MostOddities, count - 1))
                hulls.Add(hull);
        }
        return [.. hulls.OrderBy(IsOddity).ThenByDescending(hull => Archetype.Worth(hull, Fit.Line))];

        static bool IsCapital(Hull hull) => hull is >= Hull.HeavyCruiser and <= Hull.Carrier;
        static bool IsOddity(Hull hull) => hull is Hull.Submarine or >= Hull.Battery;
    }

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
