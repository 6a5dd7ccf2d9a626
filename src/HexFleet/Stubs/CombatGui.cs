namespace HexFleet.Battle;

// STUB
public sealed class CombatGui
{
    public static void ShowConsole(string text) { }

    public static void SetUnitInfo(Unit unit) { }

    public static void HideUnitInfo() { }
}
