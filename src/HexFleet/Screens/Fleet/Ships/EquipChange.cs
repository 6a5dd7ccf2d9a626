/*
 * Shows one slot of a ship beside the bag's equipment of the same type, and keeps both current
 * while open. SetRoleEquipMent picks the slot, listens to the ship's OnEquipUpdated and draws;
 * after that the event redraws everything, while a poll redraws only the candidates when they have
 * changed. Hidden ends the listening. The guide methods run the equipment lesson, which goes on
 * after this screen has closed.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Kit;
using HexFleet.Shell;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Fleet.Ships;

/// <summary>Changes what one slot of a ship holds, choosing among the bag's equipment of the slot's type.</summary>
public sealed partial class EquipChange : BaseGui
{
    public const string GuiName = "EquipChange";

    public const int FittingConversation = 100160;

    /// <summary>What a slot shows whose fitting the game's files lack: it is there, only unknown to this version.</summary>
    public const string UnknownFitting =
        "这里装着游戏文件里找不到的装备，\n这次用不了，存档里原样留着。\n从右边换上别的，它就收回仓库";

    /// <summary>
    /// Sort keys that are not whole numbers are cast to int, so shots are multiplied by 100 first:
    /// 1.25 and 1.5 become 125 and 150 instead of both becoming 1.
    /// </summary>
    readonly SortBar<Equip> sortBar = new(
        ("品质", equip => (int)equip.Quality),
        ("攻击", equip => equip.Attack),
        ("射数", equip => (int)(equip.Shots * 100)),
        ("弹耗", equip => equip.Cost),
        ("重量", equip => equip.Weight),
        ("库存", equip => equip.Amount)
    );

    Poll poll = null!;
    Role myRole = null!;
    int myEquipmentIndex;

    public static EquipChange? myInstance => GuiManager.Instance.GetGui<EquipChange>();

    public override int Order => DrawOrder.PopupOfPopup;

    static Player Player => Global.Player;

    public void SetRoleEquipMent(Role role, int index)
    {
        // Dropping the old subscription before the field is replaced keeps an earlier ship from
        // redrawing this screen, and keeps a second call for the same ship from subscribing twice.
        // On the first call there is no ship yet, and the null-conditional skips the step.
        myRole?.OnEquipUpdated -= RefreshInfo;
        (myRole, myEquipmentIndex) = (role, index);
        role.OnEquipUpdated += RefreshInfo;
        // The conversation belongs to the middle of the lesson: the earlier guide group is done,
        // step "EquipGuide04" is recorded, and the "EquipGuide" group is not yet complete.
        if (
            Player.isCompletedGroupGuide("OperateGuide02")
            && !Player.isCompletedGroupGuide("EquipGuide")
            && Player.isIsCompletedTempGuide("EquipGuide04")
        )
            NotifyDialogManager.ShowDialog(FittingConversation);
        RefreshInfo();
    }

    public void GuideEquip()
    {
        if (Player.isCompletedGroupGuide("OperateGuide02") && Player.CanEquipGuide())
            Guide.ShowGuide("EquipGuide05", null, GuideConfirm, needClick: true);
    }

    /// <summary>Closes the screen after a press beside it. Not wired to input: the screen closes by its buttons.</summary>
    public bool CloseWindow() => OutsideTap.CloseWindow(this, Popup.PanelOf(this));

    protected override void Created()
    {
        // Only the candidate list is polled; the slot's details wait for RefreshInfo.
        poll = new(this, () => candidates.ShowIfChanged(SortEquip()));
        // A new sort order returns to the top, since the old scroll position would point at
        // unrelated rows.
        sortBar.Changed += () =>
        {
            candidates.ScrollToCell(0);
            RefreshInfo();
        };
    }

    /// <summary>
    /// Without this the ship would keep a reference to the hidden screen and go on redrawing it. It
    /// may run before any ship is set, hence the null check.
    /// </summary>
    protected override void Hidden() => myRole?.OnEquipUpdated -= RefreshInfo;

    /// <summary>
    /// Runs once this screen has closed, and so relies on none of its state. It also closes the
    /// ship's page before handing over to the repair lesson on the fleet screen, if there is one.
    /// </summary>
    static void FinishGuide()
    {
        GuideD.Instance.CompletedGuide("EquipGuide07");
        GuiManager.Instance.Close<MyRoleAttrib>();
        MyRoleInfo.myInstance?.TriggerGuideRepairDialog();
    }

    /// <summary>
    /// Steps 05 to 07 are nested so that each begins only when the one before is confirmed. Close
    /// comes before step 07 is shown, as that step no longer takes place on this screen.
    /// </summary>
    void GuideConfirm()
    {
        Player.addCompletedTempGuide("EquipGuide05");
        Guide.ShowGuide(
            "EquipGuide06",
            null,
            () =>
            {
                Player.addCompletedTempGuide("EquipGuide06");
                Close();
                Guide.ShowGuide("EquipGuide07", null, FinishGuide);
            }
        );
    }

    /// <summary>
    /// The slot index must be valid for the ship's equipTypes, which is read without a check. The
    /// list is built anew on each call, so the poll compares against the bag as it is now.
    /// </summary>
    List<Equip> SortEquip() => sortBar.Sort(Player.GetEquipListByType(myRole.equipTypes[myEquipmentIndex]));

    void RefreshInfo()
    {
        RefreshDetail();
        candidates.Show(SortEquip());
        poll.Run();
    }

    /// <summary>
    /// Chooses among three states: readable equipment shows the sheet, an empty slot shows the
    /// vacant text, and equipment missing from the tables shows the unknown text. The last also has
    /// no entry in myEquipMents, so a null entry alone does not mean an empty slot.
    /// </summary>
    void RefreshDetail()
    {
        var fitted = myRole.myEquipMents.GetValueOrDefault(myEquipmentIndex);
        string? slotType = PropertyD.Instance.GetEquipTypeTemplate(myRole.equipTypes[myEquipmentIndex])?.Name;
        slotName.Text = $"{myRole.Name} · {slotType} x{myRole.equipNums[myEquipmentIndex]}";
        var isUnknown = myRole.HoldsUnreadFit(myEquipmentIndex);
        sheet.SetActive(fitted is not null);
        vacant.SetActive(fitted is null && !isUnknown);
        unknown.SetActive(isUnknown);
        if (fitted is not null)
            sheet.Show(
                fitted.Equip,
                EquipFacts.InChange(fitted, myRole),
                EquipFacts.Aim(fitted.Equip, withOutputKind: false)
            );
        // As the overload check counts: a fitting that the tables have lost still weighs on the ship.
        weightBar.Set(myRole.WeightBesides(myEquipmentIndex), myRole.WeightIn(myEquipmentIndex), myRole.Load);
    }

    /// <summary>
    /// Nothing is redrawn here; that is left to RefreshInfo, which listens to the ship's
    /// OnEquipUpdated.
    /// </summary>
    void OnClickUnload() => Player.UnEquip(myRole, myEquipmentIndex);
}
