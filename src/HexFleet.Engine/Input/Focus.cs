/*
 * Keeps one widget per run, to which InputQueue sends keys and text.
 */
namespace HexFleet.Engine;

/// <summary>The widget last pressed, which is where typing goes.</summary>
public static class Focus
{
    static readonly RunLocal<Widget?> current = new(() => null);

    public static Widget? Current => current.Value is { ActiveInHierarchy: true } widget ? widget : null;

    public static void Set(Widget? widget)
    {
        var before = current.Value;
        if (widget == before)
            return;
        // Stored before either event, so handlers already see the new widget.
        current.Value = widget;
        before?.RaiseFocusLost();
        widget?.RaiseFocusGained();
    }

    internal static void Frame()
    {
        // Current is null for an inactive widget, so this clears it and raises its loss.
        Set(Current);
        Current?.RaiseFocusHeld();
    }
}
