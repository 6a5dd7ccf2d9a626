/*
 * Holds the nations' flags as data and draws them in two shapes. AddTo registers a 60 by 40 flag
 * for each row, while Hang draws a row as a hanging pennant in the frame its caller has set. Both
 * put the same Letter strokes, in Mark, over cloth shaded from Field, so a change to a row shows
 * in both.
 */
namespace HexFleet.Dev;

/// <summary>The lettered pennant of a shipbuilding nation.</summary>
/// <param name="Letter">Pen strokes around the origin, 12 wide and 14 high.</param>
sealed record Pennant(string Field, string Mark, string Letter)
{
    /// <summary>In the order of the nations' numbers, from 1.</summary>
    public static readonly Pennant[] All =
    [
        new("#2E9E8F", "#FFFFFF", "M-6 -7H6M0 -7V7"),
        new("#B8432F", "#F6D98A", "M5 -5A6.4 7 0 1 0 5 5"),
        new("#DCE8F2", "#27496D", "M4.5 -5.5C0 -9 -6 -6 -4.5 -2.5S5 0 5 3.5S-1 8.5 -5 5"),
        new("#27496D", "#E2B65A", "M5 -5A6.4 7 0 1 0 5.5 4.5V0.5H1"),
        new("#6B7A8F", "#FFFFFF", "M-7.5 -7L-4 7L0 -4L4 7L7.5 -7"),
        new("#8E4A8B", "#FFE9F3", "M-5 -7L5 7M5 -7L-5 7"),
        new("#E8A33D", "#4A2A0C", "M-6 7V-7L0 3L6 -7V7"),
        new("#3A3F47", "#C9D3DC", "M-1 -7H4V2.5C4 8.5 -5 8.5 -5 3"),
        new("#3F6FD1", "#FFFFFF", "M-4 -7V7H5"),
        new("#8A6B45", "#FFF3D6", "M-5 -7H5L-5 7H5"),
        new("#7FA83C", "#FFFFFF", "M-5 -7V7H-1C8 7 8 -7 -1 -7z"),
        new("#2F5D3A", "#F0E2B6", "M-4.5 -7V7M5 -7L-4.5 2M-1 -1L5 7"),
        new("#1B1F4B", "#FFE27A", "M-5 7V-7L5 7V-7"),
        new("#4FB3D9", "#12324A", "M-5.5 -7L0 0.5L5.5 -7M0 0.5V7"),
        new("#D4577A", "#FFFFFF", "M-4.5 -7V7H1C7 7 7 -0.5 1 -0.5H-4.5H0C6 -0.5 6 -7 0 -7z"),
    ];

    public static void AddTo(Gallery gallery)
    {
        // Index counts from 0, so the first row becomes nation_1; a row inserted midway would
        // rename the pictures after it.
        foreach (var (index, pennant) in All.Index())
            gallery.Add($"normal/nation_{index + 1}", 60, 40, pennant.Fly);
    }

    /// <summary>Hangs point down from the origin.</summary>
    public void Hang(Sketch sketch)
    {
        sketch.Fill("M-20 0H20Q12 30 2 56Q-12 30 -20 0z", sketch.Across(Field.Lighter(0.12), Field.Darker(0.15)));
        // The letter spans y = 9 to 23 here, well above the point of the cloth at y = 56.
        using (sketch.At(0, 16))
            sketch.Line(Letter, Mark, 2.8);
    }

    void Fly(Sketch sketch)
    {
        var cloth = sketch.Across(Field, "0.5 " + Field.Lighter(0.12), "0.7 " + Field.Darker(0.15), Field);
        sketch.Shape("M4 2.5Q30 6 58 20Q30 34 4 37.5z", cloth, Field.Lighter(0.55), 1.2);
        sketch.Line("M3 1.5v37", Ink.Paper, 2.4);
        // At 1.15 times its size the 14 high letter spans about y = 12 to 28 of the picture's 40.
        using (sketch.At(19, 20, 1.15))
            sketch.Line(Letter, Mark, 2.9);
    }
}
