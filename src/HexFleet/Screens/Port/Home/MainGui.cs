using HexFleet.Game.Account;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Fleet.Handbook;
using HexFleet.Screens.Fleet.Transfer;
using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Screens.Port.Help;
using HexFleet.Screens.Port.Routes;
using HexFleet.Screens.Port.Shops;
using HexFleet.Screens.Port.Sortie;
using HexFleet.Shell;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Port.Home;

/// <summary>The home port, from which everything between two battles is reached.</summary>
public sealed partial class MainGui : PortScreen
{
    public const string GuiName = "MainGui";

    public override int Order => DrawOrder.HomePort;

    protected override string Music => "music_port";
    protected override string HelpPage => "Game1";

    /// <summary>What the port's doors open, and what those open in turn: loaded while the port stands still.</summary>
    static readonly string[] ScreensBehindDoors =
    [
        MyRoleInfo.GuiName,
        PlayAudioFleet.GuiName,
        MyRoleFormation.GuiName,
        MyRoleTransfer.GuiName,
        MyEquip.GuiName,
        MyStore.GuiName,
        PlayAudioShop.GuiName,
        MyShopRole.GuiName,
        MyShopEquip.GuiName,
        MyHandBook.GuiName,
        MyRoute.GuiName,
        MyRouteFormation.GuiName,
        SettingsGui.GuiName,
        MyInstructions.GuiName,
        ChapterContent.GuiName,
        PlayAudioGui.GuiName,
        EctypeGui.GuiName,
        TutorialGui.GuiName,
    ];

    public override void Open()
    {
        base.Open();
        Gui.Close<PlayAudioGui>();
        Gui.Close<PlayAudioShop>();
        Gui.Close<PlayAudioFleet>();
        Gui.LoadAhead(ScreensBehindDoors);
    }

    protected override void Shown()
    {
        StartRoutine(OfferGuides());
        RouteGo.SetActive(Player.HasNewRoute());
        EnterCombatGo.SetActive(Player.HasNewChapter || Player.GetSignTutorial().Count > 0);
        ShopGuiGo.SetActive(Player.HasNewShopRole());
        RoleGuiGo.SetActive(Player.HasNewRoleInfo());
        accountName.Text = Player.AcountName;
        myLocationText.Text = $"当前海域 {ChapterItemInfo.Current}";
    }

    protected override void Started()
    {
        if (Guide.CanShowGuide("OperateGuide01"))
            NotifyDialogManager.ShowDialog(PortGuide.WelcomeTalk);
    }

    static IEnumerator OfferGuides()
    {
        // After a battle a list takes the port's place at once, and the guide must not point at buttons behind it.
        yield return null;
        PortGuide.TalkAboutRoutes(PortGuide.RoutesTalk);
        // One lesson at a time: a step over the conversation would lead away from the button that it is about.
        if (Gui.GetGui<NotifyDialogManager>()?.IsDialogActive() == true)
            yield break;
        // A lesson on the fleet that a restart broke off begins again at the fleet button.
        if (Player.isCompletedGroupGuide("OperateGuide02"))
            PortGuide.Point("EquipGuide02");
        if (Player.isCompletedGroupGuide("EquipGuide"))
            PortGuide.Point("MaintainGuide01");
        if (Player.CanGuideRepair())
            PortGuide.Point("MaintainGuide11");
    }

    static void EnterCombat() => SortieLists.Open(Player.combatUIType);

    static void OpenSettingGUI() => Gui.Open<SettingsGui>().ShowModelSet(true);

    static void OpenHandBookGUI() => Gui.Open<MyHandBook>().SetMyHandBook();

    // As closing the window does: it saves, and asks first where the save cannot be written.
    static void OnQuitClick() => MessageBox.ShowMsg("你确认要退出吗？", App.Close);

    void OpenMyRoleInfo()
    {
        Player.IsChapterRole = false;
        Gui.Open<MyRoleInfo>().SetRoleInfo();
        Close();
    }

    void OpenMyEquipInfo()
    {
        Gui.Open<MyEquip>().SetMyEquip();
        Close();
    }

    /// <summary>The shop opens at the tab the player used last.</summary>
    void OpenMyShopInfo()
    {
        if (Player.IsShopRole)
            OpenMyShopRoleInfo();
        else
            OpenMyShopEquipInfo();
    }

    void OpenMyShopRoleInfo()
    {
        Gui.Open<MyShopRole>().SetMyShopRole();
        Close();
    }

    void OpenMyShopEquipInfo()
    {
        Gui.Open<MyShopEquip>().SetMyShopEquip();
        Close();
    }

    void OpenAutoGUI()
    {
        Gui.Open<MyRoute>().SetRoute();
        Close();
    }
}
