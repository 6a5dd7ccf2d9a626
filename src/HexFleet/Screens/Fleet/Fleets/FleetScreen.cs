namespace HexFleet.Screens.Fleet;

/// <summary>One of the three tabs of the fleet: status, formation and transfer. Each saves the account as it closes.</summary>
public abstract class FleetScreen : BaseGui
{
    protected const int Berths = 6;

    readonly Widget myNewRoleInfoGo = Ui.Badge();
    readonly Widget myNewRoleTransferGo = Ui.Badge();

    protected static Player Player => Global.Player;

    protected static GuiManager Gui => GuiManager.Instance;

    /// <summary>Closes a screen about the fleet, and goes back to the sea map or the port that it was opened from.</summary>
    public static void Leave(BaseGui screen)
    {
        screen.Close();
        Gui.Close<PlayAudioFleet>();
        if (Player.IsChapterRole)
            Gui.GetGui<ChapterGui>()?.RefreshNewRoleFlag();
        else
            Gui.Open<MainGui>();
    }

    public override void Open()
    {
        base.Open();
        Gui.Open<PlayAudioFleet>();
    }

    public override void Close()
    {
        base.Close();
        MyGameSaveD.Instance.SaveAllData();
    }

    public virtual void RefreshNewSign()
    {
        myNewRoleInfoGo.SetActive(Player.HasNewRoleMainInfo() || Player.HasNewRoleGuardInfo());
        myNewRoleTransferGo.SetActive(Player.HasNewRoleTransfer());
    }

    /// <summary>A guide step that passes its tap on to what it points at.</summary>
    protected static void GuideStep(string step, Action? then = null) =>
        Guide.ShowGuide(step, null, then, needClick: true);

    protected static void GuideFormation() =>
        GuideStep(
            "FormGuide02",
            () =>
            {
                // A tap beside the tab ends the step without opening the formation, whose steps would then point at
                // nothing. The lesson starts again the next time the formation opens.
                if (Gui.IsOpen<MyRoleFormation>())
                    GuideStep(
                        "FormGuide03",
                        () => GuideStep("FormGuide04", () => GuideD.Instance.CompletedGuide("FormGuide04"))
                    );
            }
        );

    protected Widget FleetPage(string helpPage, bool showsMoney, Widget body)
    {
        int[] supplies = [Const.OIL_CLASS_ID, Const.BOMB_CLASS_ID, Const.IRON_CLASS_ID, Const.ALUMINUM_CLASS_ID];
        return Page.Frame(
            FleetUi.Backdrop,
            Page.TopBar(
                Page.BackButton().OnTap(() => Leave(this)),
                FleetUi.Title(
                    "舰队",
                    TabTo<MyRoleInfo>("状态", Icons.Fleet, screen => screen.SetRoleInfo()).WithBadge(myNewRoleInfoGo),
                    TabTo<MyRoleFormation>("编队", Icons.Formation, screen => screen.SetRoleInFormation())
                        .GuideTarget("FormationButton"),
                    TabTo<MyRoleTransfer>("改造", Icons.Transfer, screen => screen.SetRoleInTransfer())
                        .WithBadge(myNewRoleTransferGo)
                ),
                new ResourceBar(showsMoney ? [Const.MONEY_CLASS_ID, .. supplies] : supplies),
                FleetUi.HelpButton(helpPage)
            ),
            body
        );
    }

    Button TabTo<TScreen>(string text, IconName icon, Action<TScreen> enter)
        where TScreen : FleetScreen =>
        FleetUi
            .ScreenTab(text, icon, this is TScreen)
            .OnTap(() =>
            {
                if (this is TScreen)
                    return;
                Close();
                enter(Gui.Open<TScreen>());
            });
}
