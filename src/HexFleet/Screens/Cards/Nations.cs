/*
 * Turns a nation into its display name, with the enum's numeric value as the index.
 */
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Screens.Cards;

/// <summary>The names of the archipelago's fifteen shipbuilding nations.</summary>
public static class Nations
{
    /// <summary>
    /// The order must match the enum's values; entry 0 is the caption for all nations.
    /// </summary>
    static readonly string[] names =
    [
        "全部",
        "汀洲",
        "赤垆",
        "朔庭",
        "广埠",
        "雾陵",
        "弦屿",
        "蜜湾",
        "矶山",
        "琉岸",
        "杂礁",
        "稻浦",
        "麂角",
        "南箕",
        "堰川",
        "锦津",
    ];

    /// <summary>
    /// A value outside the table, negative ones included, falls back to the enum's own text.
    /// </summary>
    public static string NameOf(MyRoleNation nation) => names.ElementAtOrDefault((int)nation) ?? $"{nation}";
}
