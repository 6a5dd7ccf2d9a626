/*
 * Tests IconNameCheck, which reads C# source for the icon names it asks for and reports those with
 * no picture in the content. The first test gives it a small made-up source file and a content
 * folder with one icon, and compares the whole report. The second runs it without a source folder
 * and expects calls of the game itself, so it breaks when those calls are renamed.
 */
namespace HexFleet.Tests;

public class IconNameTests
{
    /// <summary>
    /// The expected line numbers count from the first line of this text, so a line put in or taken
    /// out shifts those after it. Names that begin with no_ have no file and must be reported,
    /// whereas lock has one. The name in the comment and lock_text, which Ui.Body shows as words,
    /// have no file either, but ask for no icon and must stay out of the report.
    /// </summary>
    const string Fixture = """
        namespace Fixture;

        class Dock
        {
            static Button Door(string text, string icon, Action open) => Ui.Button(text, icon).OnTap(open);

            // Ui.Icon("in_a_comment") is no call.
            Widget Build(bool locked) =>
                Ui.Column(
                    Ui.Icon("lock"),
                    Ui.Icon("no_anchor", 48),
                    Door("出港, 入港", "no_door", () => { }),
                    Ui.Button("好", icon: locked ? "lock" : "no_unlock"),
                    new Gauge("no_gauge", Color.Red),
                    Ui.Backdrop("no_harbour"),
                    Ui.Picture(EventNode.SpriteOf("no_marker"), 28, 28),
                    Ui.Body("lock_text"),
                    Ui.Icon(Dock.Mooring)
                );

            const string Mooring = "no_mooring";
            readonly Gauge fuel = new("no_fuel", _ => Color.Red);

            Widget Fact(string line) => Door(line, IconOf(line), () => { });

            static string IconOf(string line) =>
                line switch
                {
                    "生命" => "lock",
                    _ => "no_level",
                };
        }

        static class Ui
        {
            public static Button Button(string text, string? icon = null) => new(text);
        }

        class Gauge
        {
            public Gauge(string icon, Func<float, Color> colorOf) { }
        }
        """;

    [Fact]
    public void The_check_names_the_line_of_every_icon_name_the_code_asks_for_and_is_missing()
    {
        using var source = new TempFolder();
        using var content = new TempFolder();
        File.WriteAllText(Path.Combine(source.FullName, "Dock.cs"), Fixture);
        Directory.CreateDirectory(Path.Combine(content.FullName, "sprite", "ui"));
        File.WriteAllText(Path.Combine(content.FullName, "sprite", "ui", "lock.svg"), "<svg/>");
        var problems = new Problems();

        new IconNameCheck(source.FullName).Check(new ContentSet(content.FullName), problems);

        Assert.Equal(
            [
                "src/Dock.cs: line 11: Icon(\"no_anchor\") asks for sprite/ui/no_anchor.svg, which is missing",
                "src/Dock.cs: line 12: Door(\"no_door\") asks for sprite/ui/no_door.svg, which is missing",
                "src/Dock.cs: line 13: Button(\"no_unlock\") asks for sprite/ui/no_unlock.svg, which is missing",
                "src/Dock.cs: line 14: Gauge(\"no_gauge\") asks for sprite/ui/no_gauge.svg, which is missing",
                "src/Dock.cs: line 15: Backdrop(\"no_harbour\") asks for sprite/backdrop/no_harbour.svg, which is missing",
                "src/Dock.cs: line 16: SpriteOf(\"no_marker\") asks for sprite/map/no_marker.svg, which is missing",
                "src/Dock.cs: line 18: Icon(\"no_mooring\") asks for sprite/ui/no_mooring.svg, which is missing",
                "src/Dock.cs: line 22: Gauge(\"no_fuel\") asks for sprite/ui/no_fuel.svg, which is missing",
                "src/Dock.cs: line 30: Door(\"no_level\") asks for sprite/ui/no_level.svg, which is missing",
            ],
            problems.Lines
        );
    }

    [Fact]
    public void The_game_asks_for_its_icons_by_name_and_the_check_finds_those_calls()
    {
        // The content folder stays empty, so a name that the check finds is sure to be reported,
        // even when the game ships its picture.
        using var content = new TempFolder();
        var problems = new Problems();

        new IconNameCheck().Check(new ContentSet(content.FullName), problems);

        Assert.Contains(problems.Lines, line => line.Contains("Icon(\"check\") asks for sprite/ui/check.svg"));
        Assert.Contains(
            problems.Lines,
            line => line.Contains("Backdrop(\"login\") asks for sprite/backdrop/login.svg")
        );
        Assert.Contains(problems.Lines, line => line.Contains("TabOf(\"chest\") asks for sprite/ui/chest.svg"));
        Assert.Contains(problems.Lines, line => line.Contains("Frame(\"dock\") asks for sprite/backdrop/dock.svg"));
        Assert.Contains(problems.Lines, line => line.Contains("StatLine(\"move\") asks for sprite/ui/move.svg"));
    }
}
