/*
 * A screen with a bare layout, named VictorySpoils without the class's suffix; SetGameInfo ignores
 * the battle's result.
 */
namespace HexFleet.Battle;

// STUB
public sealed class VictorySpoilsGui : BaseGui
{
    public const string GuiName = "VictorySpoils";

    public void SetGameInfo(GameEndEventArgs e) { }

    protected override Widget BuildLayout() => new();
}
