namespace HexFleet.Shell.Gui.Relays;

public sealed class ScrollRow : ScrollCell
{
    /// <summary>The hue that far round the colour wheel, from red to red.</summary>
    public static Color Rainbow(float progress)
    {
        float turn = Math.Clamp(progress, 0, 1) * 6;
        float f = turn % 1;
        return ((int)turn % 6) switch
        {
            0 => new(1, f, 0),
            1 => new(1 - f, 1, 0),
            2 => new(0, 1, f),
            3 => new(0, 1 - f, 1),
            4 => new(f, 0, 1),
            _ => new(1, 0, 1 - f),
        };
    }
}
