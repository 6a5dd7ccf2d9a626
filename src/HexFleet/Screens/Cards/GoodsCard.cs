using HexFleet.Game.Goods;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;

namespace HexFleet.Screens.Cards;

/// <summary>A stack of goods that can be tapped: its tile, its name, and a caption and a figure under the name.</summary>
public class GoodsCard : Button
{
    readonly GoodsTile tile;
    readonly Label name = Ui.Body().Bolded();
    readonly Label caption = Ui.Small();
    readonly Label figure = Ui.Body().Bolded().Inked(Theme.Brass);

    public GoodsCard(float tileSide = 72)
        : base(Theme.Card)
    {
        Attach<ButtonAudio>();
        tile = new(tileSide);
        Padding = new(tileSide / 9, 0, 12, 0);
        Add(
            Ui.Row(tile, Ui.Column(name, Ui.Row(caption.Growing(), figure)).Spaced(0).Justified(Align.Center).Growing())
        );
    }

    /// <param name="figureText">The stack's amount unless given.</param>
    public void Show(PropertyEntity? stack, string? figureText = null)
    {
        tile.Show(stack?.PropertyTemplate);
        name.Text = stack?.Name ?? "";
        caption.Text = (stack as Equip)?.EquipTypeName ?? "";
        figure.Text = figureText ?? $"{stack?.Amount}";
        Interactable = stack is not null;
    }
}
