using HexFleet.Desktop;

namespace HexFleet.Tests;

public sealed class NoticeLayoutTests
{
    /// <summary>A log deep in a long home folder, as long as any player's: it cannot fit on one line.</summary>
    const string LongLog =
        "/home/a-captain-with-a-very-long-name/.local/share/HexFleet/saves-of-the-second-campaign/HexFleet.log";

    public static TheoryData<string, int, int> Notices()
    {
        string[] texts =
        [
            FailureNotice.ForStop(LongLog),
            FailureNotice.ForStop(log: null),
            FailureNotice.ForFailedStart(new InvalidDataException("ship table, row 12"), LongLog),
        ];
        // The game's own size, the smallest window that the desktop lets it have, and shapes far from its own.
        (int Width, int Height)[] windows = [(1280, 720), (800, 450), (640, 360), (640, 1400), (3000, 360)];
        var notices = new TheoryData<string, int, int>();
        foreach (var text in texts)
        foreach (var (width, height) in windows)
            notices.Add(text, width, height);
        return notices;
    }

    [Theory]
    [MemberData(nameof(Notices))]
    public void The_text_is_wrapped_whole_to_the_panel_and_everything_fits_the_window(
        string text,
        int width,
        int height
    )
    {
        var pixels = new Vector2(width, height);
        var layout = NoticeLayout.For(text, pixels);
        var font = Fonts.Get(NoticeLayout.TextSize);

        Assert.Equal(text.Replace("\n", ""), string.Concat(layout.Lines));
        Assert.All(layout.Lines, line => Assert.InRange(font.MeasureText(line), 0, layout.Text.Width + 1));
        Assert.InRange(layout.Lines.Count * layout.LineHeight, 0, layout.Text.Height + 1);
        AssertWithin(layout.Panel, new Rect(Vector2.Zero, pixels / layout.Scale));
        foreach (var part in new[] { layout.Title, layout.Text, layout.Button })
            AssertWithin(part, layout.Panel);
        Assert.True(layout.Title.Bottom <= layout.Divider && layout.Divider < layout.Text.Y);
        Assert.True(layout.Text.Bottom < layout.Button.Y);
    }

    // The game's font draws every notice that it tells, line breaks and all; a character that it lacks sends the
    // notice to the system's box.
    [Theory]
    [InlineData(LongLog, true)]
    [InlineData("/home/船长🚢/.local/share/HexFleet/HexFleet.log", false)]
    public void Only_a_notice_that_the_games_font_holds_is_drawn(string log, bool drawn)
    {
        Assert.True(Fonts.HasChinese);
        Assert.Equal(drawn, NoticeLayout.CanDraw(FailureNotice.ForStop(log)));
        Assert.Equal(drawn, NoticeLayout.CanDraw(FailureNotice.ForFailedStart(new IOException("disk"), log)));
    }

    [Fact]
    public void A_long_log_path_starts_a_line_of_its_own_and_wraps_onto_more()
    {
        var layout = NoticeLayout.For(FailureNotice.ForStop(LongLog), new Vector2(800, 450));

        var first = layout.Lines.ToList().FindIndex(line => line.StartsWith('/'));
        Assert.True(first > 0);
        Assert.Equal(LongLog, string.Concat(layout.Lines.Skip(first)));
        Assert.True(layout.Lines.Count - first > 1);
    }

    // The window reports the pointer in pixels; the button is laid out in the game's units.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 450)]
    [InlineData(2560, 1440)]
    public void Only_a_pointer_on_the_button_presses_it(int width, int height)
    {
        var layout = NoticeLayout.For(FailureNotice.ForStop(LongLog), new Vector2(width, height));
        var button = layout.Button;

        Assert.True(layout.IsOnButton(button.Center * layout.Scale));
        Assert.True(layout.IsOnButton(new Vector2(button.X + 1, button.Bottom - 1) * layout.Scale));
        Assert.False(layout.IsOnButton(new Vector2(button.Center.X, button.Y - 2) * layout.Scale));
        Assert.False(layout.IsOnButton(new Vector2(button.Right + 2, button.Center.Y) * layout.Scale));
    }

    static void AssertWithin(Rect inner, Rect outer)
    {
        Assert.InRange(inner.X, outer.X, outer.Right);
        Assert.InRange(inner.Right, outer.X, outer.Right);
        Assert.InRange(inner.Y, outer.Y, outer.Bottom);
        Assert.InRange(inner.Bottom, outer.Y, outer.Bottom);
    }
}
