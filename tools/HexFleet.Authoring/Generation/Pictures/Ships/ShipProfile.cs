using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>Draws a surface ship from the side, bow to the right, with the origin amidships on the waterline.</summary>
sealed partial class ShipProfile(Sketch sketch, ShipDesign ship, Livery livery)
{
    const double Headroom = 76;
    const double LeastHeight = 62;
    const double Storey = 5.5;

    int Era => ship.Model.Era;
    double Freeboard => ship.Class.Freeboard;
    double Break => ship.BridgeAt - ship.BridgeLength / 2 - 3;
    double Deckhouse => ship.Class.Tiers > 2 ? 5 : 0;
    double MastHeight => ship.Tiers * Storey + (Era == ShipModel.SteamEra ? 21 : 17);

    public void Draw()
    {
        var width = ship.Model.Boss ? 190 + 42 * ship.Class.Size : 160 + 70 * ship.Class.Size;
        var height = Freeboard + ship.Forecastle + Deckhouse + MastHeight;
        var scale = Math.Min(width / ship.Length, Headroom / height);
        using var frame = sketch.At(-ship.Length * scale / 2, 0, scale);
        // Long, low ships are drawn a little taller than life, or a card would show only a sliver.
        using var taller = sketch.Stretched(1, Math.Clamp(LeastHeight / (height * scale), 1, 1.25));

        DrawRigging(-height);
        DrawDeckhouse();
        // Raised turrets come last, since their barrels reach over their neighbours.
        foreach (var (kind, at) in ship.Fittings.OrderBy(fitting => fitting.Kind == Fitting.RaisedTurret))
            using (sketch.At(at, DeckAt(at) - (IsAmidships(kind) ? Deckhouse : 0)))
                DrawFitting(kind, at);
        DrawHull();
    }

    double DeckAt(double x) => -Freeboard - (x > Break ? ship.Forecastle : 0);

    static bool IsAmidships(Fitting kind) =>
        kind is Fitting.Bridge or Fitting.Funnel or Fitting.Mast or Fitting.Dome or Fitting.Boats;

    void DrawDeckhouse()
    {
        if (Deckhouse == 0)
            return;
        foreach (var (kind, at) in ship.Fittings.Where(fitting => IsAmidships(fitting.Kind)))
        {
            var half = kind == Fitting.Bridge ? ship.BridgeLength / 2 + 2 : 9;
            Block(at - half, DeckAt(at), half * 2, Deckhouse);
            Portholes(at - half + 3, DeckAt(at) - 2.4, half * 2 - 5);
        }
    }

    void DrawRigging(double masthead)
    {
        if (Era == ShipModel.MissileEra)
            return;
        var (x, y) = (ship.BridgeAt - 5, masthead + 4);
        var (bow, stern) = ((X: ship.Length - 3, Y: DeckAt(ship.Length) - 8), (X: 3.0, Y: -Freeboard - 8));
        sketch.Line($"M{stern.X} {stern.Y + 8}v-8L{x} {y}L{bow.X} {bow.Y}v6", livery.Edge.Alpha(0.3), 0.35);
        if (!ship.Model.WearsLivery && !ship.Model.Boss)
            return;
        string[] bunting = [livery.Accent, Ink.Paper, Ink.Warning];
        for (var i = 1; i <= 3; i++)
            sketch.Fill(
                $"M{double.Lerp(x, bow.X, 0.1 + i * 0.06)} {double.Lerp(y, bow.Y, 0.1 + i * 0.06)}l3 1.4l-2.6 3z",
                bunting[i - 1]
            );
    }

    void DrawHull()
    {
        var (length, fore) = (ship.Length, DeckAt(ship.Length));
        var sheer =
            $"M0 {-Freeboard}H{Break - 3}L{Break} {fore}H{length * 0.78}Q{length * 0.92} {fore} {length} {fore - 3}";
        var stem = Era switch
        {
            ShipModel.SteamEra => $"Q{length - 3} {fore / 2} {length + 2} 0",
            ShipModel.BigGunEra => $"Q{length - 6} {fore / 2} {length - 5} 0",
            ShipModel.RadarEra => $"Q{length - 9} {fore * 0.7} {length - 10} 0",
            _ => $"L{length - 15} 0",
        };
        var stern = Era == ShipModel.MissileEra ? "H2z" : $"H5Q0 -2 0 {-Freeboard}z";
        HullPaint.Side(sketch, sheer + stem + stern, livery, length, 3 - fore, ship.Model.Id);
        sketch.Line(sheer, livery.Edge, 0.8);
        if (Era < ShipModel.MissileEra)
        {
            Portholes(length * 0.66, fore + 3.2, length * 0.2);
            Portholes(length * 0.07, 3 - Freeboard, length * 0.16);
        }
        if (ship.Guns >= 0.85 && Era <= ShipModel.BigGunEra)
            DrawCasemates();
        sketch.Line($"M{length * 0.915} {fore + 1.5}v3.4m-1.6 -1.2q1.6 2.4 3.2 0", livery.Side.Darker(0.65), 0.7);
    }

    void DrawCasemates()
    {
        var (from, y) = (ship.Length * 0.3, 3 - Freeboard);
        sketch.Fill(Repeat(6, i => Box(from + i * 11, y, 5, 3)), livery.Side.Darker(0.5));
        sketch.Line(Repeat(6, i => $"M{from + i * 11 + 2.5} {y + 1.5}h{(i < 3 ? -6 : 6)}"), livery.Upper, 0.8);
    }

    void Portholes(double x, double y, double length) =>
        sketch.Dashes($"M{x} {y}h{length}", livery.Window, 1.1, 0.1, 3.6);

    /// <summary>A storey standing on <paramref name="floor"/>; missile-age ships have sloping walls.</summary>
    void Block(double x, double floor, double length, double height)
    {
        var slope = Era == ShipModel.MissileEra ? height * 0.18 : 0;
        sketch.Fill(
            $"M{x} {floor + 4}v-4l{slope} {-height}h{length - 2 * slope}l{slope} {height}v4z",
            sketch.Lit(livery.Upper)
        );
        sketch.Line($"M{x + slope - 0.6} {floor - height}h{length - 2 * slope + 1.2}", livery.Edge, 0.7);
    }
}
