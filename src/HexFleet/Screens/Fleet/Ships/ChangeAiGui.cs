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

    public override void Close()
    {
        base.Close();
        myItemParent.DestroyChildren();
    }

    protected override Widget BuildLayout() =>
        Popup.Frame(
            640,
            Popup.Header(Ui.Heading("更换性格"), Ui.IconButton("close").OnTap(Close)),
            Ui.Row(Ui.Quiet("性格决定舰船自动作战时挑选的对手").Growing(), Ui.Small("持有 / 需要"), price),
            myItemParent
        );
}
