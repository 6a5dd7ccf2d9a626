namespace HexFleet.Dev;

/// <summary>
/// Tries to lose an account: kills the game while it saves, damages its files and flips their bits, fills its folder or makes it read-only,
/// locks its files, takes rows that it needs out of the tables for a while, and edits into its files what no play
/// writes. Then brings about each cause of a failed save and reads what the window says of it.
/// </summary>
sealed class SavesVerb : IVerb
{
    public const string WriterOption = "--writer";

    public string Name => "saves";
    public string Usage =>
        "[--kills 200] [--damaged 1000] [--flips 5000, 0 for every bit] [--seed N]  kills while saving, damaged files, flipped bits, a full folder, locked files, lost rows, odd values, what each failure says";

    public bool Run(Arguments arguments)
    {
        if (arguments.Text(WriterOption) is { } from)
        {
            SaveWriter.Run(from);
            return true;
        }
        if (arguments.Has(FittingMessages.TesterOption))
        {
            FittingMessages.RunAsTester();
            return true;
        }
        var seed = arguments.Number("--seed", 1);
        Outcome[] outcomes =
        [
            new KillWhileSaving(seed).Run(arguments.Number("--kills", 200)),
            new DamagedSaves(seed).Run(arguments.Number("--damaged", 1000)),
            new CheckedSaves(seed).Run(arguments.Number("--flips", 5000)),
            UnwritableFolders.Run(),
            UnreadableSaves.Run(seed),
            UnknownRows.Run(seed),
            UnknownRows.RunHurt(seed),
            OddValues.Run(seed),
            FittingMessages.Run(),
        ];
        Console.WriteLine(string.Join(' ', outcomes.Select(outcome => outcome.Figures)));
        return outcomes.All(outcome => outcome.Passed);
    }
}

/// <summary>One part's figures, as <c>key=value</c> pairs.</summary>
sealed record Outcome(string Figures, bool Passed);
