/*
 * Asks for a new ship name, checks it and charges through the player's rename call. ShowMsg opens
 * the popup and Init prepares it for one ship. Confirming and cancelling both end in Finish, which
 * tells the listeners and closes, while a rejected name leaves the popup open for another try.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Services;
using HexFleet.Units.Rules;

namespace HexFleet.Screens.Fleet.Ships;

/// <summary>Gives a ship a new name for money.</summary>
public sealed partial class ChangeName : BaseGui
{
    public const string GuiName = "ChangeName";
    public const int LongestName = 8;

    readonly ClickGuard guard = new();
    Role myRole = null!;

    public event Action<ChangeName>? OnClick;
    public event Action<ChangeName>? OnCancel;

    public Action? OnConfirm { get; set; }

    public Action? OnAbrogate { get; set; }

    public override int Order => DrawOrder.PopupOfPopup;

    public static void ShowMsg(Role role, Action? onConfirm, Action? onAbrogate) =>
        GuiManager.Instance.Open<ChangeName>().Init(role, onConfirm, onAbrogate);

    public void Init(Role role, Action? onConfirm, Action? onAbrogate)
    {
        // Restarted on each opening because both answer buttons ask the guard before they act.
        guard.Restart();
        (myRole, OnConfirm, OnAbrogate) = (role, onConfirm, onAbrogate);
        plate.Show(role);
        myInputField.Text = "";
        // The flag is the negation of CanChangeName, so it is set when the ship cannot be renamed.
        myCostText.Set(
            $"{Global.Player.GetPropertyAmount(Const.MONEY_CLASS_ID)} / {Formula.ChangeNameCost()}",
            !Formula.CanChangeName(role)
        );
        Focus.Set(myInputField);
    }

    public void OnSureClick()
    {
        if (!guard.Allows)
            return;
        // The tidied text is both what gets checked and what is stored, so the two cannot differ.
        string name = NameCheck.Tidy(myInputField.Text);
        if (ComplaintAbout(name) is { } complaint)
        {
            Notice.Long(complaint);
            return;
        }
        // The rename comes before Finish so that listeners and the callback already find the new
        // name on the ship.
        Global.Player.RoleChangeName(myRole, name);
        Finish(OnClick, OnConfirm);
    }

    public void OnCloseClick()
    {
        if (guard.Allows)
            Finish(OnCancel, OnAbrogate);
    }

    /// <summary>
    /// The name is judged before the money: the second check runs only when the first has no
    /// complaint, so one message appears at a time.
    /// </summary>
    string? ComplaintAbout(string name) =>
        NameCheck.ComplaintAbout(name, "请输入新的舰船名") ?? (Formula.CanChangeName(myRole) ? null : "金钱不足!");

    /// <summary>
    /// The event goes first, then the callback, and the popup closes last, so both run while it is
    /// still open.
    /// </summary>
    void Finish(Action<ChangeName>? answered, Action? callback)
    {
        answered?.Invoke(this);
        callback.SafeInvoke();
        Close();
    }
}
