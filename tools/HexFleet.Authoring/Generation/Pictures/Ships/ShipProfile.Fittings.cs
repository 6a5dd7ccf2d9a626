using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed partial class ShipProfile
{
    void DrawFitting(Fitting kind, double at)
    {
        switch (kind)
        {
            case Fitting.Turret or Fitting.RaisedTurret:
                using (sketch.At(0, 0, ship.Guns, mirrored: at < ship.BridgeAt))
                    DrawTurret(kind == Fitting.RaisedTurret ? 9 : 1);
                break;
            case Fitting.Bridge:
                DrawBridge();
                break;
            case Fitting.Funnel:
                DrawFunnel();
                break;
            case Fitting.Mast:
                DrawMast(0, MastHeight * 0.75);
                Block(-5, 0, 10, 3 + ship.Tiers);
                break;
            case Fitting.Tubes:
                sketch.Rect(-2.5, -2.5, 5, 4, livery.Shade);
                sketch.Rect(-7, -5.5, 14, 3.2, sketch.Rolled(livery.Upper), 1.2);
                sketch.Rect(5, -5.2, 2.6, 2.6, livery.Accent, 1.2);
                break;
            case Fitting.Flak:
                Block(-3.5, 0, 7, 4 + Deckhouse);
                sketch.Line($"M-1 {-6 - Deckhouse}l5 -5m-3.4 5.4l5 -5", livery.Edge, 0.7);
                sketch.Rect(-2.5, -7.2 - Deckhouse, 4.5, 3, livery.Upper, 1);
                break;
            case Fitting.Boats:
                sketch.Line("M-4 1v-7q0 -2 2 -2M4 1v-7q0 -2 -2 -2", livery.Upper, 0.7);
                sketch.Fill("M-6 -5h12q-1 3 -3 3h-6q-2 0 -3 -3z", livery.Edge);
                break;
            case Fitting.Crane:
                DrawCrane(ship.Model.Hull == Hull.RepairShip);
                break;
            case Fitting.Charges:
                sketch.Dashes("M-3.4 -2h7.4", livery.Shade.Lighter(0.15), 3, 0.1, 3.2);
                sketch.Line("M-5.5 0v-3.6l10.5 -1V0", livery.Edge, 0.5);
                break;
            case Fitting.Cells:
                Block(-6, 0, 12, 3);
                sketch.Dashes("M-4.5 -3.4h10", livery.Accent, 0.9, 1.2, 1.6);
                break;
            case Fitting.Launcher:
                DrawLauncher();
                break;
            case Fitting.Dome:
                Block(-5, 0, 10, 11);
                sketch.Circle(0, -15, 4.8, sketch.Lit(livery.Edge));
                break;
            case Fitting.Hangar:
                Block(-11, 0, 22, 10);
                sketch.Rect(-7, -7, 9, 7, livery.Shade);
                break;
            case Fitting.Helipad:
                DrawHelicopter();
                break;
            case Fitting.Cargo:
                DrawCargo(at);
                break;
            case Fitting.Kingpost:
                sketch.Line("M0 1V-28M-3 -23h6M-14 -17L0 -3L14 -17", livery.Upper, 1.2);
                sketch.Line("M-14 -11v-6L0 -26L14 -17v6", livery.Edge.Alpha(0.6), 0.4);
                break;
            case Fitting.Tank:
                sketch.Rect(-10, -9, 20, 12, sketch.Rolled(livery.Upper.Mix(livery.Accent, 0.35)), 4.5);
                sketch.Line("M-4.5 -9v9M4.5 -9v9M0 -9v-2M-11 -11h22", livery.Shade.Lighter(0.2), 0.7);
                break;
            case Fitting.Cabins:
                for (var deck = 0; deck < 2; deck++)
                {
                    Block(-12, -deck * 5, 24, 5);
                    Portholes(-9, -deck * 5 - 2.4, 20);
                }
                sketch.Fill("M-5 -13.5h10q-1 2.6 -3 2.6h-4q-2 0 -3 -2.6z", livery.Accent);
                break;
            case Fitting.Vehicle:
                sketch.Rect(-8, -3.5, 15, 3.5, Ink.Olive.Darker(0.5), 1.7);
                sketch.Shape("M-8 -3.5l1 -2h3l1 -3h5l1 3h3l1.5 2zM2 -7.2h7", Ink.Olive, Ink.Olive, 0.8);
                break;
        }
    }

    void DrawTurret(double barbette)
    {
        sketch.Rect(-6.5, -barbette, 13, barbette + 5, sketch.Turned(livery.Upper.Darker(0.25)));
        using var raised = sketch.At(0, -barbette);
        var reach = Era == ShipModel.SteamEra ? 14 : 18;
        for (var barrel = ship.Barrels - 1; barrel >= 0; barrel--)
            sketch.Line($"M4 -4l{reach - barrel * 0.7} {-2.2 - barrel * 2.6}", livery.Edge.Darker(barrel * 0.2), 1.5);
        var house = Era switch
        {
            ShipModel.SteamEra => "M-8 0v-6q8 -3.5 16 0v6z",
            ShipModel.BigGunEra => "M-10 0v-6.5l2 -1.2h10l6 3.2v4.5z",
            ShipModel.RadarEra => "M-10 0v-8h14l4.5 6v2z",
            _ => "M-8 0l2.5 -9h7l6.5 7v2z",
        };
        sketch.Shape(house, sketch.Lit(livery.Upper), livery.Shade, 0.4);
        sketch.Rect(-6, -5.6, 4, 1.5, ship.Model.Boss || ship.Model.WearsLivery ? livery.Accent : livery.Shade);
    }

    void DrawBridge()
    {
        var (length, top) = (ship.BridgeLength, -ship.Tiers * Storey);
        DrawMast(-5, MastHeight);
        sketch.Fill($"M-4 {top + 1}V{top - 3}h5v4z", livery.Shade);
        sketch.Rect(-4.5, top - 4.6, 8, 2.4, livery.Edge, 1);
        for (var tier = ship.Tiers - 1; tier >= 0; tier--)
        {
            var wheelhouse = tier == ship.Tiers - 1 || tier == 2;
            var (aft, fore) = (-length / 2 + tier * 1.3, length / 2 - tier * 2.2 + (wheelhouse ? 1.5 : 0));
            var floor = -tier * Storey;
            Block(aft, floor, fore - aft, Storey);
            if (wheelhouse)
                sketch.Fill(Repeat(4, i => Box(fore - 3.2 - i * 2.6, floor - 4.2, 2, 1.9)), livery.Window);
            else if (Era == ShipModel.MissileEra)
                sketch.Fill(Regular(fore - 6, floor - 2.7, 2.5, 8, 22), livery.Edge);
            else
                Portholes(aft + 3, floor - 2.8, fore - aft - 5);
        }
    }

    void DrawMast(double x, double height)
    {
        using var foot = sketch.At(x, 0);
        var top = -height * 0.74;
        sketch.Line($"M0 0V{-height}M-4 {-height + 5}h8", livery.Upper, 0.8);
        sketch.Fill($"M0 {-height}l-8 1.6l8 1.8z", livery.Accent);
        switch (Era)
        {
            case ShipModel.SteamEra:
                sketch.Line($"M0 0V{top}M-6 {top - 2.5}h12", livery.Upper, 1.2);
                sketch.Fill($"M-3.2 {top + 2}h6.4l-1 3h-4.4z", livery.Edge);
                break;
            case ShipModel.BigGunEra:
                sketch.Line($"M-7 0L0 {top}V0", livery.Upper.Darker(0.15), 1.3);
                sketch.Rect(-2.8, top - 2, 6, 3.2, livery.Edge, 0.6);
                break;
            case ShipModel.RadarEra:
                var braces = Repeat(6, i => $"L{(i % 2 == 0 ? -6 + i * 0.75 : 1)} {top * (i + 1) / 6}");
                sketch.Line($"M-7 0L-2 {top}H1V0{braces}", livery.Upper, 0.6);
                sketch.Line($"M-3.5 {top - 3.6}h7v3h-7zm2.3 0v3m2.4 0v-3", livery.Edge, 0.6);
                break;
            default:
                sketch.Fill($"M-5 0L-1.6 {top}h3.2L5 0z", sketch.Turned(livery.Upper));
                sketch.Circle(0, top - 1, 2.6, livery.Edge);
                break;
        }
    }

    void DrawFunnel()
    {
        var tiers = ship.Class.Tiers;
        var (width, height, taper) = Era switch
        {
            ShipModel.SteamEra => (4.0 + tiers, 13 + tiers * 3.2, 0.0),
            ShipModel.BigGunEra => (6.0 + tiers, 10 + tiers * 2.8, 0),
            ShipModel.RadarEra => (7.5 + tiers, 9 + tiers * 2.6, 0.8),
            _ => (11.0 + tiers, 8 + tiers * 2.2, 2.4),
        };
        var lean = ship.Rake * height;
        if (Era <= ShipModel.BigGunEra)
            sketch.Glow(-lean - 8, -height - 5, 13, 5.5, livery.Edge, 0.3);
        var stack =
            $"M{-width / 2} 3L{-width / 2 - lean + taper} {-height + lean * 0.4}L{width / 2 - lean - taper} {-height}L{width / 2} 3z";
        sketch.Fill(stack, sketch.Turned(livery.Upper));
        using var inside = sketch.Inside(stack);
        sketch.Rect(-16, -height, 32, 3, livery.Side.Darker(0.6));
        if (ship.Bands > 0)
            sketch.Fill(Repeat(ship.Bands, i => Box(-16, -height + 4.4 + i * 3, 32, 1.8)), livery.Accent);
    }

    void DrawCrane(bool heavy)
    {
        using var size = sketch.At(0, 0, heavy ? 1.7 : 0.9);
        var paint = heavy ? Ink.Warning.Mix(livery.Upper, 0.2) : livery.Upper;
        sketch.Line("M3 -6L-7 -20L1 -5M3 -6V-14L-7 -20M0 -10l-2 1m0 -4l-2 0.6", paint, 0.8);
        sketch.Line("M-7 -20v8q-1.6 1.6 0 2", livery.Edge, 0.4);
        sketch.Fill("M1 3v-6h-1.5v-4h6v4h-1.5v6z", sketch.Lit(paint));
    }

    void DrawLauncher()
    {
        sketch.Fill("M-4 3v-5h7v-4h1.5v9z", livery.Shade);
        using var raised = sketch.At(0, -6, turn: -24);
        foreach (var y in new[] { -3.0, 0.2 })
        {
            sketch.Rect(-7, y, 14, 2.8, sketch.Rolled(livery.Upper), 0.6);
            sketch.Rect(6, y, 1.6, 2.8, livery.Accent);
        }
    }

    void DrawHelicopter()
    {
        sketch.Fill("M-11 -8h1.5l1.5 2.6l7 -1h5q4 1 4.4 4.4q-3 1.4 -8.4 0.6l-2 -2l-7 -0.6z", livery.Edge);
        sketch.Fill("M4.4 -5.6q2 0.6 2.8 2.2h-2.8z", livery.Window);
        sketch.Line("M-7 -8.4h18M2 -8.4v2M-1 -0.4h8", livery.Upper, 0.6);
    }

    void DrawCargo(double at)
    {
        var chance = new Chance(ship.Model.Id + (int)at);
        var modern = Era == ShipModel.MissileEra;
        for (var row = 0; row < (modern ? chance.Whole(2, 5) : 2); row++)
        for (var column = 0; column < (modern || row == 0 ? 2 : 1); column++)
        {
            var paint = modern
                ? chance.Among("#C8604C", "#4D8FC0", "#DDB257", "#6AA583")
                : chance.Among("#B98E58", "#94764E", Ink.Olive);
            var x = -8.5 + column * 8.7 + (modern ? 0 : row * 4);
            sketch.Rect(
                x,
                -4.6 * (row + 1),
                8.2,
                4.3,
                sketch.Lit(paint.Mix(livery.Upper, livery.Window == Ink.Lamp ? 0.85 : 0))
            );
        }
    }
}
