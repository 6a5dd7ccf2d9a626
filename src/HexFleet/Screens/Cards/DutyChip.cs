using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Cards;

/// <summary>The special duty that a ship's slots fit it for, if any: supply before repair before hunting submarines.</summary>
public sealed class DutyChip : Label
{
    public DutyChip()
        : base(fontSize: Theme.SmallSize)
    {
        (TextAlign, Height, Padding) = (Align.Center, 22, new(6, 0));
        Background = new(Theme.Ground.WithAlpha(0.7f), 4);
    }

    /// <param name="countsAntiSea">Whether weapons that reach both ships and submarines count as hunting submarines.</param>
    public void Show(RoleTemplate ship, bool countsAntiSea)
    {
        (Text, Ink) =
            Has(type => type.IsSupply) ? ("补给", Theme.Brass)
            : Has(type => type.IsService) ? ("维修", Theme.Good)
            : Has(type => type.IsAntiSub || (countsAntiSea && type.IsAntiSea)) ? ("反潜", Theme.Friend)
            : ("", Theme.Text);
        SetActive(Text != "");

        bool Has(Func<EquipTypeTemplate, bool> work) =>
            ship.EquipGroup.Exists(slot =>
                slot is [var id, ..] && PropertyD.Instance.GetEquipTypeTemplate(id) is { } type && work(type)
            );
    }

    public void Show(Role ship, bool countsAntiSea = true) => Show(ship.RoleTemplate, countsAntiSea);
}
