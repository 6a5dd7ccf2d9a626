/*
 * Shows a ship's load as two bars laid over each other, with the figures above them.
 */
namespace HexFleet.Screens.Fleet;

/// <summary>A ship's load: what the other slots take up, then what the slot being changed adds.</summary>
public sealed class WeightBar : Stack
{
    readonly Bar both = Ui.Bar(Theme.Brass, 12);
    /// <summary>
    /// Its clear box lets the brass bar show past the end of this one.
    /// </summary>
    readonly Bar others = new Bar { Color = Theme.Shallows }.On(new Box(Color.Clear, 6));
    readonly Label legend = Ui.Small().WithTags();
    readonly Label total = Ui.Body().Bolded();

    public WeightBar()
        : base(Axis.Vertical)
    {
        Gap = 4;
        Add(Ui.Row(Ui.Icon(Icons.Weight, 16).Inked(Theme.Quiet), legend.Growing(), total));
        Add(Ui.Layers(both, others));
    }

    public void Set(int otherSlots, int thisSlot, int load)
    {
        // With 30 in other slots, 10 in this one and a load of 50, this bar reaches 40 and the
        // other 30, which leaves 10 in brass. With nothing in this slot it is emptied.
        both.Set(thisSlot > 0 ? otherSlots + thisSlot : 0, load);
        others.Set(otherSlots, load);
        legend.Text =
            $"其他装备 {Theme.Tagged(otherSlots, Theme.Friend)}　本装备位 {Theme.Tagged(thisSlot, Theme.Brass)}";
        total.Text = $"{otherSlots + thisSlot}/{load}";
    }
}
