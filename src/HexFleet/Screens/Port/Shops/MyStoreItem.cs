/*
 * Shows one stack of goods with its amount, purpose and source, and leads to recycling where the
 * item allows it. SetStoreItem keeps the item and RefreshAttrib draws it, so a later call shows
 * the amount of that moment. The chip and the tap ask the same property, CanBeRecycled, and so
 * agree.
 */
using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Goods;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Port.Shops;

/// <summary>A stack of one item: how much there is, what it is for and where more comes from.</summary>
public sealed class MyStoreItem : Button
{
    readonly GoodsTile tile = new(80);
    readonly Label name = Ui.Body().Bolded();
    readonly Label amount = Ui.Title().Inked(Theme.Brass);
    readonly Label recyclable = Ui.Chip("可回收", Theme.Good);
    readonly Label description = Ui.Small().Wrapped().Inked(Theme.Text);
    readonly Label access = Ui.Small().Wrapped();
    /// <summary>
    /// Null until SetStoreItem; RefreshAttrib and a tap both need it set.
    /// </summary>
    Item myItem = null!;

    public MyStoreItem()
        : base(Theme.Card)
    {
        Attach<ButtonAudio>();
        Add(
            Ui.Column(
                    Ui.Row(
                            tile,
                            Ui.Column(Ui.Row(name.Growing(), recyclable), amount)
                                .Spaced(0)
                                .Justified(Align.Center)
                                .Growing()
                        )
                        .Spaced(12),
                    description.Growing(),
                    Ui.Divider(),
                    access
                )
                .Padded(14)
        );
        OnClick += OnClickBtn;
    }

    /// <summary>
    /// An item can be recycled exactly when the recycling table has a row for its class id.
    /// </summary>
    bool CanBeRecycled => RecycleD.Instance.GetRecycleTemplate(myItem.ClassId) is not null;

    public void SetStoreItem(Item item)
    {
        myItem = item;
        RefreshAttrib();
    }

    public void RefreshAttrib()
    {
        tile.Show(myItem.PropertyTemplate);
        (name.Text, amount.Text) = (myItem.Name, $"{myItem.Amount}");
        (description.Text, access.Text) = (myItem.Description, $"来源：{myItem.Access}");
        // Set either way, so a card filled again with another item does not keep the former chip.
        recyclable.SetActive(CanBeRecycled);
    }

    void OnClickBtn()
    {
        // A tap on an item without a recycling row opens nothing.
        if (CanBeRecycled)
            GuiManager.Instance.Open<EquipRecycle>().SetPropertyEntityInfo(myItem);
    }
}
