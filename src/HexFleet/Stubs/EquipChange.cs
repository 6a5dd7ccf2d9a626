/*
 * Offers a guide step through an instance that is null.
 */
namespace HexFleet.Screens.Fleet;

// STUB
public sealed class EquipChange
{
    /// <summary>
    /// Gives null on each read, so test it before calling GuideEquip.
    /// </summary>
    public static EquipChange? myInstance => null;

    public void GuideEquip() { }
}
