namespace HexFleet.Screens.Port;

// STUB
public sealed class ChapterGui : BaseGui
{
    public const string GuiName = "ChapterGui";

    protected override Widget BuildLayout() => new();
}
