/*
 * Keeps a fixed set of cards in two columns and refills them for each ship, card n showing slot n.
 */
using HexFleet.Game.Ships;
using HexFleet.Screens.Fleet.Handbook;

namespace HexFleet.Screens.Fleet.Shared;

/// <summary>The equipment in a ship's first six slots.</summary>
public sealed class OutfitGrid : Grid
{
    const int SlotsShown = 6;

    readonly HandBookInfoItem[] cards;

    public OutfitGrid()
        : base(columns: 2)
    {
        Gap = new(4);
        cards = [.. Enumerable.Range(0, SlotsShown).Select(_ => Add(new HandBookInfoItem()))];
    }

    public void Show(Role ship)
    {
        // A slot with no entry yields null, which turns its card to the vacant look and clears the
        // previous ship's equipment.
        foreach (var (slot, card) in cards.Index())
            card.SetEquipMent(ship.myEquipMents.GetValueOrDefault(slot));
    }
}
