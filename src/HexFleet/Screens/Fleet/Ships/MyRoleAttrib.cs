using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Ships;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Handbook;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;
using HexFleet.Shell;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Units.Rules;

namespace HexFleet.Screens.Fleet.Ships;

/// <summary>One ship in full. A ship that is not the account's own can only be looked at.</summary>
public sealed partial class MyRoleAttrib : BaseGui
{
    public const string GuiName = "MyRoleAttrib";

    Role myRole = null!;
    bool viewRole;

    public override int Order => FleetUi.FirstPopupOrder;

    static Player Player => Global.Player;

    /// <summary>Whether its opener asked for a look only. A ship that is not the account's own is shown so anyway.</summary>
    public bool ViewRequested => viewRole;

    /// <param name="view">Hides the buttons that unload, repair, resupply and change the personality.</param>
    public void SetRoleAttrib(Role ship, bool view)
    {
        StopWatching();
        (myRole, viewRole) = (ship, view);
        ship.OnEquipUpdated += RefreshInfo;
        ship.OnHpUpdated += RefreshInfo;
        ship.OnAmmoUpdated += RefreshInfo;
        ship.OnAiTypeUpdated += RefreshInfo;
        ship.OnNameUpdated += RefreshInfo;
        RefreshInfo();
        if (Player.OwnsShip(ship) && Player.isCompletedGroupGuide("OperateGuide02") && Player.CanEquipGuide())
            ShowEquipGuide();
    }

    /// <summary>Closes the popup after a press beside it. Not wired to input: the popup closes by its buttons.</summary>
    public bool CloseWindow() => OutsideTap.CloseWindow(this, Popup.PanelOf(this));

    /// <summary>Opens the conversation of the fitting lesson a frame later. The lesson opens it from the change screen.</summary>
    public IEnumerator ShowFittingConversation()
    {
        yield return null;
        NotifyDialogManager.ShowDialog(EquipChange.FittingConversation);
    }

    protected override void Hidden() => StopWatching();

    void StopWatching()
    {
        if (myRole is null)
            return;
        myRole.OnEquipUpdated -= RefreshInfo;
        myRole.OnHpUpdated -= RefreshInfo;
        myRole.OnAmmoUpdated -= RefreshInfo;
        myRole.OnAiTypeUpdated -= RefreshInfo;
        myRole.OnNameUpdated -= RefreshInfo;
    }

    void RefreshInfo()
    {
        RefreshDetail();
        RefreshEquipInfo();
        facts.Show(ShipFacts.InFull(myRole));
        RefreshBtn();
    }

    void RefreshDetail()
    {
        plate.Show(myRole);
        myAiText.Text = ChangeAiItem.NameOf(myRole.AiType);
        myNationBtn.Text = Nations.NameOf(myRole.Nation);
        myLevelText.Text = $"{myRole.Level}级";
        mySpeed.Sprite = $"sprite/UIsource/role_speed_{Math.Max(0, myRole.Move)}";
        myExpSlider.Set(myRole.Exp, RoleDataD.Instance.GetRoleLevelUpExpTemplate(myRole.Level));
        myHpSlider.Set(myRole.Hp, myRole.MaxHp);
        myBombSlider.Set(myRole.RemainderAmmo, myRole.Ammo);
    }

    void RefreshEquipInfo()
    {
        foreach (var (slot, row) in myRoleAttribItems.Index())
            row.SetEquipMent(myRole, myRole.myEquipMents.GetValueOrDefault(slot), slot);
        var toFill = Array.Find(myRoleAttribItems, row => row.CanBeFilled) ?? myRoleAttribItems[0];
        foreach (var row in myRoleAttribItems)
            row.GuideTarget(row == toFill ? "EmptySlot" : "");
        // As the overload check counts, with what the tables have lost: no slot is left out.
        myLoadSlider.Set(myRole.WeightBesides(slot: -1), myRole.Load);
    }

    void RefreshBtn()
    {
        bool isOwn = Player.OwnsShip(myRole);
        myChangeNameBtn.SetActive(isOwn);
        foreach (var button in (Button[])[myUnLoadBtn, myRepairBtn, myBombBtn, myChangeAiBtn])
            button.SetActive(isOwn && !viewRole);
    }

    void ShowEquipGuide()
    {
        if (!Player.isIsCompletedTempGuide("EquipGuide06"))
        {
            Guide.ShowGuide("EquipGuide04", null, () => Player.addCompletedTempGuide("EquipGuide04"), needClick: true);
            return;
        }
        Guide.ShowGuide(
            "EquipGuide07",
            () =>
            {
                GuideD.Instance.CompletedGuide("EquipGuide07");
                Close();
            }
        );
    }

    void OnClickUnload()
    {
        foreach (int slot in myRole.myEquipMents.Keys.Order().ToList())
            Player.UnEquip(myRole, slot);
    }

    void OnClickRepair()
    {
        Notice.Spent(steel: Formula.GET_ROLE_REPAIR_AMOUNT(myRole));
        Formula.ROLE_REPAIR(myRole);
    }

    void OnClickSupply()
    {
        Notice.Spent(ammunition: Formula.GET_ROLE_SUPPLY_AMOUNT(myRole));
        Formula.ROLE_SUPPLY(myRole);
    }

    void OnClickChangeAi() => GuiManager.Instance.Open<ChangeAiGui>().SetUpAiList(myRole);

    void OnClickChangeName() => ChangeName.ShowMsg(myRole, null, null);

    void OnClickModel() => GuiManager.Instance.Open<HandBookInfo>().SetHandBookInfo(myRole.RoleTemplate.ClassID);
}
