/*
 * A screen with a bare widget for a layout; refreshing the new-role flag changes nothing.
 */
namespace HexFleet.Screens.Port;

// STUB
public sealed class ChapterGui : BaseGui
{
    public const string GuiName = "ChapterGui";

    public void RefreshNewRoleFlag() { }

    protected override Widget BuildLayout() => new();
}
