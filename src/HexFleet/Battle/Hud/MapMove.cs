using HexFleet.Battle.Cells;
using HexFleet.Game.Account;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Units;

namespace HexFleet.Battle.Hud;

/// <summary>
/// Lets the player look around a map: dragging from a cell moves the map's root under a fixed camera and lets it glide
/// on, and a pinch or the wheel zooms.
/// </summary>
public sealed class MapMove : Component
{
    const float SlowestGlide = 0.01f;
    const float SizePerNotch = 0.5f;

    /// <summary>From further off than this, labels begin to crowd their ships.</summary>
    const float ComfortableSize = 8.5f;

    /// <summary>How far an event's marker, its pulse and its name reach from its centre.</summary>
    public const float MarkerReach = 1.25f;

    /// <summary>How far from the view's edge a place may stand and still count as well in view.</summary>
    const float WellWithin = 2.6f;

    bool onCellButtonDown;
    bool onMouseButtonDown;
    bool isUpdateTouch;
    Vector2 beginP;
    Vector2 endP;
    Touch oldTouch1;
    Touch oldTouch2;

    /// <summary>How far the view moves in a frame, in world units.</summary>
    Vector2 speed;

    /// <summary>What a glide loses of its speed in a second.</summary>
    public Vector2 deceleration { get; init; } = Vector2.One;

    /// <summary>How much wider a pinch must get to zoom by one world unit.</summary>
    public float zoomFactor { get; init; } = 100;

    public float minScale { get; init; } = 7;

    public float maxScale { get; init; } = 10;

    public bool Inited { get; private set; }

    /// <summary>How much of the window the screens' bars cover over the map, which a framed place keeps clear of.</summary>
    public MapBars Bars { get; init; }

    /// <summary>What to frame when the map opens; none frames the map's middle.</summary>
    public IMapFocus? Focus { get; init; }

    /// <summary>The size of all that can come into view, around the root: the widest view at the farthest pans.</summary>
    public Vector2 Sweep
    {
        get
        {
            var (least, most) = Limits(maxScale);
            return 2
                * (Vector2.Max(Vector2.Abs(least), Vector2.Abs(most)) + maxScale * new Vector2(eyeCamera.Aspect, 1));
        }
    }

    // The cells' reach around the root, kept for the map that it was taken of.
    (CellGrid? Map, int Count, Vector2 Low, Vector2 High) reach;

    static Camera eyeCamera => Camera.Main;

    static CellGrid? Map => GuiManager.Instance.cellGrid;

    static bool TouchesChanged =>
        Pointer.Touches.Any(touch => touch.Phase is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled);

    /// <summary>
    /// Centres the view on the focus's centre, or on the map when there is none; then brings its leader, and as many of
    /// the places beside it as fit, into the part of the view that the bars leave clear.
    /// </summary>
    public void FollowMe()
    {
        var centre = Focus?.Centre?.LocalPosition ?? Vector2.Zero;
        SceneObjectD.MySetPosition(Node, CalcPos(-centre.X, -centre.Y));
        if (Focus?.Leader is not { } leader)
            return;
        Reveal(leader);
        if (leader.IsWithin(Node))
            Frame(leader, Focus.Beside(leader));
    }

    /// <summary>Stops any glide, and pans to a place on the map unless it is already well within the view.</summary>
    public void Reveal(Node place)
    {
        speed = Vector2.Zero;
        if (eyeCamera.View.Inset(WellWithin).Contains(place.Position))
            return;
        var target = Node.Position - place.Position;
        SceneObjectD.MySetPosition(Node, CalcPos(target.X, target.Y));
    }

