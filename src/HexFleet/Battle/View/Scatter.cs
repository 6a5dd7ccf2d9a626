namespace HexFleet.Battle.View;

/// <summary>Fixed irregularity for what is only drawn. It leaves the game's random source, and so every battle, alone.</summary>
static class Scatter
{
    /// <summary>A fraction from 0 to 1 that depends only on the three numbers.</summary>
    public static float At(int a, int b, int c = 0)
    {
        var mix = (uint)a * 0x9E3779B1 ^ (uint)b * 0x85EBCA77 ^ (uint)c * 0xC2B2AE3D;
        mix = (mix ^ mix >> 15) * 0x2C1B3C6D;
        mix = (mix ^ mix >> 12) * 0x297A2D39;
        return (mix >> 8) / (float)(1 << 24);
    }

    /// <summary>A point of the unit disc.</summary>
    public static Vector2 InDisc(int a, int b) => Heading(360 * At(a, b, 1)) * MathF.Sqrt(At(a, b, 2));

    /// <summary>Rolls smoothly between -1 and 1, with about one hill to a unit.</summary>
    public static float Swell(Vector2 point, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, down) = (Ease.InOut(point.X - x), Ease.InOut(point.Y - y));
        float Row(int row) => float.Lerp(At(x, row, seed), At(x + 1, row, seed), across);
        return 2 * float.Lerp(Row(y), Row(y + 1), down) - 1;
    }

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }
}
