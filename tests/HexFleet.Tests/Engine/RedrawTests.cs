/*
 * Checks that the engine asks for a new picture only when something visible may have changed.
 * FrameIsDrawn plays the part of a host: it runs a frame, reads Redraw.IsRequested and renders
 * only if that is set. Each test first brings a screen to rest with SettleAtRest, then makes one
 * change and watches whether the requests begin, and whether they end again.
 */
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public sealed class RedrawTests : EngineTest
{
    /// <summary>
    /// Does nothing in its frame; that it has a frame hook at all is enough to keep the screen
    /// being redrawn.
    /// </summary>
    sealed class Ticker : Component
    {
        protected override void Frame() { }
    }

    /// <summary>Runs a frame and draws it if it asked to be; says whether it did.</summary>
    bool FrameIsDrawn()
    {
        Host.RunFrames();
        // Read before rendering, so that the answer is about the frame just run and not about the
        // state after drawing.
        var wanted = Redraw.IsRequested;
        if (wanted)
            Host.RenderPng();
        return wanted;
    }

    void SettleAtRest(Widget widget)
    {
        Show(widget);
        // A few frames in which the new widget may still ask to be drawn; only the fourth must be
        // quiet.
        for (int frame = 0; frame < 3; frame++)
            FrameIsDrawn();
        Assert.False(FrameIsDrawn(), "a screen at rest is drawn again");
    }

    public static TheoryData<string> Changes => ["tween", "pointer", "per-frame hook", "scene", "window size", "clock"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_is_drawn_again_only_while_something_seen_may_change(string change)
    {
        var widget = new Widget { Background = new Box(Color.White) };
        bool readsClock = false;
        widget.OnDraw = (painter, area) =>
        {
            if (readsClock)
                painter.Rectangle(area with { Width = Clock.Time % 1 * 100 }, Color.Black);
        };
        SettleAtRest(widget);

        switch (change)
        {
            case "tween":
                Tween.FadeTo(widget, 0.5f, seconds: 0.5f);
                break;
            case "pointer":
                InputQueue.MovePointer(new(10, 10));
                break;
            case "per-frame hook":
                widget.Attach<Ticker>();
                break;
            case "scene":
                Scenes.Define("next", root => root.Add(new Canvas(0)).Add(new Label("下一幕")));
                Scenes.Load("next");
                break;
            case "window size":
                Viewport.PixelSize = new(1920, 1080);
                break;
            case "clock":
                readsClock = true;
                // Changing a local variable tells the engine nothing. One draw has to be
                // requested, and the clock read during that draw then keeps the requests coming.
                Redraw.Request();
                break;
        }
        bool keepsMoving = change is "per-frame hook" or "clock";
        Assert.True(FrameIsDrawn());
        // Long enough to outlast the half-second tween, after which only the lasting causes may
        // still ask.
        for (int frame = 0; frame < 40; frame++)
            FrameIsDrawn();
        Assert.Equal(keepsMoving, FrameIsDrawn());
    }

    [Fact]
    public void A_routine_that_waits_draws_nothing_until_it_steps()
    {
        var widget = new Widget();
        SettleAtRest(widget);
        widget.StartRoutine(Blink(widget));
        Assert.True(FrameIsDrawn());
        Assert.False(FrameIsDrawn(), "a waiting routine redraws the screen");
        // A second of frames, which takes the routine past its half-second wait. They are run
        // without drawing, so the request it leaves can still be read.
        Host.RunFrames(HeadlessHost.FrameRate);
        Assert.True(Redraw.IsRequested);
        Assert.Equal(0.5f, widget.Alpha);

        static IEnumerator Blink(Widget widget)
        {
            yield return Wait.Seconds(0.5f);
            widget.Alpha = 0.5f;
        }
    }
}
