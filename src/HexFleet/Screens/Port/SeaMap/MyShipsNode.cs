/*
 * Sails a fleet's token over the sea map and settles what happens at the event it reaches. MoveTo
 * starts a routine that moves the node from cell to cell; Arrive then records the new place on
 * token and player, and DoArrive starts a battle or completes the event. isMoving holds for the
 * whole voyage. CancelMove, which also runs when the token is hidden, ends a voyage without
 * changing the recorded place.
 */
using HexFleet.Battle.Cells;
using HexFleet.Battle.View;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Startup;

namespace HexFleet.Screens.Port.SeaMap;

/// <summary>A fleet's token on the sea map. It sails from event to event, and sets off what it finds there.</summary>
public sealed class MyShipsNode : Component
{
    const float IconSize = 1.05f;
    const float MooringSeconds = 0.3f;

    /// <summary>The two tokens keep to either side of a marker, so that all three show.</summary>
    static readonly Vector2 mooring = new(0.98f, 0.3f);

    /// <summary>
    /// A child of the token's node, so it can be set aside and mirrored while the node itself stays
    /// on the cell.
    /// </summary>
    readonly Node icon = new("Icon");

    /// <summary>The event at which the token stands, or from which it has sailed.</summary>
    public required int myEventId { get; set; }
    public required Cell myCell { get; set; }
    public required TeamType teamType { get; init; }
    public bool isMoving { get; private set; }

    /// <summary>In world units a second.</summary>
    public float MovementSpeed { get; init; } = 3;

    static Player Player => Global.Player;
    bool IsMain => teamType == TeamType.Main;
    /// <summary>
    /// The main fleet lies at (-0.98, 0.3) from the node, the other at (0.98, 0.3).
    /// </summary>
    Vector2 Mooring => mooring * new Vector2(IsMain ? -1 : 1, 1);

    /// <param name="path">Destination first, without the token's own cell.</param>
    public void MoveTo(List<Cell> path, EventNode eventNode)
    {
        Player.OnMissionEventBeging(eventNode.myEventId);
        StartRoutine(MovementAnimation(path, eventNode));
    }

    /// <summary>Gives up a voyage under way; the fleet still counts as being where it set out.</summary>
    public void CancelMove()
    {
        if (!isMoving)
            return;
        // Stopping the routine keeps Arrive from running, so myEventId, myCell and the player's
        // records still name the place of departure.
        StopAllRoutines();
        SetUnderWay(false);
        AudioManager.getInstance().StopFleetMoveAudio(immediately: true);
    }

    protected override void Created()
    {
        Node.Add(icon).LocalPosition = Mooring;
        var fleet = IsMain ? RoleActiveType.Main : RoleActiveType.Guard;
        icon.Attach(
            new SpriteRenderer
            {
                Sprite = fleet.Flag,
                Size = new(IconSize),
                Layer = MapLayers.Events + 2,
            }
        );
        icon.Attach(new TouchArea { Radius = IconSize / 2, Priority = 1 }).Clicked += () =>
            LogUtils.Info("舰队前往事件（Ship） " + myEventId);
    }

    protected override void Hidden() => CancelMove();

    void SetUnderWay(bool underWay)
    {
        isMoving = underWay;
        // A slide still running would pull the icon towards its old goal. Under way the icon sits
        // on the node's centre, at rest on its mooring.
        Tween.Cancel(icon);
        Tween.MoveTo(icon, underWay ? Vector2.Zero : Mooring, MooringSeconds);
    }

    IEnumerator MovementAnimation(List<Cell> path, EventNode eventNode)
    {
        SetUnderWay(true);
        AudioManager.getInstance().PlayFleetMoveAudio();
        // The way home is a jump with no frame in between. Elsewhere the path is walked from its
        // end, since the destination comes first: [C, B, A] is sailed A, B, C, one step a frame.
        if (eventNode.Template?.MyType == EventType.EventHome)
            SceneObjectD.MySetPosition(Node, eventNode.myCell.Node.Position);
        else
            foreach (var cell in Enumerable.Reverse(path))
                while (!StepTowards(cell))
                    yield return null;
        Arrive(eventNode);
    }

    /// <returns>Whether the token has reached the cell.</returns>
    bool StepTowards(Cell cell)
    {
        // The stride is this frame's reach: at speed 3 and a frame of 0.02 seconds, 0.06 units.
        var (left, stride) = (cell.Node.Position - Node.Position, MovementSpeed * Clock.DeltaTime);
        // A gap within one stride snaps to the cell, which prevents overshooting and keeps a zero
        // vector from being normalized.
        bool arrives = left.Length() <= stride;
        // The icon turns only for a sideways gap wider than a stride, so on a straight run up or
        // down it keeps its facing.
        if (Math.Abs(left.X) > stride)
            icon.Scale = new(Math.Sign(left.X), 1);
        SceneObjectD.MySetPosition(
            Node,
            arrives ? cell.Node.Position : Node.Position + Vector2.Normalize(left) * stride
        );
        return arrives;
    }

    void Arrive(EventNode eventNode)
    {
        (myEventId, myCell) = (eventNode.myEventId, eventNode.myCell);
        // Counted after the token has taken its new cell; without a home marker the cost is 0.
        int stepsHome = Player.eventNodeHome is { } home ? Player.CalcMoveCount(this, home) : 0;
        if (IsMain)
            (Player.MyEventId, Player.MyMainToHomeCost) = (myEventId, stepsHome);
        else
            (Player.MyEscortEventId, Player.MyEscortToHomeCost) = (myEventId, stepsHome);
        // Has to come before DoArrive, which starts nothing while the player still counts as
        // moving.
        SetUnderWay(false);
        DoArrive(eventNode);
        // Fired last, so that listeners find the new place and any completion already recorded.
        Player.FireEventUpdated();
    }

    static void DoArrive(EventNode place)
    {
        // The sailing sound is cut at once only when an unfinished battle awaits.
        AudioManager
            .getInstance()
            .StopFleetMoveAudio(immediately: place is { Template.IsBattle: true, IsCompleted: false });
        // A finished event, or a voyage still going on, leaves it at the place already recorded.
        if (place.IsCompleted || Player.IsMoving() || place.Template is not { } row)
            return;
        if (row.IsBattle)
        {
            // A battle is not marked as completed on arrival; the return below skips that step.
            SceneService.Instance.ShowCombatScene();
            Player.MyRoomType = RoomType.Battle;
            return;
        }
        if (row is { MyType: EventType.EventStory, Dialog: not 0 })
            NotifyDialogManager.ShowDialog(row.Dialog);
        // Reached by events without a battle, whether or not they had a dialog to show.
        Player.AddCompletedEvent(place.myEventId);
    }
}
