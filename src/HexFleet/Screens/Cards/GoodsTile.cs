using HexFleet.Game.Tables.Goods;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Cards;

/// <summary>A piece of equipment or an item on a tile of its quality, with an amount in the corner.</summary>
public sealed class GoodsTile : Widget
{
    readonly Image frame = new();
    readonly Image icon = new();
    readonly Label amount = new Label(fontSize: Theme.SmallSize) { Outline = Theme.Ground }
        .Bolded()
        .Inked(Theme.Text);

    public GoodsTile(float side = 64)
    {
        (Width, Height) = (side, side);
        Add(frame);
        Add(icon.Inset(side / 12));
        Add(amount.Aligned(Align.End, Align.End).Inset(6, 2));
        Show(null);
    }

    /// <param name="row">None shows an empty tile.</param>
    public void Show(PropertyTemplate? row, string amountText = "")
    {
        Background = row is null ? Theme.WellBox : null;
        frame.Sprite = row is null ? null : Sprites.Quality(row is EquipTemplate equip ? (int)equip.Quality : 1);
        icon.Sprite = row is null ? null : Sprites.Goods(row);
        amount.Text = amountText;
    }
}
