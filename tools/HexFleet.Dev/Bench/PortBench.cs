/*
 * Measures the port through a window that must already be logged in. Work done ahead is waited for
 * first, then come idling at two frame rates, a tour of the screens and repeated saves. Saving
 * comes last because it adds ships to the player, which would change what the earlier steps
 * measure.
 */
using System.Diagnostics;

namespace HexFleet.Dev;

/// <summary>The port: what it costs at rest, how soon each screen follows its tap, and how long a save takes.</summary>
sealed class PortBench(BenchWindow window, Figures figures)
{
    const int IdleSeconds = 3;
    const int Saves = 21;
    const int WarmUpFrames = 120;

    /// <summary>A walk through the screens, each of which is opened for the first time in this process.</summary>
    public const string Tour =
        "舰队 主力 编队 改造 返回 仓库 道具 返回 商店 装备 返回 图鉴 返回 航线 派遣 返回 返回 settings close help 返回 出击 副本 教程 战役";

    public void Measure()
    {
        // The port idles once the work done ahead after start is over.
        var watch = Stopwatch.StartNew();
        window.AwaitWorkAhead();
        figures.Add(
            "work_ahead_s",
            watch.Elapsed.TotalSeconds,
            note: "after logging in: pictures parsed, screens loaded"
        );
        // These frames are not recorded, so their cost stays out of the idle figures.
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            window.RunFrame();
            window.Host.Rest();
        }
        MeasureIdling(60);
        MeasureIdling(30);
        // The last idle measurement left the rate at 30; the taps are to be timed at 60.
        App.TargetFrameRate = 60;
        MeasureScreens();
        MeasureSaving();
    }

    void MeasureIdling(int rate)
    {
        App.TargetFrameRate = rate;
        window.Settle();
        var (watch, busyBefore, frames) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime, 0);
        List<FrameCost> costs = [];
        for (; watch.Elapsed.TotalSeconds < IdleSeconds; frames++)
        {
            costs.Add(window.RunFrame());
            window.Host.Rest();
        }
        // One frame per second of slack: at 60, 177 frames in 3 seconds make 59 and still pass.
        figures.Add($"port_fps_at_{rate}", frames / watch.Elapsed.TotalSeconds, atLeast: rate - 1);
        // Processor time of all threads over time passed: 1.5 s of work in 3 s is 0.5 cores, shown
        // as 50 percent, which just meets the target.
        var cores = (Environment.CpuUsage.TotalTime - busyBefore) / watch.Elapsed;
        var (update, draw) = (
            Figures.Percentile(costs.Select(cost => cost.Update), 0.5),
            Figures.Percentile(costs.Select(cost => cost.Draw), 0.5)
        );
        figures.Add(
            $"port_cpu_percent_at_{rate}",
            100 * cores,
            atMost: 50,
            note: $"of one core, all threads; median frame {update:0.0} ms update, {draw:0.0} ms drawing"
        );
    }

    void MeasureScreens()
    {
        // Gathered into a list at once, since each tap acts on the game: a lazy query would walk
        // the tour again for the slowest, the median and the worst. The order matters too, as each
        // tap starts from the screen that the one before it left.
        List<(string Tap, TimeSpan Time)> taps = [.. Tour.Split(' ').Select(tap => (tap, window.Tap(tap)))];
        var slowest = taps.OrderByDescending(tap => tap.Time)
            .Take(5)
            .Select(tap => $"{tap.Tap} {tap.Time.TotalMilliseconds:0}");
        figures.Add("screen_median_ms", Figures.Percentile(taps.Select(tap => tap.Time), 0.5));
        figures.Add(
            "screen_worst_ms",
            taps.Max(tap => tap.Time).TotalMilliseconds,
            atMost: 50,
            note: string.Join(", ", slowest)
        );
        // Relies on the tour having ended where the current chapter can be tapped by name.
        figures.Add("sea_map_ms", window.Tap(ChapterItemInfo.Current.Name).TotalMilliseconds, atMost: 300);
    }

    void MeasureSaving()
    {
        foreach (var ship in OwnableShips.All)
            Global.Player.myBackupRoles.Add(Global.Player.CreateRole(ship.Row.ClassID, 1));
        // Lazy, but Percentile enumerates it just once, so 21 saves are made and the 11th in order
        // of time is the median.
        var times = Enumerable.Range(0, Saves).Select(_ => TimeOneSave());
        figures.Add("save_ms", Figures.Percentile(times, 0.5), atMost: 20, note: "median, with every ship owned");
    }

    static TimeSpan TimeOneSave()
    {
        var watch = Stopwatch.StartNew();
        MyGameSaveD.Instance.SaveAllData();
        return watch.Elapsed;
    }
}
