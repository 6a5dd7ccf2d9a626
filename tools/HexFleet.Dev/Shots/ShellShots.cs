/*
 * Photographs the login screen and its notices before logging in, and then a table of boxes,
 * conversations and stories over the port. Each overlay is shown, given 0.3 seconds to come in,
 * yielded and cleared away before the next.
 */
using HexFleet.Game.Tables.Texts;
using HexFleet.Harness;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Notices;

namespace HexFleet.Dev;

/// <summary>The login, the boxes, and the ways the game talks to the player.</summary>
public sealed class ShellShots : IShotSource
{
    public IEnumerable<string> Play(HeadlessGame game)
    {
        yield return "login";
        game.Tap("适龄提示");
        yield return "login-age-notice";
        game.Tap("我知道了");
        game.Tap("进入游戏");
        yield return "notice";
        // Comes only after the login pictures, because it leaves that screen behind.
        game.LogIn();

        // The entries below pick the longest text or the most answers from these rows, as the
        // hardest to fit on screen.
        var rows = DialogD.Instance.myDialogConfig.Values;
        (string Name, Action Show)[] overlays =
        [
            ("box-confirm", () => MessageBox.ShowMsg("你确认要退出吗？", null)),
            ("box-question", () => MessageBoxS.ShowMsg("舰队行动完毕\n是否结束该回合？", null)),
            ("box-ok", () => MessageBoxSure.ShowMsg("今日的教程次数已经用完")),
            ("box-shortage", () => MessageBoxResource.ShowMsg("燃油不足，舰队无法起航", null)),
            (
                "conversation",
                () =>
                    NotifyDialogManager.ShowDialog(
                        rows.Where(row => row.Role != 0).MaxBy(row => row.Content.Length)!.ClassId
                    )
            ),
            (
                "conversation-answers",
                () => NotifyDialogManager.ShowDialog(rows.MaxBy(row => row.Action.Count)!.ClassId)
            ),
            (
                "story",
                () => NotifyStory.ShowStory(rows.Where(row => row.Name != "").MaxBy(row => row.Content.Length)!.ClassId)
            ),
        ];
        foreach (var (name, show) in overlays)
        {
            show();
            game.RunSeconds(0.3f);
            yield return name;
            // Keeps the port screen as the background for the next overlay, and closes the rest so
            // that no two overlays mix.
            game.Gui.CloseAll(screen => screen is not MainGui);
        }
    }
}
