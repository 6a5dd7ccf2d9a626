/*
 * Sets three readouts side by side, the outcome in bold at the end.
 */
using HexFleet.Screens.Kit;

namespace HexFleet.Battle.Hud.Totals;

/// <summary>One side's total, the other side's total that works against it, and what comes of the two.</summary>
public sealed class ContestLine : Stack
{
    public ContestLine(string ownFormat, string opposingFormat, string outcomeFormat, Color side)
        : base(Axis.Horizontal)
    {
        Own = Add(new Readout(ownFormat).Inked(side).Growing());
        Opposing = Add(new Readout(opposingFormat).Inked(Theme.Quiet).Growing());
        Outcome = Add(new Readout(outcomeFormat) { Bold = true, TextAlign = Align.End }.Growing());
        HudStyle.DressAsTotals(this);
    }

    public Readout Own { get; }

    public Readout Opposing { get; }

    public Readout Outcome { get; }

    public void Show(int own, int opposing, int outcome)
    {
        Own.Show(own);
        Opposing.Show(opposing);
        Outcome.Show(outcome);
    }

    /// <summary>
    /// The ink stays after the call: Show changes only the numbers, so a later outcome keeps the
    /// last green or red until this runs again.
    /// </summary>
    public void ShowOutcome(int outcome, bool isGood) => Outcome.Inked(isGood ? Color.Green : Color.Red).Show(outcome);
}
