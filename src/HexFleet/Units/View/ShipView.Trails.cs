/*
 * Paints the foam behind a ship under way and the smoke and fire of a damaged one, both reckoned
 * from the game clock at the moment of drawing. DrawWake lets ExtendWake add to the stored points
 * before it drops the old ones and stamps the rest, so a wake grows only while the ship is drawn.
 * DrawSmoke stores nothing and works out each puff from the time, the ship's UID and the Smoke
 * grade.
 */
namespace HexFleet.Units.View;

// What a ship leaves in the water and in the air.
partial class ShipView
{
    const float WakeSeconds = 0.9f;
    const float WakeExtent = 5;
    const float FoamPitch = 0.22f;
    const float TrailLength = 1.6f;
    const float PuffSeconds = 1.8f;
    const int PuffsPerGrade = 3;

    static readonly Color FoamColor = Color.Hex(0xE6F8FF);
    static readonly Vector2 Wind = new(0.5f, 0.62f);
    static readonly Stamp Foam = MapStamps.Glow(FoamColor, FoamColor.WithAlpha(0.6f));
    static readonly Stamp Trail = MapStamps.Streak(Color.Hex(0xFFF1C4), 0.07f);
    static readonly Stamp Haze = MapStamps.Cloud(Color.Hex(0x8B9097));
    static readonly Stamp Soot = MapStamps.Cloud(Color.Hex(0x1D1E22));
    static readonly Stamp Blaze = MapStamps.Glow(
        Color.Hex(0xFFE9A0),
        Color.Hex(0xFF8A2B),
        Color.Hex(0xE0431F).WithAlpha(0.6f)
    );

    /// <summary>The water that a ship under way has stirred, as points of the map with their times, oldest first.</summary>
    readonly List<(Vector2 At, float Time)> wake = [];

    void DrawWake(Painter painter)
    {
        if (unit.IsMoving && unit.Role is { IsAir: false, IsLand: false })
            ExtendWake();
        if (wake.Count == 0)
            return;
        wake.RemoveAll(patch => Clock.Time - patch.Time > WakeSeconds);
        foreach (var (at, time) in wake)
        {
            var age = (Clock.Time - time) / WakeSeconds;
            painter.Stamp(Foam, at - Node.LocalPosition, 0.4f * (1 - age), 0.3f + 0.5f * age);
        }
    }

    void ExtendWake()
    {
        var here = Node.LocalPosition;
        // After a jump wider than a cell the foam starts anew here; otherwise the loop below would
        // fill the whole gap.
        if (wake.Count == 0 || Vector2.Distance(wake[^1].At, here) > BattleHexagon.Size.X)
            wake.Add((here, Clock.Time));
        // Spaces the foam evenly at any frame rate: 0.5 travelled adds points at 0.22 and 0.44,
        // and the remaining 0.06 counts towards the next draw.
        while (Vector2.Distance(wake[^1].At, here) >= FoamPitch)
            wake.Add((wake[^1].At + Vector2.Normalize(here - wake[^1].At) * FoamPitch, Clock.Time));
    }

    void DrawSmoke(Painter painter)
    {
        // The enum's numbers give 0, 3 or 6 puffs, so the order of its members matters. The UID
        // shifts the phase to keep ships from smoking in step.
        var (puffs, phase) = (
            PuffsPerGrade * (int)Smoke,
            Clock.Time / PuffSeconds + Scatter.At(unit.UID.GetHashCode(), 0)
        );
        for (var puff = 0; puff < puffs; puff++)
        {
            var age = (phase + (float)puff / puffs) % 1;
            // Zero at both ends, which hides a puff's return to the start; the peak is at age 1/6,
            // about 0.58.
            var alpha = 0.7f * Math.Min(5 * age, 1 - age);
            painter.Stamp(
                Smoke == Smoke.Heavy ? Soot : Haze,
                Wind * age + Scatter.InDisc(puff, 0) * 0.08f,
                alpha,
                0.25f + 0.5f * age
            );
        }
        if (Smoke == Smoke.Heavy)
            painter.Stamp(Blaze, Vector2.Zero, 0.9f, 0.34f + 0.05f * MathF.Sin(37 * phase));
    }
}
