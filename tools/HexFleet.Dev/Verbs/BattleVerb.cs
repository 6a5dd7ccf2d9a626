namespace HexFleet.Dev;

sealed class BattleVerb : IVerb
{
    public string Name => "battle";
    public string Usage => "STAGE [--seed N]  play one stage in automatic mode with its chapter's reference fleet";

    public bool Run(Arguments arguments)
    {
        if (arguments.Values is not [var word] || !int.TryParse(word, out var stage))
            throw new ArgumentException($"Usage: {Name} {Usage}");
        using var game = new HeadlessGame();
        game.LogIn();
        var result = new StageRun(game).Play(stage, arguments.Number("--seed", 1));

        foreach (var side in result.Grid.AllUnits.GroupBy(unit => unit.CommanderNumber).OrderBy(side => side.Key))
            Console.WriteLine(
                $"side {side.Key}: {side.Count()} ships, {side.Count(result.Grid.DestoryUnits.Contains)} sunk"
            );
        foreach (var error in result.Errors.Distinct())
            Console.WriteLine($"error: {error}");
        Console.WriteLine(result);
        return result.Errors.Count == 0;
    }
}
