namespace HexFleet.Dev;

partial class HeadlessGame
{
    public EventNode Marker(int eventId) =>
        Player.eventNodeHome!.Markers().Single(marker => marker.myEventId == eventId);

    /// <summary>Taps an event of the sea map, first dragging the map if the marker is out of reach.</summary>
    public void TapEvent(int eventId)
    {
        const int MostDrags = 8;
        var marker = Marker(eventId).Node;
        var clearView = new Rect(Vector2.Zero, Viewport.Size).Inset(new Edges(24, Page.BarHeight + 24));
        for (int drags = 0; drags < MostDrags && !clearView.Contains(marker.ScreenPosition); drags++)
        {
            var from = Gui.cellGrid!.Cells.Select(cell => cell.Node.ScreenPosition)
                .Where(point => TouchArea.At(point)?.Node.Get<Cell>() is not null)
                .MinBy(point => Vector2.Distance(point, clearView.Center));
            var reach = clearView.Size / 3;
            Drag(from, from + Vector2.Clamp(clearView.Center - marker.ScreenPosition, -reach, reach));
        }
        if (Canvas.HitsAt(marker.ScreenPosition).Count > 0)
            OutwaitNotice();
        Tap(marker);
    }

    /// <summary>From the port to the sea map of the sub-chapter that the fleets are in.</summary>
    public void PutToSea()
    {
        Tap("出击");
        Tap("战役");
        Tap(ChapterItemInfo.Current.Name);
    }
}
