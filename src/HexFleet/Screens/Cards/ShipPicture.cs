using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Cards;

/// <summary>A ship seen from the side on a strip of sea, under a sky tinted by its rarity.</summary>
public sealed class ShipPicture : Widget
{
    /// <summary>How far down the profile pictures their waterline lies.</summary>
    const float Waterline = 0.84f;
    const float ProfileAspect = 2.4f;

    string? sprite;
    Color rarity = Theme.Line;

    /// <summary>A ship the player has not met shows as a shadow.</summary>
    public bool IsSilhouette { get; set; }

    public void Show(RoleTemplate? ship) =>
        (sprite, rarity) = ship is null
            ? (null, Theme.Line)
            : (Sprites.ShipProfile(ship.Model), Theme.Quality((int)ship.Rare));

    protected override void DrawContent(Painter painter)
    {
        const float Radius = Theme.Radius - 2;
        float height = Math.Min(Size.Y, (Size.X - Theme.Step) / ProfileAspect);
        var ship = new Rect(0, (Size.Y - height) * 0.7f, Size.X, height);
        float horizon = ship.Y + height * (Waterline - 0.06f);
        painter.Box(
            Area,
            new Box(Color.Lerp(Theme.Ground, rarity, 0.1f), Radius) { FillEnd = Color.Lerp(Theme.Raised, rarity, 0.5f) }
        );
        painter.Canvas.Save();
        painter.Canvas.ClipRect(Area with { Y = horizon });
        painter.Box(Area, new Box(Theme.DeepWater, Radius));
        painter.Canvas.Restore();
        if (sprite is not null)
            painter.Picture(sprite, ship, IsSilhouette ? Theme.Ground : null);
    }
}
