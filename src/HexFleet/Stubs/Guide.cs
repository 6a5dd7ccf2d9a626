/*
 * Reports that no guide can be shown, yet lets guided clicks go through.
 */
namespace HexFleet.Shell;

// STUB
public sealed class Guide
{
    public static bool CanShowGuide(string guideName) => false;

    /// <summary>
    /// Returns false without calling onConfirm or onGuideClose, so the caller must carry on by
    /// itself.
    /// </summary>
    public static bool ShowGuide(string guideName, Action? onConfirm, Action? onGuideClose, bool needClick) => false;

    /// <summary>
    /// Runs the action before returning, whatever the coordinate.
    /// </summary>
    public static bool CanClickCoord(Vector2 coord, Action clickAction)
    {
        clickAction();
        return true;
    }
}
