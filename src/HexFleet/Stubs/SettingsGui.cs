// STUB
namespace HexFleet.Screens.Port;

/// <summary>
/// A screen with a bare layout, named Settings and not after its class; ShowModelSet ignores its
/// flag.
/// </summary>
public sealed class SettingsGui : BaseGui
{
    public const string GuiName = "Settings";

    public void ShowModelSet(bool show) { }

    protected override Widget BuildLayout() => new();
}
