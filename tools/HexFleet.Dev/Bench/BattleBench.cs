/*
 * Plays battles frame by frame and turns the frame times into named figures. Open prepares a
 * battle, Play runs it and appends to the lists below, and Report clears those lists, runs one
 * stretch of play and sums it up. Measure does this for two stages and for a crowded map, then
 * times an empty window for comparison. PlayLargest runs the same play without reporting, for
 * callers that want only the load or the AfterFrame hook.
 */
namespace HexFleet.Dev;

/// <summary>The largest battles in automatic play, with every frame timed.</summary>
sealed class BattleBench(BenchWindow window, Figures figures, int frames)
{
    public const int LargestStage = 8129;

    const int LongestStage = 7559;
    const int Crowd = 100;
    const int Wave = 58;
    const int EmptyFrames = 300;

    /// <summary>
    /// This list and the three below get one entry each per frame, so one index means the same
    /// frame in all of them. Add to and clear them together.
    /// </summary>
    readonly List<FrameCost> costs = [];

    /// <summary>For each frame, the collections of the oldest generation that it waited for.</summary>
    readonly List<int> fullCollections = [];

    /// <summary>For each frame, the collections of any generation that it waited for.</summary>
    readonly List<int> collections = [];

    /// <summary>For each frame, how long the collector held it up.</summary>
    readonly List<TimeSpan> pauses = [];

    /// <summary>The most objects left waiting for their finaliser by any one collection.</summary>
    long mostPendingFinalisers;

    /// <summary>Called after each frame of play.</summary>
    public Action? AfterFrame { get; init; }

    /// <summary>The largest battle, and then the crowd, with no figures taken.</summary>
    public void PlayLargest()
    {
        ClientSetting.Current.PlayMode = PlayMode.Auto;
        Play(Open(LargestStage, out _), frames);
        PlayCrowd(Open(LargestStage, out _));
    }

    public void Measure()
    {
        ClientSetting.Current.PlayMode = PlayMode.Auto;
        foreach (var stage in (int[])[LargestStage, LongestStage])
        {
            var grid = Open(stage, out var opening);
            figures.Add($"open_{stage}_ms", opening.TotalMilliseconds, atMost: 300);
            // The battle is opened before Report starts, so its opening counts in its own figure
            // and not in the processor time per frame.
            Report($"stage_{stage}", () => Play(grid, frames));
        }
        var crowded = Open(LargestStage, out _);
        Report("crowd", () => PlayCrowd(crowded));
        MeasureEmptyFrame();
    }

    CellGrid Open(int stage, out TimeSpan taken)
    {
        window.Reseed();
        Staging.Muster(stage);
        Staging.Request(stage);
        taken = window.ShowOutcome();
        return CombatInfoManager.getInstance().CurCombat!;
    }

    /// <summary>
    /// Stops early if the battle ends, so there may be fewer entries than count.
    /// </summary>
    void Play(CellGrid grid, int count)
    {
        for (var frame = 0; frame < count && !grid.IsOver; frame++)
        {
            Staging.SkipStories();
            // CollectionCount(0) also counts the collections of older generations, so it covers
            // them all.
            var (before, anyBefore, pausedBefore) = (
                GC.CollectionCount(2),
                GC.CollectionCount(0),
                GC.GetTotalPauseDuration()
            );
            costs.Add(window.RunFrame());
            AfterFrame?.Invoke();
            // Read after AfterFrame, so collections and pauses that the hook causes are booked to
            // this frame too, though its time is not in the frame's cost.
            pauses.Add(GC.GetTotalPauseDuration() - pausedBefore);
            fullCollections.Add(GC.CollectionCount(2) - before);
            collections.Add(GC.CollectionCount(0) - anyBefore);
            // The collector's report describes its latest collection, so it is asked only when
            // this frame had one.
            if (collections[^1] > 0)
                mostPendingFinalisers = Math.Max(
                    mostPendingFinalisers,
                    GC.GetGCMemoryInfo(GCKind.Any).FinalizationPendingCount
                );
        }
    }

