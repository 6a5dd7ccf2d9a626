namespace HexFleet.Battle.Hud;

/// <summary>Makes a panel over the map let touches through, and fade while the pointer is on it.</summary>
public sealed class SeeThrough : Component
{
    const float FadedAlpha = 0.2f;
    const float AlphaPerSecond = 6;

    Widget Panel => (Widget)Node;

    protected override void Created() => Panel.IgnoresPointer = true;

    protected override void Shown() => Node.Alpha = 1;

    protected override void Frame()
    {
        // The last layout will do: asking for Bounds would lay the screen out anew at every frame.
        var isUnderPointer = new Rect(Panel.WorldMatrix.Translation, Panel.Size).Contains(Pointer.Position);
        var step = AlphaPerSecond * Clock.DeltaTime;
        Node.Alpha = Math.Clamp(Node.Alpha + (isUnderPointer ? -step : step), FadedAlpha, 1);
    }
}
