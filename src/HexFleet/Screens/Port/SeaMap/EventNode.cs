/*
 * Draws one event on the sea map and turns a tap on it into a voyage, a popup or a refusal.
 * RefreshInfo sets the icon and the support light from the player's progress; it runs when the
 * marker is shown, when it starts and when the player raises OnEventUpdated in between. A tap
 * passes OnTapped, then Guide, then ClickCallBack, which picks the outcome from the event's
 * template row. The icon's visibility doubles as the record that the event is open, and CanMoveTo
 * reads it back.
 */
using HexFleet.Battle.Cells;
using HexFleet.Battle.Registry;
using HexFleet.Battle.View;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Port.SeaMap;

/// <summary>The marker of an event on the sea map. A tap sends a fleet there.</summary>
public sealed class EventNode : Component
{
    /// <summary>
    /// Counted in cells from the event's own cell, the outermost ring included.
    /// </summary>
    const int SupportRange = 2;
    const float IconSize = 1.5f;
    /// <summary>
    /// Half of IconSize, so the touch circle just fits inside the square icon.
    /// </summary>
    const float TouchRadius = 0.75f;

    /// <summary>Above the fleet tokens, which must not hide the event they stand on.</summary>
    const int TouchPriority = 2;

    public required int myEventId { get; init; }
    public required Cell myCell { get; init; }

    /// <summary>Hidden while the event waits for others.</summary>
    public SpriteRenderer myIcon { get; } = new() { Size = new(IconSize), Layer = MapLayers.Events };

    /// <summary>
    /// Looked up at each read and null when the id has no row, so callers test it first.
    /// </summary>
    public EventTemplate? Template => EventD.Instance.GetEventTemplate(myEventId);
    public bool IsCompleted => Player.IsCompletedEvent(myEventId);

    static Player Player => Global.Player;
    static GuiManager Gui => GuiManager.Instance;

    public static string SpriteOf(string icon) => $"sprite/map/{icon}";

    public void RefreshInfo()
    {
        if (myEventId == 0)
            return;
        // An event without an entry in myPreposeDic hands the default value to CheckEventOpen,
        // which decides.
        myIcon.Visible = CombatInfoManager.CheckEventOpen(Player.myPreposeDic.GetValueOrDefault(myEventId));
        if (myIcon.Visible && Template is { } row)
            myIcon.Sprite = SpriteOf(IsCompleted ? row.FinishedIcon : row.Icon);
        MarkAsAreaSupport();
    }

    public void MarkAsAreaSupport()
    {
        // Outside a support event, a hexagon cell and an existing grid there is nothing to light.
        if (Template?.MyType != EventType.EventSupport || myCell is not Hexagon centre || Gui.cellGrid is not { } map)
            return;
        // Areas may overlap: one that is not yet won must not put out another's light.
        List<EventNode> won =
        [
            .. Markers().Where(marker => marker is { IsCompleted: true, Template.MyType: EventType.EventSupport }),
        ];
        // Each cell near this event is lit or put out by its distance to the nearest won event.
        // Say A is won, B is not, and B refreshes: a cell 1 from B and 2 from A stays lit, one 3
        // from A goes dark.
        foreach (var cell in centre.GetCircleRangeCells(map.Cells, SupportRange))
            cell.MarkAsAreaSupport(won.Exists(marker => marker.myCell.GetDistance(cell) <= SupportRange));
    }

    /// <summary>All the markers of the map, this one included.</summary>
    public IEnumerable<EventNode> Markers() => Node.Parent!.GetAllInChildren<EventNode>();

    public bool CanMoveTo() => !Player.IsMoving() && !Gui.IsOpen<MyAchieve>() && myIcon.Visible;

    public void ClickCallBack()
    {
        if (!Player.CanMoveByUI() || Template is not { } row)
            return;
        // Null for an event open to both fleets: the player picks them in the popup, so no single
        // token can be tested yet.
        var token = row.FleetType == TeamType.All ? null : Player.TokenOf(row.FleetType);
        // The refusal comes first, so a battle that a lone fleet cannot reach never opens its
        // briefing.
        if (token is not null && !Player.CanMoveTo(token, this))
            ExplainRefusal(row.FleetType);
        else if (row.IsBattle)
            Gui.Open<CombatInfo>().SetEventNode(this);
        else if (token is not null)
            Player.MoveTo(token, this);
        else if (row.FleetType == TeamType.All)
            Gui.Open<CombatInfoConfirm>().SetEventNode(this);
    }

    public void OnEventUpdated() => RefreshInfo();

    protected override void Created()
    {
        Node.Attach(myIcon);
        // The priority exceeds the 1 of a fleet token's touch area, so the marker gets the tap
        // where the two overlap.
        Node.Attach(new TouchArea { Radius = TouchRadius, Priority = TouchPriority }).Clicked += OnTapped;
        Node.Attach(new EventChartMarks(this));
    }

    protected override void Shown()
    {
        Player.OnEventUpdated += OnEventUpdated;
        RefreshInfo();
    }

    // The markers are made while the map has no cells yet to light.
    protected override void Started() => RefreshInfo();

    /// <summary>
    /// Undoes the subscription made in Shown, so a hidden marker is no longer refreshed by the
    /// player.
    /// </summary>
    protected override void Hidden() => Player.OnEventUpdated -= OnEventUpdated;

    static void ExplainRefusal(TeamType fleet)
    {
        // A fleet with no ship afloat gets a brief notice; any other refusal is put down to fuel,
        // with an offer to go to the chapter screen.
        if (Player.IsAllDie(fleet))
            SystemNotify.ShowNotify(
                "本队未编入舰船\n或 所有舰船均被击沉\n请到舰队界面编组或维修",
                PortScreen.RefusalSeconds
            );
        else
            MessageBoxResource.ShowMsg(
                "燃油资源已耗尽，可到教程关卡获取少量燃油\n也可前往资源航线提取已获得的燃油\n是否前往？",
                Gui.GetGui<ChapterGui>()
            );
    }

    void OnTapped()
    {
        LogUtils.Info("舰队前往事件（Event）  " + myEventId);
        // ClickCallBack is handed to Guide together with the cell's coordinate instead of being
        // called here.
        if (CanMoveTo() && !IsCompleted)
            Guide.CanClickCoord(myCell.OffsetCoord, ClickCallBack);
    }
}
