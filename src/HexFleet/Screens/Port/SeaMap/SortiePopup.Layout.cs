/*
 * Builds the widgets of the sortie popup and binds its two buttons, while SetEventNode and
 * RefreshTeam supply the contents.
 */
namespace HexFleet.Screens.Port;

partial class SortiePopup
{
    readonly FleetChoice myMainTeam = new(RoleActiveType.Main);
    readonly FleetChoice myEscortTeam = new(RoleActiveType.Guard);
    readonly Amount myOilText = new Amount(Const.OIL_CLASS_ID, 28).Named("fuel");

    protected Label Title { get; } = Ui.Heading();
    protected Label Description { get; } = Ui.Paragraph();

    /// <summary>
    /// The derived popup passes the width, the briefing placed between header and fleets, and the
    /// confirm button's text. Both fleet panels are built here; Offer later hides the one that may
    /// not go.
    /// </summary>
    protected Widget Compose(float width, Widget briefing, string sureText) =>
        Popup.Frame(
            width,
            Popup.Header(Title, Ui.IconButton(Icons.Close).OnTap(OnCloseClick)),
            briefing,
            Ui.Row(myMainTeam.Growing(), myEscortTeam.Growing()).Spaced(2 * Theme.Step),
            Ui.Row(
                Ui.Quiet("航行油耗"),
                myOilText,
                Ui.Spacer(),
                Ui.MainButton(sureText, Icons.Sortie).Sized(220, 52).OnTap(OnSureClick)
            )
        );
}
