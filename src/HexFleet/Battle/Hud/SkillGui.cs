/*
 * Offers the support strike as one button, decided anew each time the bar opens. With no
 * supporters listed for the map the bar closes itself; with some listed but none completed it
 * stays open and empty; otherwise Open adds a button bound to a new SupportRole. A tap hands that
 * role to the current combat, or shows a message if it has been cast.
 */
using HexFleet.Battle.Registry;
using HexFleet.Battle.Support;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Kit;
using HexFleet.Shell;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;

namespace HexFleet.Battle.Hud;

/// <summary>The bar with the support strike's button. It is empty unless the player has won the stage's support.</summary>
public sealed class SkillGui : BaseGui
{
    public const string GuiName = "SkillGui";

    public const string SupportRoleId = "101";
    const float ButtonSize = 76;

    readonly Stack Parent = Ui.Column();

    public override int Order => DrawOrder.MapBar;

    /// <summary>One for each battle in which the bar has had a button.</summary>
    public List<SupportRole> fortRoles { get; } = [];

    public override void Open()
    {
        base.Open();
        // The pattern needs at least one element, so a null list and an empty one both end here.
        if (BattleStageD.Instance.GetSupportRole(Global.Player.GetMapID()) is not [_, ..] supporters)
        {
            Close();
            return;
        }
        // One completed supporter is enough, and more of them still give a single button.
        if (!supporters.Exists(Global.Player.IsCompletedEvent))
            return;
        var role = new SupportRole(SupportRoleId);
        fortRoles.Add(role);
        // The handler captures this opening's role, so a tap is judged by that role's HasCast and
        // no other's.
        Parent.Add(ButtonTemplate(role).OnTap(() => OnClickFortButton(role)));
        ShowGuide();
    }

    public override void Close()
    {
        base.Close();
        // Parent lives as long as the screen, so a button left in it would stand beside the one
        // added at the next opening.
        ClearChild(Parent);
    }

    public static void ClearChild(Node parent) => parent.DestroyChildren();

    /// <summary>
    /// Without a current combat the tap does nothing.
    /// </summary>
    public void OnClickFortButton(SupportRole role)
    {
        if (role.HasCast)
            ToastMidMsg.QuickMsg(null, "已经释放过技能无法再次释放");
        else
            CombatInfoManager.getInstance().CurCombat?.RequestSupportStrike(role);
    }

    /// <summary>The hint has a row in the guide table but nothing to show yet.</summary>
    public void ShowGuide()
    {
        if (ClientSetting.Current.ShowTutorial)
            Guide.CanShowGuide("SupportGuide10");
    }

    protected override Widget BuildLayout() =>
        Ui.Layers(Parent.Aligned(Align.End, Align.End).Inset(0, HudStyle.BarRoom - 4)).Padded(HudStyle.Margin);

    static Button ButtonTemplate(SupportRole role) =>
        Ui.Tappable(
                Theme.Card,
                Ui.Column(
                        Ui.Picture("sprite/skill/button_" + role.Icon, ButtonSize, ButtonSize),
                        Ui.Small("岸炮支援").Bolded().Inked(Theme.Brass).TextAligned(Align.Center)
                    )
                    .Spaced(0)
            )
            .Padded(6)
            .GuideTarget("SupportButton");
}
