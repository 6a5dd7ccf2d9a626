/*
 * Checks that a table file changed on disk is reloaded when a load was registered for it, and not
 * when one was only offered: both files are written under a running watcher, then DoUpdate is
 * polled.
 */
using HexFleet.Game.Tables;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public sealed class CsvFileAutoUpdateTests : BareRun
{
    [Fact]
    public void A_written_file_is_reloaded_and_a_load_that_was_only_offered_is_not()
    {
        var (kept, offered) = (WriteData("kept.csv", "old"), WriteData("offered.csv", "old"));
        List<string> reloaded = [];
        var updates = CsvFileAutoUpdate.Instance;
        updates.RegisterUpdateActionInfo["kept.csv"] = () => reloaded.Add("kept");
        updates.RegisterUpdateAction("offered.csv", () => reloaded.Add("offered"));

        using var watcher = updates.WatcherStrat(Storage.DataPath, "*.csv");
        // Written before the kept file, so a wrong reload of it would tend to show before the wait
        // ends.
        File.AppendAllText(offered, "new");
        File.AppendAllText(kept, "new");
        SpinWait.SpinUntil(
            () =>
            {
                updates.DoUpdate();
                return reloaded.Count > 0;
            },
            TimeSpan.FromSeconds(20)
        );

        Assert.Equal(["kept"], reloaded);
    }
}
