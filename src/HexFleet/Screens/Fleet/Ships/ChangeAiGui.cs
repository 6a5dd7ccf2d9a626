namespace HexFleet.Screens.Fleet;

/// <summary>Offers the personalities that a ship's class allows.</summary>
public sealed class ChangeAiGui : BaseGui
{
    public const string GuiName = "ChangeAiGui";

    readonly Stack myItemParent = Ui.Column();
    readonly Amount price = new(ChangeAiItem.CostItemClassID);

    public override int Order => DrawOrder.PopupOfPopup;

    public void SetUpAiList(Role role)
    {
        myItemParent.DestroyChildren();
        foreach (int type in role.RoleTemplate.AiIndex)
            myItemParent.Add(new ChangeAiItem(role, (AiStrategyType)type, () => SetUpAiList(role)));
        price.Set($"{Global.Player.GetPropertyAmount(ChangeAiItem.CostItemClassID)} / {ChangeAiItem.PriceFor(role)}");
    }

    /// <summary>A press beside the popup. Not wired to input: the popup closes by its button.</summary>
    public bool MousePick() => OutsideTap.MousePick(Popup.PanelOf(this));

    /// <summary>A touch beside the popup; not wired to input either.</summary>
    public bool MobileClick() => OutsideTap.MobileClick(Popup.PanelOf(this));

    /// <summary>Closes the popup after a press or a touch beside it; says whether it did.</summary>
    public bool CloseWindow() => OutsideTap.CloseWindow(this, Popup.PanelOf(this));

    public override void Close()
    {
        base.Close();
        myItemParent.DestroyChildren();
    }

    protected override Widget BuildLayout() =>
        Popup.Frame(
            640,
            Popup.Header(Ui.Heading("更换性格"), Ui.IconButton(Icons.Close).OnTap(Close)),
            Ui.Row(Ui.Quiet("性格决定舰船自动作战时挑选的对手").Growing(), Ui.Small("持有 / 需要"), price),
            myItemParent
        );
}