    /// <summary>
    /// Pans as little as it takes to show the anchor, and as many of the wanted places as fit beside it, clear of the bars.
    /// </summary>
    void Frame(Node anchor, IEnumerable<Node> wanted)
    {
        var (low, high) = ClearView();
        var (from, to) = (anchor.Position, anchor.Position);
        foreach (var place in wanted)
        {
            var (grownFrom, grownTo) = (Vector2.Min(from, place.Position), Vector2.Max(to, place.Position));
            if (grownTo.X - grownFrom.X <= high.X - low.X && grownTo.Y - grownFrom.Y <= high.Y - low.Y)
                (from, to) = (grownFrom, grownTo);
        }
        var shift = Vector2.Max(low - from, Vector2.Zero) + Vector2.Min(high - to, Vector2.Zero);
        if (shift == Vector2.Zero)
            return;
        speed = Vector2.Zero;
        var target = Node.Position + shift;
        SceneObjectD.MySetPosition(Node, CalcPos(target.X, target.Y));
    }

    /// <summary>The corners, in the world, of the part of the view where a marker shows whole, its name included.</summary>
    (Vector2 Low, Vector2 High) ClearView()
    {
        var (view, (bottom, top)) = (eyeCamera.View, ClearBand());
        var low = new Vector2(view.X, bottom) + new Vector2(MarkerReach);
        var high = new Vector2(view.Right, top) - new Vector2(MarkerReach);
        return (low, Vector2.Max(low, high));
    }

    /// <summary>The heights, in the world, between which nothing is under a bar.</summary>
    (float Low, float High) ClearBand()
    {
        var (view, zoom) = (eyeCamera.View, eyeCamera.Zoom);
        return (view.Y + Bars.Below / zoom, view.Bottom - Bars.Above / zoom);
    }

    /// <summary>
    /// The nearest place for the root at which the view stays over the map. It may pass the map's edges by as much as
    /// the bars cover, so that every cell can be brought out from under them.
    /// </summary>
    public Vector2 CalcPos(float x, float y)
    {
        var (least, most) = Limits(eyeCamera.OrthographicSize);
        return Vector2.Clamp(new(x, y), least, most);
    }

    /// <summary>
    /// The lowest and the highest place of the root at the given size of the view. On an axis where the whole map fits
    /// between the bars, both are the place that centres it there.
    /// </summary>
    (Vector2 Least, Vector2 Most) Limits(float size)
    {
        var (low, high) = Reach();
        var zoom = Viewport.Size.Y / (2 * size);
        var half = size * new Vector2(eyeCamera.Aspect, 1);
        var (clearLow, clearHigh) = (
            -half + new Vector2(0, Bars.Below / zoom),
            half - new Vector2(0, Bars.Above / zoom)
        );
        // At the least the map's top and right edges stand at the clear part's; at the most, its bottom and left edges.
        var (least, most) = (clearHigh - high, clearLow - low);
        var centred = (least + most) / 2;
        return (
            new(least.X <= most.X ? least.X : centred.X, least.Y <= most.Y ? least.Y : centred.Y),
            new(least.X <= most.X ? most.X : centred.X, least.Y <= most.Y ? most.Y : centred.Y)
        );
    }

    /// <summary>
    /// How far the map reaches around the root: its outermost cells, and as much beyond as an event's marker would. The
    /// cells stand a little off the root's centre, by the half cell of the columns that stand higher.
    /// </summary>
    (Vector2 Low, Vector2 High) Reach()
    {
        if (Map is not { Cells.Count: > 0 } map)
            return (Vector2.Zero, Vector2.Zero);
        if (reach.Map != map || reach.Count != map.Cells.Count)
        {
            var places = map.Cells.Select(cell => cell.Node.Position - Node.Position).ToList();
            var (low, high) = (
                places.Aggregate(Vector2.Min) - new Vector2(MarkerReach),
                places.Aggregate(Vector2.Max) + new Vector2(MarkerReach)
            );
            reach = (map, map.Cells.Count, low, high);
        }
        return (reach.Low, reach.High);
    }

