/*
 * A screen with a bare layout, whichever page it is asked for.
 */
namespace HexFleet.Screens.Port;

// STUB
public sealed class MyInstructions : BaseGui
{
    /// <summary>
    /// Differs from the class name, so look the screen up by this constant and not by nameof.
    /// </summary>
    public const string GuiName = "Instructions";

    public void SetMyInstructions(string page) { }

    protected override Widget BuildLayout() => new();
}
