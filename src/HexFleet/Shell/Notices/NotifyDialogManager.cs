using HexFleet.Data.Logging;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Notices;

/// <summary>The conversation screen. A conversation ends by hiding its panel; the screen stays open, and empty.</summary>
public sealed class NotifyDialogManager : BaseGui
{
    public const string GuiName = "StoryDialog";

    public NotifyDialogNormal Panel { get; } = new();

    public int myDialogId { get; private set; }

    public override int Order => DrawOrder.Conversation;

    public static void ShowDialog(int id, bool canBlockGuide = true) =>
        GuiManager.Instance.Open<NotifyDialogManager>().SetDialog(id, canBlockGuide);

    public void SetDialog(int dialogId, bool canBlockGuide)
    {
        myDialogId = dialogId;
        if (DialogD.Instance.GetDialogTemplate(dialogId) is null)
        {
            LogUtils.DebugPrintf($"{dialogId} 不存在，请查看story.csv配置表", PrintfColor.Red);
            return;
        }
        Panel.Node.SetActive(true);
        Panel.SetDialog(dialogId, canBlockGuide);
    }

    public bool IsDialogActive() => Panel is { Node.ActiveSelf: true, CanBlockGuide: true };

    public void CloseDialog() => Panel.Node.SetActive(false);

    public override void Close()
    {
        // A conversation left waiting on a closed screen would block the next map for good.
        CloseDialog();
        base.Close();
    }

    protected override Widget BuildLayout() => Ui.Layers(Panel.Build());
}
