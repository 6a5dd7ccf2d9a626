using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

/// <summary>A screen at rest is not drawn again; one that moves by itself is.</summary>
public sealed class RestTests : IDisposable
{
    readonly TestGame game = TestGame.InPort();

    public void Dispose() => game.Dispose();

    /// <summary>How many frames, a second's unless told, ask to be drawn, each drawn as the window would.</summary>
    int FramesDrawn(int frames = HeadlessHost.FrameRate)
    {
        var drawn = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            game.RunFrames();
            if (!Redraw.IsRequested)
                continue;
            game.Host.RenderPng();
            drawn++;
        }
        return drawn;
    }

    [Fact]
    public void The_port_and_its_screens_rest_while_the_sea_map_keeps_moving()
    {
        // A list of voyages refreshes itself ten times a second, and is drawn no more often than that.
        foreach (var (screen, most) in (ReadOnlySpan<(string, int)>)[("", 0), ("舰队", 0), ("航线", 10)])
        {
            if (game.Shows("返回"))
                game.Tap("返回");
            if (screen != "")
                game.Tap(screen);
            FramesDrawn();
            var drawn = FramesDrawn();
            Assert.True(
                drawn <= most,
                $"{(screen == "" ? "the port" : screen)} is drawn {drawn} times a second at rest"
            );
        }
        game.Tap("返回");
        game.PutToSea();
        FramesDrawn(frames: 5);
        Assert.Equal(5, FramesDrawn(frames: 5));
    }
}
