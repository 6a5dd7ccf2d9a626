/*
 * A battle screen that builds one bare widget as its layout.
 */
namespace HexFleet.Battle;

// STUB
public sealed class SkillGui : BaseGui
{
    public const string GuiName = "SkillGui";

    protected override Widget BuildLayout() => new();
}
