using System.Diagnostics;
using HexFleet.Harness;

namespace HexFleet.Dev;

/// <summary>
/// The memory of the largest battle beside that of an empty window, on OpenGL and on the raster surface. Each is measured
/// in a process of its own, for the drivers and caches of one would be counted in the other.
/// </summary>
static class MemoryBench
{
    public const string ProbeOption = "--memory-probe";

    const double GameShareTarget = 150;
    const double RasterPeakTarget = 250;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    public static void Measure(Figures figures, int frames)
    {
        List<double> shares = [];
        foreach (var surface in (string[])[MemoryProbe.OpenGl, MemoryProbe.Raster])
        {
            var empty = Probe(MemoryProbe.Empty, surface, frames);
            var battle = Probe(MemoryProbe.Battle, surface, frames);
            if (battle[MemoryProbe.SurfaceKey] != surface || empty[MemoryProbe.SurfaceKey] != surface)
                throw new InvalidOperationException($"The window could not be drawn on the {surface} surface.");
            var (emptyPeak, battlePeak) = (empty[MemoryProbe.PeakKey], battle[MemoryProbe.PeakKey]);
            figures.Add(
                $"empty_window_{surface}_mb",
                double.Parse(emptyPeak),
                note: "the desktop host and its drawing surface, nothing of the game drawn"
            );
            figures.Add(
                surface == MemoryProbe.Raster ? "raster_peak_mb" : $"{surface}_peak_mb",
                double.Parse(battlePeak),
                atMost: surface == MemoryProbe.Raster ? RasterPeakTarget : null,
                note: $"whole process, stage {BattleBench.LargestStage} and the crowd after the port's screens and the sea map"
            );
            var share = double.Parse(battlePeak) - double.Parse(emptyPeak);
            shares.Add(share);
            figures.Add(
                $"game_share_{surface}_mb",
                share,
                atMost: GameShareTarget,
                note: Breakdown(battle, empty, share)
            );
        }
        figures.Add("game_share_mb", shares.Max(), atMost: GameShareTarget, note: "the larger of the two surfaces");
    }

    /// <summary>The parts of the game's share; of the files mapped, only what the empty window did not map already.</summary>
    static string Breakdown(Dictionary<string, string> battle, Dictionary<string, string> empty, double share)
    {
        var parts = MemoryProbe.Parts.ToDictionary(
            part => part,
            part => double.Parse(battle[part]) - double.Parse(empty.GetValueOrDefault(part, "0"))
        );
        var remains = share - parts.Values.Sum();
        var live = battle.TryGetValue(MemoryProbe.ManagedLiveKey, out var found)
            ? $" (live {double.Parse(found):0})"
            : "";
        return string.Join(
            ", ",
            parts
                .Select(part => $"{part.Key} {part.Value:0}{(part.Key == "managed_heap" ? live : "")}")
                .Append($"remains {remains:0}")
        );
    }

    /// <returns>The pairs of the probe's last line.</returns>
    static Dictionary<string, string> Probe(string what, string surface, int frames)
    {
        var start = ThisProgram.With(["bench", ProbeOption, what, "--surface", surface, "--frames", $"{frames}"]);
        start.RedirectStandardOutput = true;
        using var probe = Process.Start(start)!;
        var output = probe.StandardOutput.ReadToEnd();
        if (!probe.WaitForExit(Patience) || probe.ExitCode != 0)
            throw new InvalidOperationException($"The memory probe of {what} on {surface} failed:\n{output}");
        return Figures.LastLineOf(output);
    }
}
