// STUB
namespace HexFleet.Screens.Fleet;

/// <summary>
/// A screen with a bare layout; the equipment handed to SetEquipInfo is neither kept nor shown.
/// </summary>
public sealed class EquipSimpleInfo : BaseGui
{
    public const string GuiName = "EquipSimpleInfo";

    public void SetEquipInfo(Equip equip) { }

    protected override Widget BuildLayout() => new();
}
