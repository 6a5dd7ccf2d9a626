/*
 * Asks for a plain confirmation, showing the event's own map icon beside the description;
 * SetCombatInfo needs only the place, and Compose supplies the popup around the row.
 */
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.SeaMap;

/// <summary>The question before a peaceful event that either fleet may visit.</summary>
public sealed class CombatInfoConfirm : SortiePopup
{
    public const string GuiName = "Confirmation_go";

    readonly Image marker = new Image().Sized(80);

    protected override void SetCombatInfo(RoomTemplate room, EventTemplate place) =>
        marker.Sprite = EventNode.SpriteOf(place.Icon);

    protected override Widget BuildLayout() =>
        Compose(
            700,
            Ui.Row(marker, Description.Aligned(Align.Fill, Align.Center).Growing()).Spaced(2 * Theme.Step),
            "起航"
        );
}
