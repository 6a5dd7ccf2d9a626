using HexFleet.Game.Account;

namespace HexFleet.Screens.Cards;

/// <summary>How the two fleets are named and marked.</summary>
public static class FleetLook
{
    extension(RoleActiveType fleet)
    {
        public string Title => fleet == RoleActiveType.Main ? "主力舰队" : "前卫舰队";

        /// <summary>The picture of its token.</summary>
        public string Flag => fleet == RoleActiveType.Main ? "sprite/map/fleet_main" : "sprite/map/fleet_escort";
    }
}
