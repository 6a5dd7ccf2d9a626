/*
 * Runs IconCatalogueCheck over a temporary content folder that holds only lock.svg, so the other
 * catalogued icons and backdrops come out as missing while lock does not.
 */
namespace HexFleet.Tests;

public class IconCatalogueTests
{
    [Fact]
    public void Every_catalogued_icon_and_backdrop_is_looked_for_in_the_content()
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(Path.Combine(content.FullName, "sprite", "ui"));
        File.WriteAllText(Path.Combine(content.FullName, "sprite", "ui", "lock.svg"), "<svg/>");
        var problems = new Problems();

        new IconCatalogueCheck().Check(new ContentSet(content.FullName), problems);

        Assert.Contains("Icons: check: sprite/ui/check.svg is missing", problems.Lines);
        Assert.Contains("Backdrops: login: sprite/backdrop/login.svg is missing", problems.Lines);
        Assert.DoesNotContain(problems.Lines, line => line.StartsWith("Icons: lock:", StringComparison.Ordinal));
        // A missing picture that was looked for twice would repeat its line here.
        Assert.Equal(problems.Lines.Count, problems.Lines.Distinct().Count());
    }
}
