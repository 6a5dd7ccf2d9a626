/*
 * Turns an icon name, a number or a grade into a resource path by a fixed pattern; nothing here
 * checks that a picture exists at the path.
 */
namespace HexFleet.Screens;

/// <summary>The paths of the pictures that many screens show.</summary>
public static class Sprites
{
    public static string Icon(IconName icon) => $"sprite/ui/{icon.Name}";

    public static string Backdrop(BackdropName backdrop) => $"sprite/backdrop/{backdrop.Name}";

    public static string ShipProfile(int model) => $"sprite/rolemodel/side_{model}";

    public static string ShipPlan(int model) => $"sprite/rolemodel/M_{model}";

    public static string ShipType(int icon) => $"sprite/unit/rtype_{icon}";

    public static string Head(int icon) => $"sprite/rolehead/h_{icon}";

    public static string Equip(int icon) => $"sprite/equip/equip_{icon}";

    public static string Item(int icon) => $"sprite/item/item_{icon}";

    /// <summary>
    /// Goes by the row's runtime type: with Icon 7, an EquipTemplate gives sprite/equip/equip_7 and
    /// a row of another type sprite/item/item_7.
    /// </summary>
    public static string Goods(PropertyTemplate row) => row is EquipTemplate ? Equip(row.Icon) : Item(row.Icon);

    public static string Quality(int grade) => $"sprite/normal/quality_{grade}";

    public static string Stars(int count) => $"sprite/normal/stars_{count}";

    /// <summary>
    /// The enum's number goes into the path, so renumbering MyRoleNation would point at other
    /// pictures.
    /// </summary>
    public static string Nation(MyRoleNation nation) => $"sprite/normal/nation_{(int)nation}";
}
