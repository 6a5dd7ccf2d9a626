/*
 * Presents the result and the rewards of a battle. SetGameInfo opens the boxes, fills the shelf,
 * shows the verdict and plays its sound; CombatEndGui calls InitData and ShowVerdict by itself,
 * and so gets no sound. The stored verdict is what leaving passes on.
 */
using HexFleet.Game.Tables.Rewards;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Gui;

namespace HexFleet.Battle.Hud.Spoils;

/// <summary>Every battle ends here, won, lost or abandoned: the verdict, and what was in the boxes.</summary>
public sealed partial class VictorySpoilsGui : BaseGui
{
    public const string GuiName = "VictorySpoils";

    bool isWin;

    public override int Order => DrawOrder.Spoils;

    public void SetGameInfo(GameEndEventArgs e)
    {
        InitData(BattleAftermath.OpenBoxes(e));
        ShowVerdict(e.IsWin);
        // Must follow ShowVerdict, which sets isWin.
        AudioManager.getInstance().ExecuteAudioTrigger(isWin ? "battle_win" : "battle_lose", 1);
    }

    public void ShowVerdict(bool won)
    {
        isWin = won;
        VictoryTitle.SetActive(won);
        FailTitle.SetActive(!won);
    }

    public void InitData(List<BonusData> allBonusDatas)
    {
        ClearChild(Parent);
        // Sixteen rewards make rows of 7, 7 and 2, the last one centred.
        foreach (var line in allBonusDatas.Chunk(Columns))
            Parent.Add(
                Ui.Row(line.Select(reward => new SpoilsTemplate().With(cell => cell.InitData(reward))))
                    .Justified(Align.Center)
            );
        TitleText.Text = allBonusDatas.Count > 0 ? $"打捞到 {allBonusDatas.Count} 份战利品" : "没有打捞到战利品";
        shelf.SetActive(allBonusDatas.Count > 0);
        shelf.ScrollOffset = 0;
    }

    public override void Close()
    {
        // Drops the cards, so a closed screen keeps none of the old spoils.
        InitData([]);
        base.Close();
    }

    public static void ClearChild(Node parent) => parent.DestroyChildren();

    public void BackMainScene() => BattleAftermath.Leave(isWin);

    void OnClickCloseButton() => BackMainScene();
}
