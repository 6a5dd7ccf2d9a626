/*
 * Shows the fleet chosen in the tabs and redraws it through a single FleetWatch, which is handed
 * Rebuild as its redraw. Fleet, IsHome and RecallFuel are worked out from the player and the
 * chosen tab on each read, so a tab change leaves no copy to update. SetRoleInfo starts the watch
 * and Hidden stops it. The guide methods lead the tutorial from the equipment lesson through
 * repair to formation.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Shell;
using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Fleet.Fleets;

/// <summary>The state of one fleet's ships, with their repair and resupply and the fleet's recall from the sea map.</summary>
public sealed partial class MyRoleInfo : FleetScreen
{
    public const string GuiName = "MyRoleInfo";

    const int RepairConversation = 100165;

    readonly FleetWatch watch;

    public MyRoleInfo() => watch = new(this, Rebuild);

    public static MyRoleInfo? myInstance => Gui.GetGui<MyRoleInfo>();

    public RoleActiveType roleActiveType => fleetTabs.Chosen;

    List<Role> Fleet => Player.FleetOf(roleActiveType);

    bool IsHome => Player.IsInHome(roleActiveType);

    int RecallFuel => Player.CalcHomeFuelCost(roleActiveType);

    public override void Open()
    {
        base.Open();
        RefreshNewSign();
        ShowDueGuide();
    }

    public void SetRoleInfo() => watch.Start();

    public void RefreshRoleInfo() => watch.RedrawSoon();

    public override void RefreshNewSign()
    {
        base.RefreshNewSign();
        myNewtMainGo.SetActive(Player.HasNewRoleMainInfo());
        myNewGuardGo.SetActive(Player.HasNewRoleGuardInfo());
    }

    /// <summary>
    /// Reached from ShowDueGuide and from the end of EquipChange's lesson; it stays silent until
    /// the "EquipGuide" group is complete.
    /// </summary>
    public void TriggerGuideRepairDialog()
    {
        if (Player.isCompletedGroupGuide("EquipGuide"))
            NotifyDialogManager.ShowDialog(RepairConversation);
    }

    public void GuideRepair() =>
        GuideStep(
            "MaintainGuide02",
            () =>
            {
                GuideD.Instance.CompletedGuide("MaintainGuide02");
                GuideFormation();
            }
        );

    protected override void Hidden() => watch.Stop();

    /// <summary>
    /// Berths past the end of the fleet are hidden: with four ships, cards 0 to 3 are filled and
    /// later ones disappear.
    /// </summary>
    void Rebuild()
    {
        myRoleGroupName.Text = roleActiveType.Title;
        myCostText.Set($"油耗 {Player.CalcFuelCost(Fleet)}");
        FleetUi.FillBerths(myRoleInfoItems, Fleet, (card, ship) => card.SetRole(ship, roleActiveType));
        RefreshNewSign();
    }

    /// <summary>
    /// The first check stands apart from the chain below, so it can run along with one of its
    /// branches; the chain itself takes one branch at most.
    /// </summary>
    void ShowDueGuide()
    {
        if (Player.isCompletedGroupGuide("OperateGuide02") && Player.CanEquipGuide())
            GuideStep("EquipGuide03");
        // TryGuide is part of the condition, so when it refuses, the later branches still get
        // their turn.
        if (Player.CanGuideRepair() && GuideD.Instance.TryGuide("MaintainGuide12"))
            Guide.ShowGuide(
                "MaintainGuide12",
                () => GuideD.Instance.CompletedGuide("MaintainGuide12"),
                needClick: true
            );
        else if (Player.isCompletedGroupGuide("MaintainGuideFirst"))
            GuideStep("FormGuide01");
        // The lesson begins with a conversation at the end of the one before, which a restart may have cut off.
        else if (Guide.CanShowGuide("MaintainGuide02"))
            TriggerGuideRepairDialog();
    }
}
