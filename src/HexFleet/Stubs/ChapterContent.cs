// STUB
namespace HexFleet.Screens.Port;

/// <summary>
/// A screen whose layout is a single bare widget; SetChapterContent leaves it unchanged.
/// </summary>
public sealed class ChapterContent : BaseGui
{
    public const string GuiName = "ChapterContent";

    public void SetChapterContent() { }

    protected override Widget BuildLayout() => new();
}
