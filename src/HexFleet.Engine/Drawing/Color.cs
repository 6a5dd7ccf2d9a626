/*
 * Holds a colour as four floats and converts it to and from hex text and Skia's byte colour.
 * Nothing clamps the channels on construction; values are limited to 0 to 1 only in Channel, on
 * the way out to bytes. Blending goes through Lerp, which Lighten and Darken reuse.
 */
using System.Globalization;
using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color? Parse(string text)
    {
        // The digit count is checked only below, so "#FFF" parses as a number and still gives
        // null.
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint value))
            return null;
        return digits.Length switch
        {
            6 => Hex(value),
            8 => Hex(value >> 8).WithAlpha((value & 255) / 255f),
            _ => null,
        };
    }

    /// <summary>
    /// The amount is clamped, so an overshooting one stops at either end; alpha is blended like the
    /// other channels.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount)
    {
        var blend = Vector4.Lerp(
            new(from.R, from.G, from.B, from.A),
            new(to.R, to.G, to.B, to.A),
            Math.Clamp(amount, 0, 1)
        );
        return new(blend.X, blend.Y, blend.Z, blend.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own alpha, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", as colour tags take it.</summary>
    public string ToHex() => $"#{Channel(R):X2}{Channel(G):X2}{Channel(B):X2}";

    public static implicit operator SKColor(Color c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    /// <summary>
    /// Adding a half before the cast, which truncates, rounds to the nearest byte: 0.5 gives 127.5
    /// + 0.5 = 128.
    /// </summary>
    static byte Channel(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
