/*
 * Presents one piece of equipment with its type, the number owned and its price. SetEquipMent
 * stores the class id and RefreshAttrib reads the rest from the table and the player, so a
 * repeated call picks up new amounts. Taps on the card and on its button act on that stored id.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Goods;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;

namespace HexFleet.Screens.Port.Shops;

/// <summary>A piece of equipment on offer. A tap shows its details; its button buys one at once.</summary>
public sealed class MyShopEquipItem : Button
{
    readonly GoodsTile tile = new(80);
    readonly Label name = Ui.Body().Bolded();
    readonly Label type = Ui.Small();
    readonly Label stock = Ui.Small().Inked(Theme.Text);
    readonly BuyButton myBuyBtn = new();
    int myClassId;

    public MyShopEquipItem()
        : base(Theme.Card)
    {
        Attach<ButtonAudio>();
        Add(
            Ui.Column(
                    Ui.Row(
                            tile,
                            Ui.Column(name, type, Ui.Row(Ui.Small("持有"), stock).Spaced(4))
                                .Spaced(2)
                                .Justified(Align.Center)
                                .Growing()
                        )
                        .Growing(),
                    myBuyBtn.OnTap(OnClickBuyBtn)
                )
                .Padded(10)
        );
        OnClick += OnClickBtn;
    }

    static Player Player => Global.Player;

    public void SetEquipMent(int classId)
    {
        myClassId = classId;
        RefreshAttrib();
    }

    public void RefreshAttrib()
    {
        // The id must belong to an equipment row; without one, reading the row's name below would
        // throw.
        var row = PropertyD.Instance.GetPropertyTemplate<EquipTemplate>(myClassId)!;
        tile.Show(row);
        (name.Text, stock.Text) = (row.Name, $"{Player.GetPropertyAmount(myClassId)}");
        // A type missing from the table leaves the line blank.
        type.Text = PropertyD.Instance.GetEquipTypeTemplate(row.Etype)?.Name ?? "";
        myBuyBtn.Show(row.Price);
    }

    void OnClickBtn() => Preview.Equipment(myClassId);

    void OnClickBuyBtn()
    {
        // Asked again at the tap instead of relying on the price's colour. After a purchase
        // nothing is redrawn here; the shop screen listens for item changes and refreshes its
        // cards.
        if (Player.CanBuyProperty(myClassId))
            Player.BuyProperty(myClassId);
        else
            BuyButton.RefuseForLackOfMoney();
    }
}
