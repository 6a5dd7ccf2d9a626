/*
 * Shows a price on a shop card's buy button and marks it when the player has less, leaving the tap
 * handler to the card that owns the button.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Port.Shops;

/// <summary>A price in money, red when the player cannot pay it.</summary>
public sealed class BuyButton : Button
{
    readonly Amount myPriceText = new(Const.MONEY_CLASS_ID);

    public BuyButton()
        : base(Theme.Button)
    {
        (Name, Height) = ("buy", 40);
        Attach<ButtonAudio>();
        Add(Ui.Row(myPriceText.Growing(), Ui.Body("购买").Bolded().Inked(Theme.Brass)).Padded(10, 0));
    }

    public static void RefuseForLackOfMoney() => SystemNotify.ShowNotify("金钱不足", PortScreen.RefusalSeconds);

    /// <summary>
    /// Money is compared at the moment of the call, so a change in it needs another Show. A price
    /// of 500 with 500 in hand is not short.
    /// </summary>
    public void Show(int price) =>
        myPriceText.Set(price, isShort: price > Global.Player.GetPropertyAmount(Const.MONEY_CLASS_ID));
}
