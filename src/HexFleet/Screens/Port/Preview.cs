/*
 * Opens the detail screens for a ship or a piece of equipment known only by its class id, by
 * building a fresh object that is not taken from the player's own.
 */
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Port;

/// <summary>Shows something that the player could get, without letting it be changed.</summary>
public static class Preview
{
    public static void Ship(int classId) =>
        GuiManager.Instance.Open<MyRoleAttrib>().SetRoleAttrib(new Role(new RoleCreateInfo(classId, 1, 0)), true);

    public static void Equipment(int classId)
    {
        // When no equipment can be made from the id, no screen opens at all.
        if (PropertyD.Instance.CreatePropertyEntity<Equip>(classId) is { } equip)
            GuiManager.Instance.Open<EquipSimpleInfo>().SetEquipInfo(equip);
    }
}
