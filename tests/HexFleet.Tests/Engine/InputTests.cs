/*
 * Drives pointer, wheel-free touch and keyboard input through InputQueue and checks which widget
 * or touch area reacts. Input is only queued by these calls; the frames run afterwards, by Stroke
 * or by the test itself, deliver it. Handlers append to local lists or counters, so the assertions
 * see the order and number of reactions as well as the final state. MarkPixels reads a rendered
 * frame back, for the one case where the result can only be seen.
 */
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;
using SkiaSharp;

namespace HexFleet.Tests;

public sealed class InputTests : EngineTest
{
    static readonly Vector2 middle = Viewport.Reference / 2;

    [Fact]
    public void A_widget_takes_the_press_before_a_ship_and_a_ship_before_its_cell()
    {
        List<string> touched = [];
        var ship = Scenes.Root.Add(new Node()).Attach(new TouchArea { Radius = 0.5f, Priority = 1 });
        var cell = Scenes.Root.Add(new Node()).Attach<TouchArea>();
        var panel = new Widget().Sized(100).On(Theme.PanelBox);
        Show(panel);
        ship.Pressed += () => touched.Add("ship");
        cell.Pressed += () => touched.Add("cell");

        // The panel covers the ship here and takes this stroke, so nothing is added to the list
        // until it is hidden.
        Stroke(middle);
        panel.SetActive(false);
        Stroke(middle);
        // 0.8 world units to the side is outside the ship's radius of 0.5, so this press reaches
        // the cell.
        Stroke(middle + new Vector2(0.8f * Camera.Main.Zoom, 0));
        Assert.Equal(["ship", "cell"], touched);
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("drag", 0)]
    [InlineData("long", 0)]
    [InlineData("synthetic", 1)]
    public void A_press_clicks_once_unless_it_became_something_else(string kind, int expected)
    {
        int clicks = 0;
        var card = new Button(Theme.Card).High(2000).OnTap(() => clicks++);
        card.LongPressed += () => { };
        Show(new ScrollView(card));
        InputQueue.MovePointer(middle);
        InputQueue.PressPointer();
        // Forty frames of holding are enough to count as a long press, two are not.
        Host.RunFrames(kind == "long" ? 40 : 2);
        if (kind == "drag")
            InputQueue.MovePointer(middle - new Vector2(0, 50));
        // This click comes while the real press is still down; the release that follows must not
        // add a second one.
        if (kind == "synthetic")
            Pointer.Click(card);
        InputQueue.ReleasePointer();
        Host.RunFrames();
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_grouped_toggle_stays_on_and_reports_a_second_click()
    {
        List<string> changes = [];
        var (left, right) = (new Toggle(Theme.Tab, Theme.SelectedTab), new Toggle(Theme.Tab, Theme.SelectedTab));
        Show(Ui.Tabs(left.Growing(), right.Growing()));
        // Set before the handlers are attached, so that this change is not among those recorded.
        left.IsOn = true;
        left.OnValueChanged += on => changes.Add($"left {on}");
        right.OnValueChanged += on => changes.Add($"right {on}");
        Stroke(right.Position);
        Stroke(right.Position);
        // The tab that loses its place reports first. The second stroke finds the right tab
        // already on, leaves it on and still reports True.
        Assert.Equal(["left False", "right True", "right True"], changes);
    }

    [Fact]
    public void A_text_field_takes_composed_Chinese_and_edits_by_whole_characters()
    {
        var field = Ui.Field("", maxLength: 4);
        Show(field);
        Stroke(field.Position);
        Assert.NotNull(Host.TextInputArea);

        // The second character is a surrogate pair, two chars in the string, and one Backspace
        // removes both and leaves "a". The Backspace during composition must not reach that "a".
        // Of the last text the line break is dropped, and only three characters fit beside the "a"
        // within the limit of 4.
        InputQueue.Type("a𠮷");
        InputQueue.PressKey(Key.Backspace);
        InputQueue.Compose("jian");
        InputQueue.PressKey(Key.Backspace);
        InputQueue.Type("舰\n队出航了");
        Host.RunFrames();
        Assert.Equal("a舰队出", field.Text);

        field.SetActive(false);
        Host.RunFrames();
        Assert.Null(Host.TextInputArea);
    }

    [Fact]
    public void A_full_text_field_shows_its_count_and_takes_no_more()
    {
        var field = Ui.Field("", maxLength: 4);
        field.Width = 320;
        List<string> changes = [];
        field.OnValueChanged += changes.Add;
        Show(field);
        Stroke(field.Position);
        InputQueue.Type("舰队出");
        Host.RunFrames();
        // Measured at three of four characters, when the count should not yet be drawn.
        var beforeFull = MarkPixels(field);

        InputQueue.Type("航");
        InputQueue.Type("了");
        Host.RunFrames();
        Assert.Equal(("舰队出航", true), (field.Text, field.IsFull));
        // The character that found the field full changed nothing and so reported nothing.
        Assert.Equal(["舰队出", "舰队出航"], changes);
        Assert.True(
            beforeFull < 5 && MarkPixels(field) > 20,
            $"the count drew {MarkPixels(field)} pixels, {beforeFull} before"
        );
    }

    /// <summary>How many pixels inside the field are drawn in the colour of its count.</summary>
    int MarkPixels(TextField field)
    {
        using var frame = SKBitmap.Decode(Host.RenderPng());
        // Bounds are in layout units and the picture is in pixels, so the coordinates are scaled
        // before they are used.
        var scale = Viewport.PixelSize.X / Viewport.Size.X;
        var area = field.Bounds.Inset(4);
        var ink = field.FullInk;
        var count = 0;
        for (var y = (int)(area.Y * scale); y < (int)(area.Bottom * scale); y++)
        for (var x = (int)(area.X * scale); x < (int)(area.Right * scale); x++)
        {
            var pixel = frame.GetPixel(x, y);
            // The differences of the three channels are added up, which lets slightly blended
            // pixels count: being off by 10 in each gives 30 and passes, 15 in each gives 45 and
            // does not.
            if (
                Math.Abs(pixel.Red - ink.R * 255)
                    + Math.Abs(pixel.Green - ink.G * 255)
                    + Math.Abs(pixel.Blue - ink.B * 255)
                < 40
            )
                count++;
        }
        return count;
    }
}
