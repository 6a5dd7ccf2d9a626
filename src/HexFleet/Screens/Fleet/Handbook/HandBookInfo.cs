/*
 * Fills the widgets of the layout from a ship generated for the given class ID, so the page shows
 * the class's starting values and not those of a ship the player owns.
 */
using HexFleet.Battle.Registry;
using HexFleet.Game.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Fleet.Handbook;

/// <summary>The handbook's page of one class: a ship of it at level 1, with its standard equipment.</summary>
public sealed partial class HandBookInfo : BaseGui
{
    public const string GuiName = "HandBookInfo";

    public override int Order => DrawOrder.PopupOfPopup;

    public void SetHandBookInfo(int classId)
    {
        // A whole Role is needed because the plate, facts and outfit read their values from a
        // ship, not from a template.
        var ship = CombatInfoManager.getInstance().GenerateRole(enemy: false, new RoleCreateInfo(classId, 1, 0));
        plate.Show(ship);
        nation.Text = Nations.NameOf(ship.Nation);
        facts.Show(ShipFacts.OfClass(ship));
        outfit.Show(ship);
        (myAccessWay.Text, myRoleDescription.Text) = (ship.RoleTemplate.AccessWay, ship.RoleTemplate.RoleDescription);
    }
}