    /// <summary>Fills the map to a hundred ships, the last wave of them in one frame, and lets the enemy plan its turn.</summary>
    void PlayCrowd(CellGrid grid)
    {
        // Taken before any ship retreats, so the crowd repeats the full mix of the stage's
        // enemies.
        int[] kinds = [.. grid.UnitsOf(CellGrid.EnemySide).Select(unit => unit.Role.Id)];
        void Summon(int count)
        {
            // Looks for free water anew at each call, since the first summons fill cells. The
            // cells nearest the map node's origin are taken first, and fewer ships come if too few
            // cells are free.
            var free = grid.Cells.Where(cell => cell is BattleHexagon { IsWater: true, IsTaken: false });
            foreach (
                var (index, cell) in free.OrderBy(cell => cell.Node.LocalPosition.Length()).Take(count).ToList().Index()
            )
                grid.Summon(
                    CellGrid.EnemySide,
                    (int)cell.OffsetCoord.X,
                    (int)cell.OffsetCoord.Y,
                    kinds[index % kinds.Length],
                    180
                );
        }

        // Brings the map to exactly 100 - 58 = 42 ships, by retreats if it has more and by summons
        // if it has fewer, so that the last wave makes it a hundred.
        while (grid.Units.Count > Crowd - Wave)
            grid.UnitsOf(CellGrid.EnemySide)[^1].Retreat();
        Summon(Crowd - Wave - grid.Units.Count);
        Play(grid, HeadlessHost.FrameRate);
        // Handed to the job manager, since a wave summoned directly here would fall outside the
        // timed frames.
        JobManager.Instance.AddJobEventHandler(0, _ => Summon(Wave));
        Play(grid, frames);
    }

    /// <summary>
    /// The play must run at least one frame, because the share per frame and the worst frame are
    /// taken from the list.
    /// </summary>
    void Report(string name, Action play)
    {
        costs.Clear();
        fullCollections.Clear();
        collections.Clear();
        pauses.Clear();
        mostPendingFinalisers = 0;
        var busyBefore = Environment.CpuUsage.TotalTime;
        play();
        // Processor time covers all threads of the process and whatever play does between frames,
        // so it can exceed the frame times.
        var busy = (Environment.CpuUsage.TotalTime - busyBefore) / costs.Count;
        var totals = costs.ConvertAll(cost => cost.Total);
        var (at, worst) = costs.Index().MaxBy(frame => frame.Item.Total);
        figures.Add(
            $"{name}_median_ms",
            Figures.Percentile(totals, 0.5),
            note: $"{costs.Count} frames, {busy.TotalMilliseconds:0.0} ms of processor time each"
        );
        figures.Add($"{name}_p99_ms", Figures.Percentile(totals, 0.99), atMost: 16.7);
        figures.Add(
            $"{name}_worst_ms",
            worst.Total.TotalMilliseconds,
            atMost: 33,
            note: $"frame {at}, of which update {worst.Update.TotalMilliseconds:0.0}, collections {collections[at]} (full {fullCollections[at]}) pausing {pauses[at].TotalMilliseconds:0.0}"
        );
        figures.Add(
            $"{name}_collections",
            collections.Sum(),
            note: $"in {collections.Count(count => count > 0)} frames, longest pause {pauses.Max().TotalMilliseconds:0.0} ms, at most {mostPendingFinalisers} objects left to finalise"
        );
        figures.Add($"{name}_update_p99_ms", Figures.Percentile(costs.Select(cost => cost.Update), 0.99), atMost: 2);
        // The frame with the longest update need not be the one with the longest total, so it is
        // looked up separately.
        var (busiestAt, busiest) = costs.Index().MaxBy(frame => frame.Item.Update);
        figures.Add(
            $"{name}_update_worst_ms",
            busiest.Update.TotalMilliseconds,
            note: $"frame {busiestAt}, drawn in {busiest.Draw.TotalMilliseconds:0.0}"
        );
    }

    /// <summary>
    /// Keeps its times in a list of its own, apart from those that Report clears and reads.
    /// </summary>
    void MeasureEmptyFrame()
    {
        SceneService.Instance.ShowHomeScene();
        GuiManager.Instance.CloseAll();
        window.Settle();
        // An unchanged port would not be drawn again at all; the scale is what one drawing of it costs.
        var totals = Enumerable
            .Range(0, EmptyFrames)
            .Select(_ =>
            {
                Redraw.Request();
                return window.RunFrame().Total;
            })
            .ToList();
        figures.Add("empty_median_ms", Figures.Percentile(totals, 0.5), note: "nothing but the window, for scale");
        figures.Add("empty_p99_ms", Figures.Percentile(totals, 0.99));
    }
}
