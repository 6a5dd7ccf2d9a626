using HexFleet.Game.Account;
using HexFleet.Screens.Kit;
using HexFleet.Shell;
using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Port;

/// <summary>The port's share of the newcomer's guide.</summary>
public static class PortGuide
{
    public const int WelcomeTalk = 100101;
    public const int RoutesTalk = 100185;
    public const int RouteListTalk = 100188;
    public const int RouteFormationTalk = 100190;

    /// <summary>Only the guide's last step ends the lesson on routes, so without the guide it would never stop.</summary>
    public static void TalkAboutRoutes(int dialogId)
    {
        if (Global.Player.CanGuideRoute() && Guide.CanShowGuide("RouteGuide03"))
            NotifyDialogManager.ShowDialog(dialogId);
    }

    /// <summary>Shows a step, if it is due, whose tap goes on to the widget it points at.</summary>
    public static void Point(string step) => Guide.ShowGuide(step, needClick: true);

    /// <summary>Makes a recycled card the guide's target only while it shows the first item.</summary>
    public static void MarkFirst(Widget card, bool isFirst, string code)
    {
        if (isFirst)
            card.GuideTarget(code);
        else
        {
            card.Tag = null;
            card.Get<GuideClick>()?.Destroy();
        }
    }
}
