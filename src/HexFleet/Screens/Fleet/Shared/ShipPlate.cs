using HexFleet.Game.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Fleet.Shared;

/// <summary>A large picture of a ship over a line with its pennant, name and type.</summary>
public sealed class ShipPlate : Stack
{
    readonly ShipPicture picture = new();
    readonly ShipMarks marks = new();
    readonly Image pennant = Ui.Picture(null, 30, 20);
    readonly Label myNameText = Ui.Heading();
    readonly Label myTypeText = Ui.Quiet();

    /// <param name="trailing">At the end of the name's line.</param>
    public ShipPlate(params IEnumerable<Widget?> trailing)
        : base(Axis.Vertical)
    {
        Gap = 4;
        Add(Ui.Layers(picture, marks, Corner.Aligned(Align.End, Align.Start).Inset(6)).Growing());
        Add(Ui.Row([pennant, myNameText, myTypeText, Ui.Spacer(), .. trailing]).Padded(4, 0));
    }

    /// <summary>The top right of the picture.</summary>
    public Stack Corner { get; } = Ui.Row().Spaced(4);

    public void Show(Role ship, bool showsLamp = false)
    {
        picture.Show(ship.RoleTemplate);
        marks.Show(ship, showsLamp);
        (pennant.Sprite, myNameText.Text, myTypeText.Text) = (Sprites.Nation(ship.Nation), ship.Name, ship.TypeName);
    }
}
