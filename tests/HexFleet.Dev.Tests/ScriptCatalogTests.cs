/*
 * Pins the shipped scripts to exact counts, so a lost file, event or summons fails the test;
 * whoever adds or removes some must change the numbers too.
 */
using HexFleet.Authoring;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public sealed class ScriptCatalogTests
{
    [Fact]
    public void No_shipped_script_has_gone_missing()
    {
        // Errors come first, because they explain a wrong count.
        Assert.Empty(ScriptCatalog.Files.Values.SelectMany(file => file.Errors));
        var all = ScriptCatalog.All;
        Assert.Equal(385, all.Count);
        Assert.Equal(2575, all.Sum(script => script.Script.Events.Count));
        Assert.Equal(6707, all.Sum(script => script.Summons.Count()));
        Assert.Equal(3627, all.SelectMany(script => script.Ships).Distinct().Count());
    }
}
