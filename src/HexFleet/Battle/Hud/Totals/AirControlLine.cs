/*
 * Puts a total, a bar and a percentage in one row.
 */
using HexFleet.Screens.Kit;

namespace HexFleet.Battle.Hud.Totals;

/// <summary>One side's air control, and its share of the sky.</summary>
public sealed class AirControlLine : Stack
{
    readonly Bar slider;
    readonly Label ratio;

    public AirControlLine(string totalFormat, Color side)
        : base(Axis.Horizontal)
    {
        Total = Add(new Readout(totalFormat) { MinWidth = 108 }.Inked(side));
        slider = Add(Ui.Bar(side, 6).On(new Box(Theme.Line, 3)).Growing());
        ratio = Add(
            new Label(fontSize: Theme.SmallSize) { MinWidth = 44 }
                .Bolded()
                .TextAligned(Align.End)
        );
    }

    public Readout Total { get; }

    public void Show(int total, float share)
    {
        Total.Show(total);
        (slider.Value, ratio.Text) = (share, Percent(share));
    }

    /// <summary>
    /// Writes over the percentage label only; the bar keeps its value, and the next Show replaces
    /// this text.
    /// </summary>
    public void ShowEfficiency(float share) => ratio.Text = "空袭效率 " + Percent(share);

    /// <summary>
    /// The cast cuts the fraction off, so 0.999 reads 99% and 100% needs a full share.
    /// </summary>
    static string Percent(float share) => $"{(int)(share * 100)}%";
}
