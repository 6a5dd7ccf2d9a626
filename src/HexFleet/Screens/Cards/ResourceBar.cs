/*
 * Shows one amount per item id and listens to the player's item updates just while it is active in
 * the hierarchy.
 */
using HexFleet.Game.Account;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Cards;

/// <summary>The player's stock of some resources, kept up to date while it is shown.</summary>
public sealed class ResourceBar : Stack
{
    readonly Amount[] amounts;

    public ResourceBar(params int[] itemIds)
        : base(Axis.Horizontal)
    {
        Gap = Theme.Step;
        amounts =
        [
            .. itemIds.Select(id =>
                Add(
                    new Amount(id) { MinWidth = 96 }
                        .High(36)
                        .Padded(new Edges(8, 0, 12, 0))
                        .On(Theme.GlassBox with { Radius = 18 })
                )
            ),
        ];
    }

    protected override void ActiveChanged()
    {
        // Removing the handler first keeps a repeated activation from subscribing twice, and also
        // covers the way out when hidden.
        Global.Player.OnItemUpdated -= Refresh;
        if (!ActiveInHierarchy)
            return;
        Global.Player.OnItemUpdated += Refresh;
        // Updates that came while the bar was hidden were not heard, so it catches up here.
        Refresh();
    }

    void Refresh()
    {
        foreach (var amount in amounts)
            amount.Set(Global.Player.GetPropertyAmountDesc(amount.ItemId));
    }
}
