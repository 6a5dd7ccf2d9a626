/*
 * Registers the sea map's event markers, each in a fresh and a done version, and the markers of
 * the main and escort fleets. An event is built as a plaque, a symbol in a given ink and, where it
 * applies, a tick. Symbol methods share one signature so that the Events table can hold them, and
 * they take their ink from the caller so that a spent event can fade.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>What stands on the sea map: events and the two fleets.</summary>
static class MapMarkers
{
    const string Spent = "#62798F";

    /// <summary>
    /// The name goes into the picture's name and is also compared in AddTo, where home, support and
    /// boss get special treatment. Renaming a row means changing those tests too.
    /// </summary>
    static readonly (string Name, string Color, Action<Sketch, string> Symbol)[] Events =
    [
        ("home", "#2F8FCB", Anchor),
        ("support", "#2F9E6C", (sketch, ink) => Mark(sketch, Hull.Battery, ink)),
        ("story", "#C9962F", Logbook),
        ("battle", "#D2503F", Cutlasses),
        ("elite", "#C03A5E", (sketch, ink) => Mark(sketch, Hull.Battleship, ink)),
        ("endless", "#8657CF", Hourglass),
        ("boss", "#A8232B", Crown),
    ];

    public static void AddTo(Gallery gallery)
    {
        foreach (var (name, color, symbol) in Events)
        foreach (var done in new[] { false, true })
            gallery.AddCentred(
                $"map/event_{name}{(done ? "_done" : "")}",
                96,
                sketch =>
                {
                    // Home and support keep their colours once done. Support still gets a tick,
                    // whereas home gets none, so its two versions look the same.
                    var faded = done && name is not ("home" or "support");
                    // The star goes under the plaque, so its points show as a ring around it.
                    if (name == "boss")
                        sketch.Solid(Star(0, 0, 47, 34, 12), faded ? Spent : Ink.Brass);
                    Plaque(sketch, faded ? Spent.Darker(0.25) : color);
                    symbol(sketch, faded ? "#B9C8D6" : Ink.White);
                    if (done && name != "home")
                        Tick(sketch);
                }
            );
        gallery.AddCentred("map/fleet_main", 96, sketch => Fleet(sketch, Hull.Battleship, Ink.Brass));
        gallery.AddCentred("map/fleet_escort", 96, sketch => Fleet(sketch, Hull.Destroyer, Ink.Ours));
    }

    static void Plaque(Sketch sketch, string color)
    {
        sketch.Glow(0, 6, 46, 42, Ink.Night, 0.9);
        sketch.Shape(Hexagon(0, 0, 36), sketch.Lit(color), Ink.Night, 6);
        sketch.Line(Hexagon(0, 0, 36), color.Lighter(0.65), 2.6);
    }

    /// <summary>
    /// Sits at the lower right and is drawn after the symbol, with a dark rim to part it from
    /// whatever it covers.
    /// </summary>
    static void Tick(Sketch sketch)
    {
        sketch.Shape(Disc(26, 25, 12), Ink.Good, Ink.Night, 2.4);
        sketch.Line("M20.5 25l4 4.5l7 -8.5", Ink.Night, 3.2);
    }

    /// <summary>
    /// Shrinks a ship type's mark to fit the plaque; the scale is undone on return.
    /// </summary>
    static void Mark(Sketch sketch, Hull hull, string ink)
    {
        using (sketch.At(0, 0, 0.78))
            TypeMarks.Draw(sketch, hull, ink);
    }

    static void Anchor(Sketch sketch, string ink) =>
        sketch.Line(
            Disc(0, -16, 4.5) + "M0 -11V20M-9 -5H9M-17 5Q-14 20 0 20T17 5M-20 11l3 -7l7 3M20 11l-3 -7l-7 3",
            ink,
            4
        );

    /// <summary>
    /// Describes one page and lets BothSides mirror it, leaving a narrow gap at the spine because
    /// the page starts at 1.5.
    /// </summary>
    static void Logbook(Sketch sketch, string ink) =>
        sketch.BothSides(() =>
        {
            sketch.Fill("M1.5 -11Q10 -18 21 -14V14Q10 11 1.5 17z", ink);
            sketch.Line("M6 -6q5 -3 11 -2M6 0q5 -3 11 -2M6 6q5 -3 11 -2", Ink.Night.Alpha(0.45), 1.6);
        });

    static void Cutlasses(Sketch sketch, string ink) =>
        sketch.BothSides(() =>
        {
            sketch.Fill("M19 -20Q19 -11 11 -4L-7 11l-4 -4z", ink);
            sketch.Line("M-15 4L-4 15M-10 10l-7 7", ink, 4);
        });

    static void Hourglass(Sketch sketch, string ink)
    {
        sketch.Line("M-14 -19H14M-14 19H14M-11 -19C-11 0 11 0 11 19M11 -19C11 0 -11 0 -11 19", ink, 3.4);
        sketch.Fill("M-6 -9H6L0 -1zM-9 18L0 9L9 18z", ink);
    }

    static void Crown(Sketch sketch, string ink) =>
        sketch.Fill(Symmetric("0,-19 8,-3 21,-13 16,10") + Box(-16, 13, 32, 5), ink);

    /// <summary>
    /// Any flagship other than a battleship gets the lighter silhouette. The ring, mast and pennant
    /// are drawn before the origin moves, so they keep the marker's own scale.
    /// </summary>
    static void Fleet(Sketch sketch, Hull flagship, string color)
    {
        sketch.Shape(Oval(0, 26, 42, 13), color.Alpha(0.3), color, 2.4);
        sketch.Rod("M-2 0V-42", Ink.Paper, 2);
        sketch.Solid("M0 -43q14 2 30 9q-16 7 -30 9z", color, 1.4);
        // Shift and scale last to the end of the method, so all the ship's parts below share them.
        using var ship = sketch.At(0, 12, 1.25);
        var big = flagship == Hull.Battleship;
        sketch.Rod(big ? "M18 -4l13 -4M-18 -4l-12 -4M10 -11l13 -4" : "M17 -3l10 -4", Ink.Paper, 2);
        sketch.Solid(
            big
                ? "M-22 3v-10h10v10zM-9 3v-21h11v6h9v15zM12 3v-10h9v10z"
                : "M-22 3l-2 -13h7l2 13zM-12 3l-2 -13h7l2 13zM-3 3v-16h11v16zM12 3v-8h8v8z",
            "#DCE6EE",
            1.2
        );
        // The hull follows the guns and upperworks because their feet reach y 3, just below the
        // deck at 2, and it has to hide them.
        sketch.Solid("M-30 2H20L32 -1L25 14H-26z", color.Mix(Ink.Gunmetal, 0.35), 1.2);
        sketch.Dashes("M-20 7h42", Ink.White, 2, 0.1, 7);
    }
}
