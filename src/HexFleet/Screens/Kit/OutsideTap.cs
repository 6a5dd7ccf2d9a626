using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Kit;

/// <summary>A press or a touch that has just landed beside a screen's panel, which closes some popups.</summary>
public static class OutsideTap
{
    /// <summary>The mouse button, or the first finger, went down outside the panel in this frame.</summary>
    public static bool MousePick(Widget panel) => Pointer.WasPressed && !panel.Bounds.Contains(Pointer.Position);

    /// <summary>A single touch began outside the panel in this frame.</summary>
    public static bool MobileClick(Widget panel) =>
        Pointer.Touches is [{ Phase: TouchPhase.Began } touch] && !panel.Bounds.Contains(touch.Position);

    /// <summary>Closes the screen after either; says whether it did.</summary>
    public static bool CloseWindow(BaseGui screen, Widget panel)
    {
        if (!MousePick(panel) && !MobileClick(panel))
            return false;
        screen.Close();
        return true;
    }
}
