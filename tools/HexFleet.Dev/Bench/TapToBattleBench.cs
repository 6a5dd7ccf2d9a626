using HexFleet.Battle.Hud;
using HexFleet.Harness;
using HexFleet.Screens.Port.Sortie;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Startup;

namespace HexFleet.Dev;

/// <summary>How soon a battle follows the tap that starts it: a tutorial battle from its card, as a player starts one.</summary>
sealed class TapToBattleBench(BenchWindow window, Figures figures)
{
    const int MostFrames = 120;

    public void Measure()
    {
        SceneService.Instance.ShowHomeScene();
        window.Settle();
        window.Tap("出击");
        window.Tap("教程");
        var card =
            HeadlessGame
                .Widgets.OfType<DailyBattleItem>()
                .FirstOrDefault(item => HeadlessGame.PointOn(item) is not null)
            ?? throw new InvalidOperationException("No tutorial battle can be tapped.");
        var taken = TapAndWait(card, orQuestion: true);
        // The card may ask first; then the battle follows the answer.
        if (GuiManager.Instance.IsOpen<MessageBoxS>())
        {
            // A box lets no tap through until it has been seen.
            window.Settle();
            taken = TapAndWait(HeadlessGame.Reachable("确定").First(), orQuestion: false);
        }
        if (!GuiManager.Instance.IsOpen<CombatGui>())
            throw new InvalidOperationException(
                $"The tutorial battle did not begin: {string.Join(", ", GuiManager.Instance.OpenScreens.Select(screen => screen.GetType().Name))}."
            );
        figures.Add("battle_from_tap_ms", taken.TotalMilliseconds, atMost: 300, note: "a tutorial battle");
        SceneService.Instance.ShowHomeScene();
        window.Settle();
    }

    /// <returns>The time from letting go until the battle's screen is shown (or a question, if asked for).</returns>
    TimeSpan TapAndWait(Widget target, bool orQuestion)
    {
        InputQueue.MovePointer(HeadlessGame.PointOn(target)!.Value * Viewport.Scale);
        InputQueue.PressPointer();
        window.RunFrame();
        InputQueue.ReleasePointer();
        var taken = window.RunFrame().Total;
        bool Answered() =>
            GuiManager.Instance.IsOpen<CombatGui>() || (orQuestion && GuiManager.Instance.IsOpen<MessageBoxS>());
        for (var frame = 0; frame < MostFrames && !Answered(); frame++)
            taken += window.RunFrame().Total;
        // The frame that first shows the battle's screen is part of the wait.
        if (GuiManager.Instance.IsOpen<CombatGui>())
            taken += window.RunFrame().Total;
        return taken;
    }
}
