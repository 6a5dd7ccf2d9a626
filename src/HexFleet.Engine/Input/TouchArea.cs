namespace HexFleet.Engine;

/// <summary>A round area of the map that the pointer can touch, unless a widget lies over it.</summary>
public sealed class TouchArea : Component
{
    static readonly RunLocal<List<TouchArea>> shown = new(() => []);

    /// <summary>In world units. Where areas overlap the nearest centre wins, so a grid of circles acts as a grid of hexagons.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>An area of higher priority is picked before any lower one.</summary>
    public int Priority { get; set; }

    public event Action? Entered;

    public event Action? Exited;

    public event Action? Pressed;

    /// <summary>Pressed and released here, with no drag between.</summary>
    public event Action? Clicked;

    /// <summary>The area that a touch at a screen position would pick.</summary>
    public static TouchArea? At(Vector2 screenPosition)
    {
        if (shown.Value.Count == 0)
            return null;
        var point = Camera.Main.ScreenToWorld(screenPosition);
        TouchArea? best = null;
        float bestDistance = 0;
        foreach (var area in shown.Value)
        {
            float distance = Vector2.Distance(point, area.Node.Position);
            if (
                distance <= area.Radius
                && (best is null || (area.Priority, -distance).CompareTo((best.Priority, -bestDistance)) > 0)
            )
                (best, bestDistance) = (area, distance);
        }
        return best;
    }

    protected override void Shown() => shown.Value.Add(this);

    protected override void Hidden() => shown.Value.Remove(this);

    internal void RaiseEntered() => Entered?.Invoke();

    internal void RaiseExited() => Exited?.Invoke();

    internal void RaisePressed() => Pressed?.Invoke();

    internal void RaiseClicked() => Clicked?.Invoke();
}
