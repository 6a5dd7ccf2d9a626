namespace HexFleet.Battle.Hud;

/// <summary>
/// Makes a panel over the map let touches through, and fade while the pointer is on it. A panel may also be asked to
/// step aside for a while: it then fades out altogether, and comes back when that is over.
/// </summary>
public sealed class SeeThrough : Component
{
    const float FadedAlpha = 0.2f;
    const float AlphaPerSecond = 6;

    Widget Panel => (Widget)Node;

    /// <summary>Whether the panel, standing where it does, is to step aside now.</summary>
    public Func<Rect, bool>? StepsAside { get; set; }

    /// <summary>Where the panel stands, as last laid out.</summary>
    public Rect Place => new(Panel.WorldMatrix.Translation, Panel.Size);

    /// <summary>Whether the panel has stepped aside: nothing of it is drawn.</summary>
    public bool IsAside => Node.Alpha <= 0;

    protected override void Created() => Panel.IgnoresPointer = true;

    protected override void Shown() => Node.Alpha = 1;

    protected override void Frame()
    {
        // The last layout will do: asking for Bounds would lay the screen out anew at every frame.
        var place = Place;
        var (isUnderPointer, isAside) = (place.Contains(Pointer.Position), StepsAside?.Invoke(place) ?? false);
        var step = AlphaPerSecond * Clock.DeltaTime;
        var fades = isUnderPointer || isAside;
        Node.Alpha = Math.Clamp(Node.Alpha + (fades ? -step : step), isAside ? 0 : FadedAlpha, 1);
    }
}
