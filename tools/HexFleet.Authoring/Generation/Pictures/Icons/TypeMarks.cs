/*
 * Builds one-colour type symbols for units from two path strings per hull: a body to fill and
 * strokes to draw as lines. AddTo makes a white 64 by 64 picture for each Hull value, and Draw
 * paints the same symbol in any colour for other callers. Outline chooses the strings, often by
 * joining a shared hull path, the blocks that stand on it and a row of Dots. Joining works because
 * each piece starts with an absolute M and ends its own outline, so the pieces stay separate
 * shapes within one fill.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>White silhouettes that tell a unit's type at the size of a letter.</summary>
static class TypeMarks
{
    /// <summary>
    /// The deck is at y = 6 and the blocks placed on it end at y = 4. The gap of 2 keeps hull and
    /// superstructure apart when both have the same colour, so moving the deck means moving the
    /// blocks.
    /// </summary>
    const string SmallHull = "M-22 6H20L26 3L19 15H-20z";
    /// <summary>
    /// The deck is at y = 5 here, so the blocks above it end at y = 3 to keep the same gap of 2.
    /// </summary>
    const string LongHull = "M-29 5H22L31 2L24 14H-27z";
    /// <summary>
    /// The deck is at y = 2 and the blocks end at y = 0. Warships and auxiliaries both use this
    /// hull, so a change to it alters all of those symbols.
    /// </summary>
    const string DeepHull = "M-30 2H22L31 -1L25 14H-27z";

    public static void AddTo(Gallery gallery)
    {
        // The file name carries the numeric value of the enum member, so renumbering Hull renames
        // pictures. A member without an arm of its own in Outline still gets a picture, drawn by
        // the default arm.
        foreach (var hull in Enum.GetValues<Hull>())
            gallery.AddCentred($"unit/rtype_{(int)hull}", 64, sketch => Draw(sketch, hull, Ink.White));
    }

    /// <summary>
    /// Coordinates are centred on the origin and reach about 31 units each way, so a caller must
    /// set the frame and scale first.
    /// </summary>
    public static void Draw(Sketch sketch, Hull hull, string color)
    {
        var (body, strokes) = Outline(hull);
        sketch.Fill(body, color);
        // Masts, gun barrels and the bars under big ships are open lines with no area to fill, so
        // they need a stroke; its width is in the units of the frame and shrinks with the symbol.
        sketch.Line(strokes, color, 3.4);
    }

    /// <summary>Among the gun ships, dots under the hull count the escorts' weight and bars the big ships'.</summary>
    static (string Body, string Strokes) Outline(Hull hull) =>
        hull switch
        {
            Hull.Boat => ("M-18 4L25 -2L14 12H-18zM-8 1l3 -9h10l6 6z", "M-3 -8l-3 -7M-28 12h5M-26 6h3"),
            Hull.Corvette => (SmallHull + "M-9 4V-8H4V4zM9 4v-6h8v6z" + Dots(1), "M-3 -8v-9M15 -1l8 -3"),
            Hull.Frigate => (LongHull + "M-18 3v-7h10v-7H6V3zM11 3v-6h8v6z" + Dots(2), "M-1 -11v-10M17 -2l8 -3"),
            Hull.Destroyer => (
                LongHull + "M-22 3l-3 -13h7l3 13zM-11 3l-3 -13h7l3 13zM0 3v-14h9v14zM13 3v-6h7v6z" + Dots(3),
                "M3 -11l-2 -10M18 -2l8 -3"
            ),
            Hull.LightCruiser => (
                LongHull + "M-22 3v-6h8v6zM-11 3v-15h7v15zM-1 3v-18h8l3 18zM13 3v-6h8v6z",
                "M3 -15v-9M19 -2l8 -3M-21 -2l-7 -3M-6 21H6"
            ),
            Hull.HeavyCruiser => (
                DeepHull + "M-23 0v-7h9v7zM-11 0v-15h7v15zM-1 0v-19h8l3 19zM12 0v-8h9v8z",
                "M3 -19v-7M19 -6l9 -4M-21 -5l-8 -4M-15 21h12m6 0h12"
            ),
            Hull.Battlecruiser => (
                DeepHull + "M-22 0v-14h6v14zM-13 0v-14h6v14zM-4 0l2 -21h7l3 21zM11 0v-9h10v9z",
                "M1 -21v-6M19 -7l11 -5M-22 21h10m7 0h10m7 0h10"
            ),
            Hull.Battleship => (
                DeepHull + "M-22 0v-9h11v9zM-8 0l2 -14h2v-9h8v9h2l2 14zM11 0v-9h11v9zM-25 18h49l-3 6h-43z",
                "M0 -23v-5M18 -7l12 -5M-18 -7l-12 -5M5 -13l15 -6M-5 -13l-15 -6"
            ),
            Hull.LightCarrier => (
                "M-26 0H27v4l-5 2l-4 9H-20l-2 -9l-4 -2zM6 -2v-9h8v9z" + Dots(1),
                "M-20 -12h14m-7 -4l3 4l-3 4"
            ),
            Hull.Carrier => (
                "M-31 -1H31v5l-5 2l-5 11H-24l-3 -11l-4 -2zM6 -3v-12h13v12z",
                "M12 -15v-8M-25 -15h20m-11 -7l6 7l-6 7M-15 23h12m6 0h12"
            ),
            Hull.Submarine => (
                "M-24 6Q-14 -2 0 -2H20c14 0 14 16 0 16H0Q-14 14 -24 6zM-2 -2l2 -12h12l1 12zM-30 -3l9 9l-9 9z",
                "M6 -14v-8h5"
            ),
            Hull.Transport => (
                DeepHull + "M-26 0v-17h10v17z" + Box(-12, -9, 13, 9) + Box(4, -9, 13, 9) + Box(-5, -20, 13, 9),
                "M-21 -17v-5"
            ),
            Hull.Tanker => (
                DeepHull + "M-26 0v-15h10v15zM4 -28q10 13 10 18a10 9 0 0 1 -20 0q0 -5 10 -18z",
                "M-21 -15v-5"
            ),
            Hull.RepairShip => (DeepHull + "M-26 0v-13h13v13z", "M-5 0L18 -25v13q-6 5 1 7M-5 0v-16L18 -25"),
            Hull.LandingShip => (
                "M-28 1H14l6 13H-25zM-25 -1v-13h10v13zM-9 -1v-7h4v-5h9v5h5v7z",
                "M19 12L30 -2M3 -11h10"
            ),
            Hull.Monitor => ("M-27 7H27l-4 8H-23zM-14 5v-11l5 -4H6l6 7v8z", "M6 -6l21 -11M2 -10l19 -12M-20 5v-16"),
            Hull.Hospital => (DeepHull + "M-22 0v-7h40v7z", "M-2 -27v14M-9 -20h14"),
            Hull.Battery => ("M-24 20l4 -11h40l4 11zM-15 6a15 15 0 0 1 30 0z", "M4 -4l21 -16M-1 -7l18 -16"),
            Hull.Fortress => (
                "M-26 21V-8h7v6h6v-18h7v5h3v-5h6v5h3v-5h7v18h6v-6h7v29H6V10q-6 -9 -12 0v11z",
                "M-28 21H-8M8 21H28"
            ),
            Hull.Airfield => (
                Symmetric("0,-25 3,-20 3,-13 20,-6 20,-1 3,-4 2,5 8,9 8,12 0,10"),
                "M-26 21h12m8 0h12m8 0h12"
            ),
            Hull.Fighter => (Symmetric("0,-27 4,-17 4,-8 24,7 24,13 4,8 3,16 10,22 10,26 0,23"), "M0 0v1"),
            Hull.Bomber => (
                Symmetric("0,-25 4,-21 4,-10 30,-4 30,3 4,4 2,17 12,20 12,25 0,24"),
                "M-13 -15v12M13 -15v12M-22 -12v9M22 -12v9"
            ),
            Hull.Helicopter => (
                "M-29 -11h4l3 7l22 -4h10q14 3 16 14q-1 6 -10 6H0l-7 -10l-19 -2z",
                "M-16 -17H28M6 -17v9M-3 19h26"
            ),
            Hull.Tank => (Rounded(-26, 5, 52, 14, 7) + "M-22 3l3 -6h6l2 -10h16l5 10h9l5 6z", "M5 -9h23"),
            Hull.Mine => (Disc(0, 0, 16), Spokes(8, 14, 23)),
            Hull.Station => (
                Symmetric("0,-26 8,-18 5,-18 5,-9 8,-9 5,-5 10,20 18,20 18,25"),
                "M13 -16l12 -5M13 -11l12 4M-13 -16l-12 -5M-13 -11l-12 4"
            ),
            _ => (Oval(3, -3, 27, 13) + "M-30 -16l14 13l-14 13zM-4 12h17l-3 7h-11z", "M0 9v3M9 9v3"),
        };

    /// <summary>
    /// Centres the row under the hull, 10 apart: 3 dots fall at x = -10, 0 and 10, and 2 at -5 and
    /// 5. Dividing by 2.0 matters, since whole-number division would push an even row off centre.
    /// At y = 22 with a radius of 3.2 the dots clear the keels, which end at y = 15 or higher.
    /// </summary>
    static string Dots(int count) => Repeat(count, i => Disc((i - (count - 1) / 2.0) * 10, 22, 3.2));
}
