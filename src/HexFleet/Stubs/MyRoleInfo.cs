/*
 * Offers a repair guide through an instance that is null, so callers must test it first.
 */
namespace HexFleet.Screens.Fleet;

// STUB
public sealed class MyRoleInfo
{
    public static MyRoleInfo? myInstance => null;

    public void GuideRepair() { }
}