    public void MouseMove()
    {
        if (!onCellButtonDown)
            return;
        onMouseButtonDown |= Pointer.WasPressed;
        if (!Pointer.IsHeld)
            return;
        if (onMouseButtonDown)
            MoveBegin(Pointer.Position);
        else
            Moveing(Pointer.Position);
        onMouseButtonDown = false;
        if (Pointer.Touches.Count == 2)
            ScaleCameraSize();
    }

    public void MoveBegin(Vector2 point) => (beginP, speed) = (point, Vector2.Zero);

    public void Moveing(Vector2 point)
    {
        endP = point;
        speed = eyeCamera.ScreenToWorld(beginP) - eyeCamera.ScreenToWorld(endP);
    }

    public void MoveEnd(Vector2 point) => MoveBegin(point);

    /// <summary>The pinch of the first two fingers.</summary>
    public void ScaleCameraSize()
    {
        var (first, second) = (Pointer.Touches[0], Pointer.Touches[1]);
        if (!TouchesChanged)
            Zoom((Spread(oldTouch1, oldTouch2) - Spread(first, second)) / zoomFactor);
        (oldTouch1, oldTouch2) = (first, second);
    }

    /// <summary>As <see cref="MouseMove"/>, for a screen that reports fingers but no pointer.</summary>
    public void UpdateTargetPositon()
    {
        onCellButtonDown &= Pointer.Touches.Count > 0;
        if (!onCellButtonDown)
            return;
        isUpdateTouch |= TouchesChanged;
        if (Pointer.Touches is not [var finger])
            return;
        if (isUpdateTouch)
            MoveBegin(finger.Position);
        else if (finger.Phase == TouchPhase.Moved)
            Moveing(finger.Position);
        isUpdateTouch = false;
    }

    protected override void LateFrame()
    {
        if (Global.MainMeManager.MainPlayer is not { } player)
            return;
        if (!Inited)
            TryInit();
        else if ((onCellButtonDown || speed != Vector2.Zero || Pointer.Wheel != 0) && player.CanMoveByUI())
        {
            MouseMove();
            TurnWheel();
            Glide();
            // The texts may have been placed earlier in this frame, by the view as it was.
            ToastMidMsg.FollowTheView();
        }
        // Also while a box is open, or the next drag would pan the map wherever it began.
        onCellButtonDown &= Pointer.IsHeld;
    }

    static float Spread(Touch one, Touch other) => Vector2.Distance(one.Position, other.Position);

    static float Slowed(float speed, float loss) =>
        Math.Abs(speed) < SlowestGlide ? 0 : MathF.CopySign(Math.Max(0, Math.Abs(speed) - loss), speed);

    void TryInit()
    {
        if (Map is not { Cells.Count: > 0 } map)
            return;
        map.Cells.ForEach(cell => cell.CellClicked += OnCellClicked);
        Inited = true;
        TakeIn(map);
        FollowMe();
        if (map.Units.Count == 0)
            return;
        // Where ships stay under the bars, a view drawn further back may fit them all between. Where none does, the one
        // that leaves the fewest.
        var comfortable = eyeCamera.OrthographicSize;
        List<(float Size, (int Ours, int Under) Left)> tried = [];
        for (var size = comfortable; size <= maxScale && tried is not [.., (_, (0, 0))]; size += SizePerNotch)
        {
            eyeCamera.OrthographicSize = size;
            FollowMe();
            tried.Add((size, ClearOfBars(map)));
        }
        var best = tried.MinBy(view => view.Left).Size;
        if (best == eyeCamera.OrthographicSize)
            return;
        eyeCamera.OrthographicSize = best;
        FollowMe();
        ClearOfBars(map);
    }

    /// <summary>Draws back as far as it takes to show the player's ships, and a little way to show the others.</summary>
    void TakeIn(CellGrid map)
    {
        var size = Math.Max(
            SizeShowing(map.UnitsOf(CellGrid.PlayerSide)),
            Math.Min(ComfortableSize, SizeShowing(map.Units))
        );
        eyeCamera.OrthographicSize = Math.Clamp(MathF.Ceiling(size / SizePerNotch) * SizePerNotch, minScale, maxScale);
    }

