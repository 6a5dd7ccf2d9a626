/*
 * Plays the guide with a new account and checks that its steps and conversations turn up. Run
 * calls Play once without breaks and, if that completes, once more with them; both add to the same
 * sets and error list, so a step seen in either play counts. Run then compares the sets with the
 * guide's source table and story text, and reports what is missing.
 */
using HexFleet.Authoring;
using HexFleet.Harness;

namespace HexFleet.Dev;

/// <summary>Follows the guide twice: straight through, and with the two breaks that bring out its remaining steps.</summary>
sealed class TutorialVerb : IVerb
{
    /// <summary>Quitting at these steps shows the ones that only lead back into a lesson that was broken off.</summary>
    static readonly string[] Breaks = ["MaintainGuide02", "FormGuide02"];

    readonly HashSet<string> steps = [];
    readonly HashSet<int> conversations = [];
    readonly List<string> errors = [];

    public string Name => "tutorial";
    public string Usage => "[--seed N] [--shots DIR] [--size 1920x1080]  follow the guide with a new account";

    public bool Run(Arguments arguments)
    {
        // The second play is skipped when the first does not complete, and steps that need a break
        // are then reported as missing too. Breaks is copied because Play removes entries from the
        // list it gets.
        var completed = Play(arguments, breaks: []) && Play(arguments, [.. Breaks]);

        var shown = SourceTable.Read("tables/guide.md").Where(row => row.Text("Group") != "Support");
        var talks = StoryEntry
            .Parse("guide", File.ReadAllText(Path.Combine(Repository.Authoring, "story", "guide.txt")))
            .ConvertAll(talk => talk.Id);
        errors.AddRange(
            shown.Select(row => row.Text("AliasName")).Except(steps).Select(step => $"{step} never showed")
        );
        errors.AddRange(talks.Except(conversations).Select(talk => $"conversation {talk} was never heard"));
        errors.ForEach(error => Console.WriteLine($"error: {error}"));
        Console.WriteLine(
            $"completed={(completed ? "true" : "false")} steps={steps.Count} "
                + $"conversations={talks.Count(conversations.Contains)} errors={errors.Count}"
        );
        return completed && errors.Count == 0;
    }

    bool Play(Arguments arguments, List<string> breaks)
    {
        using var game = new HeadlessGame(arguments.Number("--seed", 1));
        Viewport.PixelSize = arguments.WindowSize;
        game.LogIn(withGuide: true);
        var newcomer = new Newcomer(game);
        try
        {
            foreach (var step in newcomer.Follow())
            {
                // Add is true the first time a step is seen in either play, so each step gets one
                // picture, numbered by the size of the set.
                if (steps.Add(step) && arguments.Text("--shots") is { } folder)
                    game.SavePng(Path.Combine(folder, $"{steps.Count:00}-{step}.png"));
                // Removing the break as it is used makes the game restart once for it, even if the
                // same step shows again after logging in.
                if (!breaks.Remove(step))
                    continue;
                game.QuitAndRestart();
                game.LogIn(withGuide: true);
            }
        }
        catch (TimeoutException stuck)
        {
            errors.Add(stuck.Message);
        }
        // Gathered after the catch, so a play that timed out still contributes what it heard and
        // complained of.
        conversations.UnionWith(newcomer.Conversations);
        errors.AddRange(newcomer.Complaints.Concat(game.Errors));
        return newcomer.NextLesson is null;
    }
}
