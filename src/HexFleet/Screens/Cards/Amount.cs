using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Cards;

/// <summary>An item's icon and a number of it: a stock, a price or a yield.</summary>
public sealed class Amount : Stack
{
    readonly Image icon;

    public Amount(int itemId, float iconSize = 24)
        : base(Axis.Horizontal)
    {
        Gap = 4;
        icon = Add(new Image().Sized(iconSize));
        Figure = Add(Ui.Body());
        ItemId = itemId;
    }

    public int ItemId
    {
        get;
        set => icon.Sprite = Sprites.Item(field = value);
    }

    public Label Figure { get; }

    /// <param name="isShort">Marks a price that the player cannot pay.</param>
    public void Set(object figure, bool isShort = false) =>
        (Figure.Text, Figure.Ink) = ($"{figure}", isShort ? Theme.Enemy : null);
}
