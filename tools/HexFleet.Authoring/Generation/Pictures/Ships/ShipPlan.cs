/*
 * Draws the view from above out of the layout that ShipDesign has computed. Draw sets up a frame
 * in which x runs from the stern at 0 to the bow at Length, paints the hull and then each fitting
 * at its own place along the centre line. DrawFitting works around a local origin and sends most
 * solid shapes through Part, which gives them the same lighting and outline. Half and Pen grow
 * with the ship's length, so breadth and line widths keep their proportion once the frame is
 * scaled.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>Draws a surface ship from above, bow up, centred on the origin: broad and bold, to read at the size of a cell.</summary>
sealed class ShipPlan(Sketch sketch, ShipDesign ship, Livery livery)
{
    /// <summary>Half the breadth of the hull.</summary>
    double Half => ship.Length * (ship.Class.Breadth + (ship.Model.Boss ? 0.05 : 0.02)) / 2;

    /// <summary>The thickness of an outline.</summary>
    double Pen => ship.Length / 130;

    public void Draw()
    {
        // The size is the ship's final length in the picture: 58 for an ordinary boat, 94 for a
        // battleship, 96 for a boss battleship. The last reaches 48 from the origin, inside the
        // limit of 50.
        var size = ship.Model.Boss ? 76 + 20 * ship.Class.Size : 58 + 36 * ship.Class.Size;
        // Scaling by size / Length and turning by -90 puts the stern at y = size / 2 and the bow
        // at -size / 2.
        using var frame = sketch.At(0, size / 2, size / ship.Length, -90);
        DrawHull();
        // False sorts before true and the sort is stable, so raised turrets come last and overlap
        // their neighbours, while the rest keep their order from stern to bow.
        foreach (var (kind, at) in ship.Fittings.OrderBy(fitting => fitting.Kind == Fitting.RaisedTurret))
            using (sketch.At(at, 0))
                DrawFitting(kind, at);
    }

    void DrawHull()
    {
        var (l, b) = (ship.Length, Half);
        var stern = b * (ship.Model.Era == ShipModel.MissileEra || ship.Model.Hull == Hull.Boat ? 0.8 : 0.42);
        var merchant = ship.Model.Hull >= Hull.Transport;
        // With a nose of 0 both sides meet in a point at the bow. A landing ship gets a flat front
        // instead, 1.1 times b wide.
        var (shoulder, nose) = (merchant ? 0.92 : 0.76, ship.Model.Hull == Hull.LandingShip ? b * 0.55 : 0);
        var hull =
            $"M1 {-stern}C{l * 0.08} {-b} {l * 0.25} {-b} {l * 0.48} {-b}C{l * shoulder} {-b} {l * 0.9} {-b * 0.62 - nose / 2} {l} {-nose}V{nose}"
            + $"C{l * 0.9} {b * 0.62 + nose / 2} {l * shoulder} {b} {l * 0.48} {b}C{l * 0.25} {b} {l * 0.08} {b} 1 {stern}Q-2 0 1 {-stern}z";
        // This wide line is centred on the outline and the fill then covers its inner half, which
        // leaves a rim around the hull.
        sketch.Line(hull, ship.Model.Boss ? livery.Accent.Alpha(0.55) : Ink.Night.Alpha(0.6), Pen * 5);
        sketch.Fill(hull, sketch.Down(livery.Deck.Lighter(0.15), livery.Deck.Darker(0.18)));
        using (sketch.Inside(hull))
        {
            sketch.Line(Repeat(5, i => $"M0 {(i - 2) * b / 3}H{l}"), Ink.Night.Alpha(0.14), Pen * 0.6);
            // A boss may have no bands at all, so Math.Max still gives it one chevron. The clip
            // trims the chevrons at the hull's edge.
            if (ship.Model.WearsLivery || ship.Model.Boss)
                sketch.Line(
                    Repeat(
                        Math.Max(1, ship.Bands),
                        i => $"M{l * (0.87 - i * 0.055)} {-b}l{b * 0.6} {b}l{-b * 0.6} {b}"
                    ),
                    livery.Accent,
                    Pen * 3.6
                );
        }
        sketch.Line(hull, livery.Side.Lighter(0.5), Pen * 1.7);

        var core = ship
            .Fittings.Where(fitting => fitting.Kind is Fitting.Bridge or Fitting.Funnel or Fitting.Mast)
            .ToList();
        // The test uses the class's tiers, not the ship's own: a boss destroyer has 2 + 1 = 3
        // storeys but still gets no deckhouse.
        if (merchant || ship.Class.Tiers < 3)
            return;
        // The fittings are stored from stern to bow, so the first and last of core are the ends of
        // the deckhouse. The list can't be empty, because ShipDesign fails without a bridge.
        var (from, to) = (core[0].At - 7, core[^1].At + 6);
        sketch.Rect(from, -b * 0.6, to - from, b * 1.2, livery.Upper.Darker(0.28), b * 0.3);
        foreach (var side in new[] { -1, 1 })
            sketch.Dashes($"M{from + 8} {side * b * 0.7}H{to}", livery.Edge, b * 0.24, 1, 14);
    }

    /// <summary>
    /// Draw has already moved the origin to the fitting, so at serves only to turn turrets and to
    /// seed the cargo colours. A kind without a case, such as Gap, leaves bare deck.
    /// </summary>
    void DrawFitting(Fitting kind, double at)
    {
        var b = Half;
        switch (kind)
        {
            case Fitting.Turret or Fitting.RaisedTurret:
                // DrawTurret points its guns towards the bow, so turrets aft of the bridge are
                // mirrored to face the stern.
                using (sketch.At(0, 0, ship.Guns * 1.05, mirrored: at < ship.BridgeAt))
                    DrawTurret();
                break;
            case Fitting.Bridge:
                var half = ship.BridgeLength / 2;
                Part(
                    $"M{-half} {-b * 0.45}H{half * 0.1}v{-b * 0.25}h{half * 0.45}L{half} {-b * 0.25}v{b * 0.5}L{half * 0.55} {b * 0.7}h{-half * 0.45}v{-b * 0.25}H{-half}z",
                    livery.Edge
                );
                sketch.Line(
                    $"M{half * 0.35} {-b * 0.42}L{half * 0.66} {-b * 0.18}v{b * 0.36}L{half * 0.35} {b * 0.42}",
                    livery.Window,
                    Pen * 1.6
                );
                sketch.Line($"M{-half * 0.4} {-b * 0.7}v{b * 1.4}", livery.Shade, Pen * 1.2);
                sketch.Circle(-half * 0.4, 0, b * 0.18, livery.Shade);
                break;
            case Fitting.Funnel:
                var radius = 3.4 + ship.Class.Tiers * 0.6 + ship.Model.Era * 0.5;
                Part(Oval(0, 0, radius, b * 0.36), ship.Bands > 0 ? livery.Accent : livery.Upper);
                sketch.Ellipse(0, 0, radius * 0.62, b * 0.22, Ink.Night);
                break;
            case Fitting.Mast or Fitting.Kingpost:
                sketch.Line($"M0 {-b * 0.7}v{b * 1.4}", livery.Edge, Pen * 1.4);
                Part(Disc(0, 0, 3), livery.Upper);
                break;
            case Fitting.Tubes or Fitting.Launcher:
                using (sketch.At(0, 0, turn: kind == Fitting.Tubes ? 0 : 35))
                {
                    Part(Repeat(3, i => Box(-6.5, -5.4 + i * 3.6, 13, 3.6)), livery.Edge);
                    sketch.Rect(4, -5, 2.5, 10, livery.Accent);
                }
                break;
            case Fitting.Flak or Fitting.Dome:
                Part(Disc(0, 0, kind == Fitting.Dome ? 6 : 3.8), livery.Edge);
                break;
            case Fitting.Boats:
                Part(Oval(0, -b * 0.4, 6, 2.4) + Oval(0, b * 0.4, 6, 2.4), livery.Edge);
                break;
            case Fitting.Crane:
                var paint = ship.Model.Hull == Hull.RepairShip ? Ink.Warning : livery.Upper;
                Part($"M5 -3L-9 {-b * 0.95}L0 3z{Disc(2, 0, 4.4)}", paint);
                break;
            case Fitting.Charges:
                sketch.Dashes($"M-3 {-b * 0.3}h8M-3 {b * 0.3}h8", Ink.Night, 3, 0.1, 3.6);
                break;
            case Fitting.Cells:
                // Six boxes in two columns and three rows: i % 2 picks the column and the
                // whole-number i / 2 the row, so i = 5 lands at (0, 2.5).
                Part(Repeat(6, i => Box(-5 + i % 2 * 5, -7.5 + i / 2 * 5, 5, 5)), livery.Upper);
                break;
            case Fitting.Hangar or Fitting.Cabins:
                Part(Box(-10, -b * 0.62, 20, b * 1.24), livery.Upper);
                sketch.Line(
                    $"M-7 {-b * 0.36}h14M-7 {b * 0.36}h14",
                    kind == Fitting.Cabins ? livery.Accent : livery.Shade,
                    Pen * 2
                );
                break;
            case Fitting.Helipad:
                sketch.Line($"{Disc(0, 0, 9)}M-4 -3h8M-4 3h8M0 -3v6", Ink.Paper, Pen * 1.2);
                break;
            case Fitting.Cargo:
                // Seeding with the ship's number plus the hold's position gives the same colours
                // on each drawing, yet lets holds differ.
                var chance = new Chance(ship.Model.Id + (int)at);
                foreach (var y in new[] { -b * 0.62, 0 })
                    Part(Box(-8, y, 16, b * 0.62), chance.Among("#C8794C", "#C9A468", "#DDB257", "#7FA583"));
                break;
            case Fitting.Tank:
                Part(Oval(0, 0, 10, b * 0.6), livery.Upper.Mix(livery.Accent, 0.35));
                sketch.Line("M-11 0h22", livery.Shade, Pen * 1.6);
                break;
            case Fitting.Vehicle:
                Part($"{Box(-7, -6, 14, 12)}{Disc(-1, 0, 3.4)}M2 0h8", Ink.Olive.Lighter(0.15));
                break;
        }
    }

    void DrawTurret()
    {
        // The barrels lie 5 apart about the centre line: three at -5, 0 and 5, two at -2.5 and
        // 2.5. Dividing by 2.0 matters, since whole-number division would put two at 0 and 5.
        var barrels = Repeat(ship.Barrels, i => $"M4 {(i - (ship.Barrels - 1) / 2.0) * 5}h16");
        // The wide dark line under the narrow pale one leaves an outline on each barrel. The house
        // comes afterwards and hides their inner ends, which start at x = 4.
        sketch.Line(barrels, livery.Outline, 4.6);
        sketch.Line(barrels, livery.Edge, 2.3);
        var house =
            ship.Model.Era == ShipModel.SteamEra ? Disc(0, 0, 9.5) : "M-6 -10h8l6 3v14l-6 3h-8q-4 -3 -4 -10t4 -10z";
        Part(house, livery.Upper.Lighter(0.15));
        if (ship.Model.Boss || ship.Model.WearsLivery)
            sketch.Rect(-4, -7.5, 4, 15, livery.Accent);
    }

    void Part(string path, string color) => sketch.Shape(path, sketch.Lit(color), livery.Outline, Pen);
}