    float SizeShowing(List<Unit> ships)
    {
        var reach = ships.Aggregate(
            Vector2.Zero,
            (most, ship) => Vector2.Max(most, Vector2.Abs(ship.Node.LocalPosition))
        );
        reach += BattleHexagon.Size / 2;
        var clearShare = 1 - (Bars.Above + Bars.Below) / Viewport.Size.Y;
        return Math.Max(reach.X / eyeCamera.Aspect, reach.Y / Math.Max(0.5f, clearShare));
    }

    /// <summary>
    /// Moves the view up or down, as little as it can, until no ship stands under a bar: each is clear of the bars or
    /// out of view. The player's own ships are kept in the clear first.
    /// </summary>
    /// <returns>How many of ours it leaves out of the clear, and how many ships under a bar.</returns>
    (int Ours, int Under) ClearOfBars(CellGrid map)
    {
        const float Step = 0.05f;
        var ((lowest, highest), now) = (Limits(eyeCamera.OrthographicSize), Node.Position);
        var (low, high) = ClearBand();
        var (view, half) = (eyeCamera.View, BattleHexagon.Pitch.Y / 2);
        var ships = map
            .Units.Where(ship => ship.Hp > 0)
            .Select(ship => (Place: ship.Node.LocalPosition, IsOurs: ship.CommanderNumber == CellGrid.PlayerSide))
            .Where(ship => MathF.Abs(now.X + ship.Place.X - view.Center.X) < view.Width / 2 + half)
            .ToList();

        // First as many of ours in the clear as can be, then as few ships under a bar, then as short a pan.
        (int Ours, int Under, float Pan) Cost(float rootY)
        {
            var (ours, under) = (0, 0);
            foreach (var (place, isOurs) in ships)
            {
                var (bottom, top) = (rootY + place.Y - half, rootY + place.Y + half);
                if (bottom >= low && top <= high)
                    continue;
                if (isOurs)
                    ours++;
                if (top > view.Y && bottom < view.Bottom)
                    under++;
            }
            return (ours, under, MathF.Abs(rootY - now.Y));
        }

        var (best, least) = (now.Y, Cost(now.Y));
        for (var rootY = lowest.Y; rootY <= highest.Y; rootY += Step)
            if (Cost(rootY) is var cost && cost.CompareTo(least) < 0)
                (best, least) = (rootY, cost);
        SceneObjectD.MySetPosition(Node, now with { Y = best });
        return (least.Ours, least.Under);
    }

    void OnCellClicked(object? sender, EventArgs e) => onCellButtonDown = true;

    void Glide()
    {
        if (speed == Vector2.Zero)
            return;
        var target = Node.Position - speed;
        SceneObjectD.MySetPosition(Node, CalcPos(target.X, target.Y));
        var loss = deceleration * Clock.DeltaTime;
        (speed, beginP) = (new(Slowed(speed.X, loss.X), Slowed(speed.Y, loss.Y)), endP);
    }

    void Zoom(float change) =>
        eyeCamera.OrthographicSize = Math.Clamp(eyeCamera.OrthographicSize + change, minScale, maxScale);

    /// <summary>Zooms about the pointer. No drag follows a turn of the wheel, so it keeps the view over the map itself.</summary>
    void TurnWheel()
    {
        if (Pointer.Wheel == 0)
            return;
        var before = eyeCamera.ScreenToWorld(Pointer.Position);
        Zoom(-Pointer.Wheel * SizePerNotch);
        var target = Node.Position + eyeCamera.ScreenToWorld(Pointer.Position) - before;
        SceneObjectD.MySetPosition(Node, CalcPos(target.X, target.Y));
    }
}
