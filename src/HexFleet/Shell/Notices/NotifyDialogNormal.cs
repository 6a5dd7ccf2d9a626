/*
 * Runs a conversation from table rows. SetDialog shows the row for an id; a tap on an answer, or
 * on the layout when there are none, leads to GoOn, which runs the row's script, grants the
 * reward, then shows the next row or hides the node.
 */
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;
using HexFleet.Units.Rules;

namespace HexFleet.Shell.Notices;

/// <summary>Shows a conversation line by line. An answer may run a rule and grant a reward.</summary>
public sealed partial class NotifyDialogNormal : BaseGui
{
    public const string GuiName = "NotifyDialogNormal";

    public bool CanBlockGuide { get; private set; } = true;

    public int dialogId { get; private set; }

    DialogTemplate? Row => DialogD.Instance.GetDialogTemplate(dialogId);

    /// <summary>
    /// Reads the buttons' own state, so it fits the current row only once SetDialog's loop has run.
    /// </summary>
    bool OffersAnswers => myButtonList.Any(button => button.ActiveSelf);

    public void SetDialog(int dialogId, bool canBlockGuide)
    {
        (this.dialogId, CanBlockGuide) = (dialogId, canBlockGuide);
        if (Row is not { } row)
        {
            LogUtils.Info($" dialogId: {dialogId}");
            return;
        }
        myCanSkip.SetActive(row.CanSkip);
        content.Text = row.Content;
        foreach (var (index, button) in myButtonList.Index())
        {
            button.SetActive(index < row.Action.Count);
            button.Text = row.Action.ElementAtOrDefault(index) ?? "";
        }
        continueHint.SetActive(!OffersAnswers);
        myImage.Sprite = Sprites.Head(row.Icon);
        myName.Text = RoleDataD.Instance.GetRoleTemplate(row.Role)?.Name ?? "";
    }

    /// <summary>
    /// Bonus pairs with Action by position; an answer with no entry there brings no reward.
    /// </summary>
    void OnBtnClicked(int answer) => GoOn(answer, Row?.Bonus.ElementAtOrDefault(answer));

    void MyEventListener_onClick(Widget body)
    {
        // A plain tap counts as answer 0, without a reward.
        if (!OffersAnswers)
            GoOn(0, rewardPack: null);
    }

    /// <summary>
    /// Skipping runs no script and grants nothing.
    /// </summary>
    void OnClickSkip() => Node.SetActive(false);

    void GoOn(int answer, string? rewardPack)
    {
        // Looked up once, so that Next comes from the row whose script ran, even if the script
        // changes dialogId.
        var row = Row;
        if (row is { ApplyScript: not 0 })
            FormulaD.Instance.InvokeScript(row.ApplyScript, [answer, row]);
        if (!string.IsNullOrEmpty(rewardPack))
            Global.Player.GrantReward(rewardPack, ItemGainSource.STORY);
        if (row is { Next: not 0 })
            SetDialog(row.Next, CanBlockGuide);
        else
            Node.SetActive(false);
    }
}
