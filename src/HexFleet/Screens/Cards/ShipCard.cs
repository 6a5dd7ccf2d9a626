using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;

namespace HexFleet.Screens.Cards;

/// <summary>A ship at a glance: its picture, pennant, name, level and type. It suits a width of 150 to 260.</summary>
public class ShipCard : Button
{
    readonly Image pennant = new Image().Sized(27, 18);
    readonly ShipMarks marks = new();
    readonly Label name = Ui.Body().Bolded();
    readonly Label level = Ui.Small().Inked(Theme.Brass).Bolded();
    readonly Image typeMark = new Image { IsIcon = true }.Sized(20);
    readonly Label typeName = Ui.Small();

    /// <param name="footer">Further lines under the type, such as gauges.</param>
    public ShipCard(params IEnumerable<Widget?> footer)
        : base(Theme.Card)
    {
        Attach<ButtonAudio>();
        Add(
            Ui.Column(
                    Ui.Layers(Picture, marks, Corner.Aligned(Align.End, Align.Start).Inset(4)).Growing(),
                    Ui.Column([
                            Ui.Row(name.Growing(), level),
                            Ui.Row(typeMark.Inked(Theme.Quiet), typeName.Growing(), pennant).Spaced(4),
                            .. footer,
                        ])
                        .Spaced(2)
                        .Padded(new Edges(4, 0, 4, 2))
                )
                .Spaced(4)
                .Padded(6)
        );
    }

    public ShipPicture Picture { get; } = new();

    /// <summary>The top right of the picture, for a chip that says what the ship is doing.</summary>
    public Stack Corner { get; } = Ui.Row();

    public bool IsSelected
    {
        get => Style == Theme.SelectedCard;
        set => Style = value ? Theme.SelectedCard : Theme.Card;
    }

    /// <summary>A ship as its table describes it.</summary>
    public void Show(RoleTemplate ship)
    {
        Picture.Show(ship);
        (name.Text, level.Text) = (ship.Name, "");
        marks.Show(ship);
        (pennant.Sprite, typeMark.Sprite) = (Sprites.Nation(ship.Nation), Sprites.ShipType(ship.Icon));
        typeName.Text = RoleDataD.Instance.GetRoleTypeTemplate(ship.Rtype)?.Name ?? "";
    }

    /// <summary>One particular ship, under its own name.</summary>
    public virtual void Show(Role ship)
    {
        Show(ship.RoleTemplate);
        marks.Show(ship);
        (name.Text, level.Text) = (ship.Name, $"Lv.{ship.Level}");
    }
}
