/*
 * Presents a piece of goods as a header with tile, name, type and source, then a grid of figures,
 * then a panel with the range diagram and aim figures. The constructor builds all the parts once,
 * and Show refills them, so one sheet can serve different goods in turn. Callers choose the facts;
 * the sheet hides whichever parts have nothing to show.
 */
using HexFleet.Game.Goods;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Fleet.Equipment;

/// <summary>One piece of equipment or one item described: its tile, name, type, source and figures.</summary>
public sealed class GoodsSheet : Stack
{
    readonly GoodsTile tile = new(104);
    readonly Label myNameText = Ui.Heading();
    readonly Label myTypeText = Ui.Chip("", Theme.Friend).Aligned(Align.Start, Align.Center);
    readonly Label myAccessText = Ui.Small().Wrapped();
    readonly FactGrid figures = new(2, isRoomy: true);
    readonly FactGrid aim = new(2);
    readonly Image range = Ui.Picture(null, 72, 72);
    readonly Widget aimPanel;

    public GoodsSheet()
        : base(Axis.Vertical)
    {
        Gap = 12;
        Add(
            Ui.Row(tile, Ui.Column(myNameText, myTypeText, myAccessText).Spaced(4).Justified(Align.Center).Growing())
                .Spaced(2 * Theme.Step)
        );
        Add(figures);
        aimPanel = Add(
            Ui.Row(range, aim.Aligned(Align.Fill, Align.Center).Growing())
                .Spaced(2 * Theme.Step)
                .Padded(Theme.Step, 4)
                .On(Theme.WellBox)
        );
    }

    /// <param name="goods">None leaves the sheet blank.</param>
    /// <param name="facts">Its figures.</param>
    /// <param name="aimFacts">Shown beside the diagram of a weapon's range.</param>
    public void Show(PropertyEntity? goods, List<Fact> facts, List<Fact> aimFacts)
    {
        // Null for an item as well as for no goods, and both then lose the type chip and the
        // quality colour.
        var equip = goods as Equip;
        tile.Show(goods?.PropertyTemplate);
        myNameText.Text = goods?.Name ?? "";
        // A null ink drops the quality colour left by equipment shown earlier.
        myNameText.Ink = equip is null ? null : Theme.Quality((int)equip.Quality).Lighten(0.25f);
        myTypeText.Text = equip?.EquipTypeName ?? "";
        myTypeText.SetActive(equip is not null);
        myAccessText.Text = equip?.EquipAccess ?? (goods as Item)?.Access ?? "";
        figures.Show(facts);
        figures.SetActive(facts.Count > 0);
        aim.Show(aimFacts);
        range.Sprite = equip?.RangePicture;
        // Only the aim facts decide whether this panel shows. A caller that passes none, as
        // EquipRecycle does, hides the range diagram too, even for a weapon.
        aimPanel.SetActive(aimFacts.Count > 0);
    }
}
