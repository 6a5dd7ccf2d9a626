// STUB
namespace HexFleet.Screens.Port;

/// <summary>
/// A screen that builds one bare widget as its layout.
/// </summary>
public sealed class ChapterFinish : BaseGui
{
    public const string GuiName = "ChapterFinish";

    protected override Widget BuildLayout() => new();
}
