/*
 * Shows a battle's result in a small frame with one button. SetGameInfo opens the boxes, hands any
 * spoils to VictorySpoilsGui and writes the verdict here. The button then leaves the battle with
 * the stored result, so SetGameInfo has to run before it is pressed.
 */
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Battle.Hud.Spoils;

/// <summary>A plain end-of-battle panel. Nothing opens it at present: battles end on <see cref="VictorySpoilsGui"/>.</summary>
public sealed class CombatEndGui : BaseGui
{
    public const string GuiName = "CombatEndGui";

    readonly Label EndInfoText = Ui.Title().TextAligned(Align.Center);
    readonly Button EndButton = Ui.MainButton("确定");
    bool isWin;

    public override void Init()
    {
        base.Init();
        EndButton.OnClick += BackMainScene;
    }

    /// <summary>
    /// Mirrors Init: the handler added there is removed here, so a further Init does not make one
    /// press leave twice.
    /// </summary>
    public override void Cleanup() => EndButton.OnClick -= BackMainScene;

    public void SetGameInfo(GameEndEventArgs e)
    {
        isWin = e.IsWin;
        var rewards = BattleAftermath.OpenBoxes(e);
        if (e.BoxNum > 0)
        {
            var spoils = GuiManager.Instance.Open<VictorySpoilsGui>();
            spoils.InitData(rewards);
            spoils.ShowVerdict(isWin);
        }
        (EndInfoText.Text, EndInfoText.Ink) = isWin ? ("胜利！", Theme.Brass) : ("失败", Theme.Enemy);
    }

    public void BackMainScene() => BattleAftermath.Leave(isWin);

    protected override Widget BuildLayout() => Popup.Frame(400, EndInfoText, EndButton.Wide(200));
}
