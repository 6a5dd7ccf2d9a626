using HexFleet.Screens.Kit;
using HexFleet.Units.Effects;

namespace HexFleet.Battle.Hud;

/// <summary>What the pieces of the battle's interface share.</summary>
public static class HudStyle
{
    /// <summary>Between the window's edge and the interface.</summary>
    public const float Margin = 12;

    /// <summary>The room that the bars at the top and at the bottom take, margin included.</summary>
    public const float BarRoom = 68;

    /// <summary>
    /// The room that floating texts leave around what they keep clear of: names, types, bars and the round banner. On
    /// the map it shrinks with the labels as the map zooms out, where a text between a ship's type and her name has
    /// little more than this on either side.
    /// </summary>
    public const float TextRoom = 2.05f;

    public static readonly Box Glass = Theme.GlassBox with { Fill = Theme.Ground.WithAlpha(0.86f) };

    /// <summary>For reading at length: what is behind it does not show through.</summary>
    public static readonly Box Sheet = Theme.GlassBox with { Fill = Theme.Ground.WithAlpha(0.97f) };

    public static Color ColorOf(int side) => side == CellGrid.PlayerSide ? Theme.Friend : Theme.Enemy;

    public static string BuffPicture(Buff buff) => "sprite/buff/" + buff.GetIconName();

    public static Stack DressAsTotals(Stack block) => block.Padded(10, 3).On(Glass with { Radius = 6 }).Hidden();
}
