using System.Reflection;
using HexFleet.Authoring;
using HexFleet.Battle.Hud.Spoils;
using HexFleet.Battle.Registry;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Scheduling;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;

namespace HexFleet.Dev;

/// <summary>
/// Plays battle after battle, each back to port through the spoils, and compares what the game holds before and after:
/// tasks, delayed callbacks and event subscriptions must come back to where they began, and memory and nodes must not
/// grow over the second half.
/// </summary>
sealed class SoakVerb : IVerb
{
    const int WarmUp = 5;
    const double MostGrowthMb = 1;
    const double Megabyte = 1 << 20;

    public string Name => "soak";
    public string Usage => "[--battles 200] [--seed N]  battle after battle: memory, tasks and subscriptions";

    public bool Run(Arguments arguments)
    {
        var battles = arguments.Number("--battles", 200);
        using var game = new HeadlessGame(arguments.Number("--seed", 1));
        game.LogIn();
        int[] stages = [.. Stage.All.Where(stage => stage.Kind == RoomType.Battle).Select(stage => stage.Id)];
        var run = new StageRun(game);
        var errors = 0;
        void Fight(int number)
        {
            var stage = stages[number * 7 % stages.Length];
            var result = run.Play(stage, seed: number);
            errors += result.Errors.Count;
            // A battle still undecided at the last round is fled, as a player does who will not sail on for ever.
            if (result.Outcome == StageOutcome.Stalemate)
                game.Taps("逃跑");
            BackToPort(game);
        }

        for (var number = 0; number < WarmUp; number++)
            Fight(number);
        var before = Measure(game, stages[0]);
        Holdings? half = null;
        for (var number = 0; number < battles; number++)
        {
            Fight(WarmUp + number);
            if (number + 1 == battles / 2)
                half = Measure(game, stages[0]);
        }
        var after = Measure(game, stages[0]);
        half ??= before;
        Console.WriteLine($"after {WarmUp} battles: {before}");
        Console.WriteLine($"after {WarmUp + battles / 2}: {half}");
        Console.WriteLine($"after {WarmUp + battles}: {after}");
        // The effect pools and picture caches fill as new kinds of battle come; they must not grow with more of the same.
        var growth = after.ManagedMb - half.ManagedMb;
        Console.WriteLine(
            $"battles={battles} memory_mb={before.ManagedMb:0.0}/{half.ManagedMb:0.0}/{after.ManagedMb:0.0} "
                + $"tasks={after.Tasks - before.Tasks:+0;-0;0} jobs={after.Jobs - before.Jobs:+0;-0;0} "
                + $"subscriptions={after.Subscriptions - before.Subscriptions:+0;-0;0} "
                + $"nodes={before.Nodes}/{half.Nodes}/{after.Nodes} errors={errors}"
        );
        return after.Counts == half.Counts
            && (after.Tasks, after.Jobs, after.Subscriptions) == (before.Tasks, before.Jobs, before.Subscriptions)
            && growth <= MostGrowthMb
            && errors == 0;
    }

    /// <summary>In the same port each time: the same fleets, and the port screen opened afresh.</summary>
    static Holdings Measure(HeadlessGame game, int stage)
    {
        Staging.Muster(stage);
        SceneService.Instance.ShowHomeScene();
        game.RunUntil(() => game.Gui.IsOpen<MainGui>() && !Scenes.IsLoading, seconds: 30);
        game.RunSeconds(2);
        return Holdings.Of(game);
    }

    /// <summary>Closes the spoils, and whatever follows them, as a player does, and sails home from the sea map.</summary>
    static void BackToPort(HeadlessGame game)
    {
        const int MostTaps = 20;
        game.RunUntil(() => game.Gui.IsOpen<VictorySpoilsGui>(), seconds: 30);
        for (var taps = 0; taps < MostTaps; taps++)
        {
            game.RunSeconds(0.5f);
            if (Scenes.IsLoading)
                continue;
            if (
                game.Gui.OpenScreens.Where(screen => screen is not SystemNotify).MaxBy(screen => screen.Order)
                is MainGui
            )
                return;
            if (Monkey.Leaving.SelectMany(HeadlessGame.Reachable).FirstOrDefault() is { } way)
                game.Tap(way);
        }
        throw new TimeoutException($"The spoils did not lead back to port. {game.Describe()}");
    }

    /// <summary>
    /// What the game holds at one moment, after a full collection. Nodes are the active ones, without the effect pools,
    /// of which there is one for each kind of effect that has been seen.
    /// </summary>
    sealed record Holdings(double ManagedMb, int Tasks, int Jobs, int Subscriptions, int Nodes)
    {
        public (int, int, int, int) Counts => (Tasks, Jobs, Subscriptions, Nodes);

        public static Holdings Of(HeadlessGame game)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            object[] publishers =
            [
                game.Player,
                .. game.Player.GetAllRoles(),
                game.Gui,
                ClientSetting.Current,
                CombatInfoManager.getInstance(),
            ];
            return new(
                GC.GetTotalMemory(forceFullCollection: true) / Megabyte,
                CoroutineService.getInstance().TaskCount,
                JobCount(),
                publishers.Sum(Subscribers),
                Scenes.FindAll<Node>().Count(node => !node.Name.EndsWith("Pool", StringComparison.Ordinal))
            );
        }

        public override string ToString() =>
            $"managed {ManagedMb:0.0} MB, {Tasks} tasks, {Jobs} jobs, {Subscriptions} subscriptions, {Nodes} nodes";

        /// <summary>The handlers on all of an object's events.</summary>
        static int Subscribers(object publisher) =>
            publisher
                .GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))
                .Sum(field => (field.GetValue(publisher) as Delegate)?.GetInvocationList().Length ?? 0);

        static int JobCount() =>
            JobManager.Instance is { } jobs
                ? (
                    (System.Collections.ICollection)
                        typeof(JobManager)
                            .GetField("QueueJobEventInfo", BindingFlags.Instance | BindingFlags.NonPublic)!
                            .GetValue(jobs)!
                ).Count
                : 0;
    }
}
