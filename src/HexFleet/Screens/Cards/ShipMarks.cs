using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Cards;

/// <summary>What lies over a ship's picture: the stars of its chapter, and the escort craft sailing with it.</summary>
public sealed class ShipMarks : Widget
{
    const float GearSize = 30;

    /// <summary>Escort craft are drawn from above with the bow up; turned so, they sail the way the ship does.</summary>
    const float BowRight = 90;

    readonly Image stars = new Image().Sized(96, 12);
    readonly Image lamp = new Image().Sized(GearSize);
    readonly Image escortAstern = new Image { Rotation = BowRight }.Sized(GearSize);
    readonly Image escortAhead = new Image { Rotation = BowRight }.Sized(GearSize);

    public ShipMarks()
    {
        IgnoresPointer = true;
        Add(stars.Aligned(Align.Start, Align.Start).Inset(6));
        Add(lamp.Aligned(Align.Start, Align.Start).Inset(2));
        Add(escortAstern.Aligned(Align.Start, Align.End).Inset(4, 0).Shifted(0, 6));
        Add(escortAhead.Aligned(Align.End, Align.End).Inset(4, 0).Shifted(0, 6));
    }

    public void Show(RoleTemplate ship) =>
        (stars.Sprite, lamp.Sprite, escortAstern.Sprite, escortAhead.Sprite) = (
            Sprites.Stars(ship.MainChapter),
            null,
            null,
            null
        );

    /// <param name="showsLamp">Whether one of the four lamps on board takes the place of the stars.</param>
    public void Show(Role ship, bool showsLamp = true)
    {
        Show(ship.RoleTemplate);
        escortAstern.Sprite = escortAhead.Sprite = Sprites.Equip(ship.Escortship);
        if (showsLamp && ship.Holyequip != 0)
            (stars.Sprite, lamp.Sprite) = (null, Sprites.Equip(ship.Holyequip));
    }
}
