/*
 * A battle screen with a bare layout. Its console and unit-info calls are static, so they need no
 * open screen, and they show nothing.
 */
namespace HexFleet.Battle;

// STUB
public sealed class CombatGui : BaseGui
{
    public const string GuiName = "CombatGui";

    public static void ShowConsole(string text) { }

    public static void SetUnitInfo(Unit unit) { }

    public static void HideUnitInfo() { }

    protected override Widget BuildLayout() => new();
}
