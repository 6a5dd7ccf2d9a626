/*
 * Lines up one small side view for each ship given, rebuilding the whole row at every call.
 */
using HexFleet.Game.Ships;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.Routes;

/// <summary>The ships on a route, in line ahead.</summary>
public sealed class Convoy : Stack
{
    public Convoy()
        : base(Axis.Horizontal) => (Gap, Height) = (4, 32);

    public void Show(IEnumerable<Role> ships)
    {
        // Show runs again at each refresh, so without this the old pictures would stay beside the
        // new.
        DestroyChildren();
        foreach (var ship in ships)
            Add(Ui.Picture(Sprites.ShipProfile(ship.Model), 64, 27).Aligned(Align.Start, Align.End).Shifted(0, 4));
    }
}
