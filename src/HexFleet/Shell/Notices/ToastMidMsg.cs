using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Notices;

/// <summary>
/// The short texts that pop up over the map: damage, misses, experience. It lives as long as its scene. The texts are
/// drawn over the map's own bars and under every other screen.
/// </summary>
/// <remarks>
/// A ship's text stands on its own ship, or beside it where no other ship is, and never over a ship's name, type or
/// bars, another text, the round banner or a panel that asks to be kept clear. Where there is no such room, it shows
/// smaller, or waits its turn and shows when a text before it has gone. A text that something comes over before it has
/// had its time (a ship, a panel, the banner, a zoom that moves the labels about it) goes back to waiting and shows
/// again. One that finds no room by its ship at all, as in a crowd seen from afar, is told at once with the ship's name
/// in the middle of the screen, near her where the crowd ends, or wherever the screen has room; one that only other
/// texts keep from its ship waits for them to fade, and is told so after a while. No text of a ship in view is let go:
/// it waits as long as it must. The texts only show what has happened: their waiting holds up nothing in the battle,
/// and the battle's log keeps every hit.
/// </remarks>
public sealed class ToastMidMsg : Component
{
    public const float MSG_TIME = 1;
    public const float FADE_TIME = 0.1f;
    public const float MSG_HEIGHT = 20;

    /// <summary>How many places, nearest first, a text with no ship tries before it settles for the least covered.</summary>
    const int PlacesTried = 40;

    const float AsideForNew = 0.8f;
    const float AsideForPushed = 2.5f;

    /// <summary>
    /// A text that other texts have kept from its ship for this time is told away from her instead, as is one whose ship
    /// has stayed under a bar or a panel so long; one whose ship has stayed off the screen so long is let go, and the
    /// battle's log keeps it.
    /// </summary>
    public const float LongestWait = 3;

    /// <summary>How often waiting texts look for room when nothing on the screen has told of a change.</summary>
    const float LookAgainSeconds = 0.25f;

    /// <summary>The room around a ship that no cell is known for.</summary>
    static readonly Vector2 cellWithout = new(60, 50);

    static readonly RunLocal<ToastMidMsg?> instance = new(() => null);
    static readonly RunLocal<List<Action<KeptClearList>>> keptClear = new(() => []);

    /// <summary>Told whenever a giver of places comes or goes, so that places gathered earlier in a frame are gathered again.</summary>
    static readonly RunLocal<int> keptClearChanges = new(() => 0);

    Stack<ToastMidMsgAnimator> m_MsgTempllatePool = null!;

    /// <summary>The ships' texts that have found no room yet, oldest first.</summary>
    readonly List<Awaited> awaited = [];

    /// <summary>Every text on the screen, fading ones too, in the order they showed.</summary>
    readonly List<ToastMidMsgAnimator> onScreen = [];

    /// <summary>What texts stay off, gathered at most once a frame: every text placed in a frame is placed on the same.</summary>
    readonly KeptClearList places = new();

    /// <summary>Those of the places that keep their place on the screen as the map pans: bars, panels, the banner.</summary>
    readonly KeptClearList stayingPut = new();
    (int Frame, int Changes) placesGathered = (-1, -1);

    /// <summary>How many ships' texts have been raised, which orders those that go back to waiting among the others.</summary>
    int raised;

    /// <summary>The news that the ships' texts raised now belong to, such as one shot and all it causes; 0 for none.</summary>
    int cause;
    int causes;

    // Filled anew for each placing; kept to spare the allocations.
    readonly KeptClearList near = new();
    readonly KeptClearList texts = new();
    readonly KeptClearList taken = new();

    /// <summary>
    /// The room on the whole screen, and what it was last noted for: the look, the places as gathered, and how many texts
    /// were up or placed, which only grow within a look.
    /// </summary>
    readonly RoomOnScreen room = new();
    (int Look, (int, int) Places, int Texts) roomFor;

    /// <summary>How many times the waiting texts have looked for room.</summary>
    int looks;

    Look lastLook;
    int gone;

    /// <summary>A ship's text has come since the waiting texts last looked for room.</summary>
    bool hasNews;

    public static ToastMidMsg Instance =>
        instance.Value =
            instance.Value.OrNull()
            ?? Scenes.FindAll<ToastMidMsg>().FirstOrDefault()
            ?? Scenes.Root.Add(new Node(nameof(ToastMidMsg))).Attach<ToastMidMsg>();

    /// <summary>Holds the texts, among the screens, just above those of <see cref="DrawOrder.MapBar"/>.</summary>
    public Widget Layer { get; } = new Widget { Name = nameof(ToastMidMsg) }.Untouchable();

    public bool IsInit { get; private set; }

    /// <summary>The texts that are up and not yet fading, oldest first; those waiting for room are not among them.</summary>
    public List<ToastMidMsgAnimator> m_WaitingMsgList { get; } = [];

    /// <summary>How many ships' texts wait for room.</summary>
    public int AwaitedCount => awaited.Count;

    /// <summary>How many ships' texts wait for room whose ships are, or have been, in view.</summary>
    public int AwaitedInSight
    {
        get
        {
            var count = 0;
            for (var i = 0; i < awaited.Count; i++)
                if (awaited[i].WasInSight || IsInSight(awaited[i].OnScreen()))
                    count++;
            return count;
        }
    }

    /// <summary>How many texts of ships have been raised in this scene.</summary>
    public int ShipTexts { get; private set; }

    /// <summary>
    /// How many texts of ships in view were never drawn for their time: let go, after their ship had been in view, while
    /// they still waited for room. Those still waiting are counted by <see cref="AwaitedInSight"/>.
    /// </summary>
    public int Unseen { get; private set; }

    /// <summary>Whether every text raised has had its time up: none waits for room, and those still up are fading.</summary>
    public bool HasShownAll => awaited.Count == 0 && m_WaitingMsgList.Count == 0;

    protected override bool RequestsItsOwnRedraws => true;

    /// <param name="followed">Where the message appears; with none, in the middle of the screen.</param>
    /// <param name="msgStr">A format only when there are arguments.</param>
    public static void QuickMsg(Node? followed, string msgStr, params object?[] args) =>
        QuickMsg(followed, Theme.Text, msgStr, args);

    public static void QuickMsg(Node? followed, Color color, string msgStr, params object?[] args) =>
        Instance.ShowMsg(args.Length == 0 ? msgStr : string.Format(msgStr, args), followed, color);

    /// <summary>
    /// Places on the screen that texts stay off, such as ships' names and cells, asked for again at each frame that texts
    /// are placed. The giver adds them to the list it is handed.
    /// </summary>
    public static void KeepClearOf(Action<KeptClearList> places)
    {
        keptClear.Value.Add(places);
        keptClearChanges.Value++;
    }

    public static void StopKeepingClearOf(Action<KeptClearList> places)
    {
        keptClear.Value.Remove(places);
        keptClearChanges.Value++;
    }

    /// <summary>
    /// A giver's places have moved, as a ship's label does when she sails or joins the battle: texts placed later in the
    /// frame keep off where they are now.
    /// </summary>
    public static void KeptClearMoved() => keptClearChanges.Value++;

    /// <summary>
    /// The ships' texts raised from now until <see cref="EndNews"/> tell of one piece of news, such as a shot: the one
    /// raised with <c>isCause</c> shows first, wherever it was raised among them, and the others only once it has shown.
    /// </summary>
    public void BeginNews() => cause = ++causes;

    public void EndNews() => cause = 0;

    /// <summary>Makes the pool, once.</summary>
    public void OnInit()
    {
        if (!IsInit)
            (m_MsgTempllatePool, IsInit) = ([], true);
    }

    /// <summary>
    /// Shows a text. One with no ship shows at once; a ship's text finds its place at the end of the frame, together
    /// with the others of that frame, such as the rest of a salvo.
    /// </summary>
    /// <param name="isCause">It tells what the rest of the present news follows from, as a shot's damage does its fire.</param>
    /// <param name="teller">Whom a ship's text tells of, by name.</param>
    public void ShowMsg(string msgStr, Node? followed, Color color, bool isCause = false, string? teller = null)
    {
        if (followed.OrNull() is not { } ship)
        {
            PlaceLayer();
            ShowInTheMiddle(msgStr, color);
            return;
        }
        // Where the ship is now on its map: it may sink, or sail on, before its text finds room, and the map may move.
        var text = new Awaited(
            msgStr,
            color,
            ToastMidMsgAnimator.SizeOf(msgStr),
            ship,
            ship is Widget ? null : ship.Parent,
            ship.LocalPosition,
            ++raised,
            cause,
            isCause,
            teller
        )
        {
            Since = Clock.Time,
        };
        ShipTexts++;
        if (isCause && cause != 0)
        {
            // Before what it causes, which was raised first, such as the fire that the hit starts.
            var at = awaited.FindIndex(other => other.Cause == cause);
            awaited.Insert(at < 0 ? awaited.Count : at, text);
        }
        else
            awaited.Add(text);
        hasNews = true;
    }

    /// <summary>
    /// A panel or the round banner opens over the map: the ships' texts under it go back to waiting, and show when there
    /// is room; texts with no ship step out of its way, as they do for a newer text.
    /// </summary>
    public void EndShipTextsUnder(Rect panel)
    {
        keptClearChanges.Value++;
        for (var i = onScreen.Count - 1; i >= 0; i--)
            if (onScreen[i] is { Followed: not null } text && text.Footprint.Overlaps(panel))
                Withdraw(text);
        for (var i = onScreen.Count - 1; i >= 0; i--)
            if (onScreen[i] is { Followed: null } text && text.Footprint.Overlaps(panel))
                LiftOutOfTheWay(text);
    }

    /// <summary>
    /// A ship has come up to these places: the texts of other ships that stand over them go back to waiting, and those
    /// with no ship step off her name, type and bars.
    /// </summary>
    /// <param name="ship">The ship that has come, whose own texts may stand on her cell.</param>
    public void EndShipTextsOver(KeptClearList places, Node ship)
    {
        keptClearChanges.Value++;
        for (var i = onScreen.Count - 1; i >= 0; i--)
            if (onScreen[i] is { Followed: { } other } text && other != ship && places.AnyCoveredBy(text.Footprint))
                Withdraw(text);
        // Texts with no ship may stand over her, but not over her name, type or bars.
        for (var i = onScreen.Count - 1; i >= 0; i--)
            if (onScreen[i] is { Followed: null } text && CoversAPlate(places, text.Footprint))
                LiftOutOfTheWay(text);
    }

    static bool CoversAPlate(KeptClearList places, Rect footprint)
    {
        for (var i = 0; i < places.Count; i++)
            if (places[i].Ship is null && places[i].IsCoveredBy(footprint))
                return true;
        return false;
    }

    /// <summary>A ship sails on: her texts go with her, and show again where she stops.</summary>
    public void EndTextsOf(Node ship)
    {
        // Her label has gone with her.
        keptClearChanges.Value++;
        for (var i = onScreen.Count - 1; i >= 0; i--)
            if (onScreen[i].Followed == ship)
                Withdraw(onScreen[i]);
        for (var i = 0; i < awaited.Count; i++)
            if (awaited[i].Ship == ship)
                (awaited[i].Place, awaited[i].IsSailing) = (ship.LocalPosition, true);
    }

    /// <summary>The map has carried the ships' texts under a panel or the round banner, which stay put: those wait again.</summary>
    void EndShipTextsPannedUnder()
    {
        GatherPlaces();
        for (var i = onScreen.Count - 1; i >= 0; i--)
            if (onScreen[i] is { Followed: not null } text)
                for (var j = 0; j < places.Count; j++)
                    if (places[j].StaysPut && places[j].IsCoveredBy(text.Footprint))
                    {
                        Withdraw(text);
                        break;
                    }
    }

    /// <summary>
    /// Takes a ship's text off the screen. One that has not had its time goes back to waiting, among the others in the
    /// order they were raised, and has its whole time again once it finds room.
    /// </summary>
    internal void Withdraw(ToastMidMsgAnimator text)
    {
        if (text.Source is { } source && !text.HasHadItsTime)
        {
            (source.Since, source.OutOfSightSince) = (Clock.Time, null);
            if (source.Ship.IsAlive() && source.Map is not null && source.Ship.Parent == source.Map)
                source.Place = source.Ship.LocalPosition;
            var at = 0;
            while (at < awaited.Count && awaited[at].Order < source.Order)
                at++;
            awaited.Insert(at, source);
            hasNews = true;
        }
        m_WaitingMsgList.Remove(text);
        text.StopAnimate();
        PoolDelete(text);
    }

    /// <summary>Lets go of a waiting text; one whose ship has been in view while it waited counts as unseen.</summary>
    void LetGo(int index)
    {
        if (awaited[index].WasInSight)
            Unseen++;
        awaited.RemoveAt(index);
    }

    static bool IsOnTheScreen(Vector2 point) => new Rect(Vector2.Zero, Viewport.Size).Contains(point);

    /// <summary>Whether a point of the map shows on the screen, not under a bar or panel that stays put.</summary>
    bool IsInSight(Vector2 point)
    {
        if (!IsOnTheScreen(point))
            return false;
        GatherPlaces();
        for (var i = 0; i < stayingPut.Count; i++)
            if (stayingPut[i].Area.Contains(point))
                return false;
        return true;
    }

    /// <summary>Whether a ship's text waits at a ship in this area, or stands over any of it.</summary>
    /// <remarks>Asked at each frame that a panel is open, so plain loops.</remarks>
    public bool HasShipTextsUnder(Rect area)
    {
        for (var i = 0; i < awaited.Count; i++)
            if (area.Contains(awaited[i].OnScreen()))
                return true;
        for (var i = 0; i < onScreen.Count; i++)
            if (onScreen[i].Followed is not null && onScreen[i].Footprint.Overlaps(area))
                return true;
        return false;
    }

    /// <summary>Whether a text of this ship waits for room.</summary>
    public bool IsAwaited(Node ship)
    {
        for (var i = 0; i < awaited.Count; i++)
            if (awaited[i].Ship == ship)
                return true;
        return false;
    }

    /// <summary>Whether a text of this ship is up or waiting.</summary>
    public bool HasTextsFor(Node ship)
    {
        if (IsAwaited(ship))
            return true;
        for (var i = 0; i < onScreen.Count; i++)
            if (onScreen[i].Followed == ship)
                return true;
        return false;
    }

    /// <summary>Every text on the screen, fading ones included, in the order they showed.</summary>
    public IReadOnlyList<ToastMidMsgAnimator> OnScreen() => onScreen;

    public ToastMidMsgAnimator PoolGet()
    {
        if (!m_MsgTempllatePool.TryPop(out var message) || message.IsDestroyed)
            message = Layer.Add(new Widget().Sized(0)).Attach(new ToastMidMsgAnimator(this));
        message.Node.SetActive(true);
        onScreen.Add(message);
        return message;
    }

    public void PoolDelete(ToastMidMsgAnimator msgInstance)
    {
        gone++;
        onScreen.Remove(msgInstance);
        msgInstance.Node.SetActive(false);
        m_MsgTempllatePool.Push(msgInstance);
    }

    protected override void Created() => OnInit();

    protected override void Destroyed() => Layer.Destroy();

    /// <summary>
    /// At the end of each frame, once the map and the ships have moved: texts keep to their ships as the map pans, and
    /// the texts raised in the frame look for room. Waiting texts look again when a text has gone or the map has moved
    /// under them, and now and then besides, since ships sail and panels close: automatic play runs many frames to a
    /// second, and most change nothing.
    /// </summary>
    protected override void LateFrame() => KeepUp();

    /// <summary>Has the texts follow a pan or zoom of the map at once, where there are texts.</summary>
    public static void FollowTheView()
    {
        if (instance.Value.OrNull() is not { } texts || (texts.onScreen.Count == 0 && texts.awaited.Count == 0))
            return;
        // The names and bars have moved with the map.
        keptClearChanges.Value++;
        texts.KeepUp();
    }

    void KeepUp()
    {
        if (onScreen.Count == 0 && awaited.Count == 0)
            return;
        PlaceLayer();
        var moved = false;
        // Backwards: a text that a zoom has moved things about goes back to waiting.
        for (var i = onScreen.Count - 1; i >= 0; i--)
            moved |= onScreen[i].KeepToShip();
        if (moved)
        {
            Redraw.Request();
            EndShipTextsPannedUnder();
            LiftTextsWithNoShip();
        }
        if (awaited.Count == 0)
            return;
        var changed =
            hasNews
            || gone != lastLook.Gone
            || awaited[0].OnScreen() != lastLook.First
            || Camera.Main.Zoom != lastLook.Zoom
            || Clock.Time - lastLook.Time >= LookAgainSeconds;
        if (changed)
            ShowAwaited();
    }

    /// <summary>
    /// Texts with no ship, such as hints, stand in the middle of the screen, or as near it as the screen has room, and
    /// lift the older ones.
    /// </summary>
    void ShowInTheMiddle(string msgStr, Color color)
    {
        var message = PoolGet();
        message.StartAnimate(msgStr, ToastMidMsgAnimator.SizeOf(msgStr), null, null, color, Vector2.Zero);
        TakeAllBut(message);
        var footprint = message.Footprint;
        if (ShiftToClear(footprint, taken, AsideForNew, out var least) is { } shift)
            message.MoveBy(shift);
        else
        {
            // A hint stays off other places than a ship's news does: the room is noted afresh for it, and for them after.
            roomFor = default;
            room.Fill(Viewport.Size, taken);
            var middle = room.Nearest(footprint.Size + new Vector2(2), footprint.Center, Viewport.Size);
            message.MoveBy(middle is { } free ? free - footprint.Center : least);
        }
        taken.Add(new(message.Footprint));
        MakeRoomFor();
        m_WaitingMsgList.Add(message);
    }

    /// <summary>
    /// Tells a ship's text that has found no room by her, with her name, where it covers nothing: in the middle of the
    /// screen, or near her, where the crowd may end; else wherever on the screen is nearest her, smaller if it must be.
    /// Only where no such place is left, as while other texts take the room, it waits on.
    /// </summary>
    bool TryTellInTheMiddle(Awaited text)
    {
        var words = text.Teller is null ? text.Text : $"{text.Teller} {text.Text}";
        var size = ToastMidMsgAnimator.SizeOf(words);
        taken.Clear();
        for (var i = 0; i < places.Count; i++)
            if (places[i].Ship is null)
                taken.Add(places[i]);
        for (var i = 0; i < texts.Count; i++)
            taken.Add(texts[i]);
        // The middle first, where hints stand; then by the ship, and above and below her, where the crowd may end.
        var ship = text.OnScreen();
        Span<Vector2> starts =
        [
            Viewport.Size / 2,
            ship,
            ship with
            {
                Y = ship.Y - 3 * MSG_HEIGHT,
            },
            ship with
            {
                Y = ship.Y + 3 * MSG_HEIGHT,
            },
        ];
        foreach (var start in starts)
        {
            var footprint = Rect.Around(start, size);
            var shift = ClearShift(footprint, taken, AsideForNew);
            footprint = footprint with { X = footprint.X + shift.X, Y = footprint.Y + shift.Y };
            var isOnScreen =
                footprint.X >= 0
                && footprint.Y >= 0
                && footprint.Right <= Viewport.Size.X
                && footprint.Bottom <= Viewport.Size.Y;
            if (isOnScreen && !taken.AnyCoveredBy(footprint.Inset(-1)))
            {
                Tell(text, words, size, footprint.Center, 1);
                return true;
            }
        }
        // A crowd from afar leaves room only here and there: the whole screen is looked over, with a point of room
        // around the text as above.
        if (roomFor != (looks, placesGathered, texts.Count))
        {
            roomFor = (looks, placesGathered, texts.Count);
            room.Fill(Viewport.Size, taken);
        }
        foreach (var scale in (Span<float>)[1, ToastMidMsgAnimator.SmallestOnShip])
            if (room.Nearest(size * scale + new Vector2(2), ship, Viewport.Size) is { } middle)
            {
                Tell(text, words, size, middle, scale);
                return true;
            }
        return false;
    }

    /// <summary>Tells a ship's text away from her. Should anything come over it before it has had its time, it waits again.</summary>
    void Tell(Awaited text, string words, Vector2 size, Vector2 middle, float scale)
    {
        var message = PoolGet();
        message.StartAnimate(words, size, null, text, text.Color, middle - Viewport.Size / 2, text.OnScreen, scale);
        m_WaitingMsgList.Add(message);
        texts.Add(new(message.Footprint));
        Redraw.Request();
    }

    /// <summary>The map has moved names and bars under the texts with no ship, which stay put: those step out of the way.</summary>
    void LiftTextsWithNoShip()
    {
        for (var i = onScreen.Count - 1; i >= 0; i--)
            if (onScreen[i] is { Followed: null } text)
                LiftOutOfTheWay(text);
    }

    /// <summary>
    /// Moves a text with no ship that covers what texts stay off or another text to the nearest place clear of them; one
    /// that is fading goes at once.
    /// </summary>
    void LiftOutOfTheWay(ToastMidMsgAnimator text)
    {
        TakeAllBut(text);
        foreach (var other in m_WaitingMsgList)
            if (other != text)
                taken.Add(new(other.Footprint));
        if (!taken.AnyCoveredBy(text.Footprint))
            return;
        if (text.HasHadItsTime)
        {
            text.StopAnimate();
            PoolDelete(text);
        }
        else
            Lift(text);
    }

    /// <summary>
    /// Moves a text with no ship off what is taken: a hint to the nearest place, or where none is clear to the one it
    /// covers least; a ship's news told away from her goes back to wait rather than cover anything.
    /// </summary>
    /// <returns>Whether it still stands.</returns>
    bool Lift(ToastMidMsgAnimator text)
    {
        if (text.Source is null)
            text.PushTo(footprint => ClearShift(footprint, taken, AsideForPushed));
        else if (!text.TryPushTo(footprint => ShiftToClear(footprint, taken, AsideForPushed, out _)))
        {
            Withdraw(text);
            return false;
        }
        return true;
    }

    /// <summary>Fills <see cref="taken"/> with what a text with no ship stays off: all but the ships and the texts it lifts.</summary>
    void TakeAllBut(ToastMidMsgAnimator message)
    {
        GatherPlaces();
        taken.Clear();
        for (var i = 0; i < places.Count; i++)
            if (places[i].Ship is null)
                taken.Add(places[i]);
        foreach (var other in onScreen)
            if (other != message && !m_WaitingMsgList.Contains(other))
                taken.Add(new(other.Footprint));
    }

    /// <summary>
    /// Gathers the places once a frame, and again when a giver has come or gone or a panel has opened since: a hint, the
    /// round banner and a second hint may all come in one frame.
    /// </summary>
    void GatherPlaces()
    {
        var now = (Clock.FrameCount, keptClearChanges.Value);
        if (placesGathered == now)
            return;
        placesGathered = now;
        places.Clear();
        foreach (var give in keptClear.Value)
            give(places);
        stayingPut.Clear();
        for (var i = 0; i < places.Count; i++)
            if (places[i].StaysPut)
                stayingPut.Add(places[i]);
    }

    /// <summary>
    /// Shows the waiting texts that have room now, oldest first; a ship's texts keep their order. Texts placed here stand
    /// in the way of those that come after them.
    /// </summary>
    /// <remarks>
    /// Plain loops, not queries: the first text of a battle is placed in the middle of a frame, and a chain of queries
    /// over points and pairs is compiled anew for each kind of value, which once held that frame up by some 13 ms.
    /// </remarks>
    void ShowAwaited()
    {
        (lastLook, hasNews) = (new(Clock.Time, awaited[0].OnScreen(), Camera.Main.Zoom, gone), false);
        looks++;
        GatherPlaces();
        texts.Clear();
        for (var i = 0; i < onScreen.Count; i++)
            texts.Add(new(onScreen[i].Footprint));
        for (var i = 0; i < awaited.Count; i++)
        {
            var text = awaited[i];
            var centre = text.OnScreen();
            // A ship out of sight, or under the banner, has her news shown should she come into view soon. Else one off the
            // screen has it in the log alone, all of it at once, not one text after another; one under a bar or a panel
            // is still in view, and has it told with her name, in turn. None of what it causes in view waits for it.
            if (!IsInSight(centre))
            {
                text.OutOfSightSince ??= Clock.Time;
                if (Clock.Time - text.OutOfSightSince < LongestWait)
                    continue;
                if (!IsOnTheScreen(centre))
                    LetGo(i--);
                else if (IsFirstOfItsShip(i) && !WaitsForItsCause(i) && TryTellInTheMiddle(text))
                    awaited.RemoveAt(i--);
                continue;
            }
            (text.WasInSight, text.OutOfSightSince) = (true, null);
            if (!IsFirstOfItsShip(i) || WaitsForItsCause(i))
                continue;
            // A ship under way has her texts shown once she has stopped, where she stops.
            if (text.IsSailing)
            {
                text.IsSailing = false;
                continue;
            }
            var waited = Clock.Time - text.Since;
            // Where a text has no room at its full size, as between the close ships of a view zoomed out, it takes the
            // room a smaller one finds.
            var scale = 1f;
            var place = FreePlace(text.Ship, centre, text.Size);
            if (place is null)
                (place, scale) = (
                    FreePlace(text.Ship, centre, text.Size * ToastMidMsgAnimator.SmallestOnShip),
                    ToastMidMsgAnimator.SmallestOnShip
                );
            if (place is { } free)
            {
                var message = PoolGet();
                message.StartAnimate(
                    text.Text,
                    text.Size,
                    text.Ship,
                    text,
                    text.Color,
                    free - Viewport.Size / 2,
                    text.OnScreen,
                    scale
                );
                m_WaitingMsgList.Add(message);
                texts.Add(new(message.Footprint));
                text.HasShown = true;
                Redraw.Request();
            }
            // Where only other texts are in the way, room comes as they fade; where her crowd leaves none, her news is told
            // with her name at once, rather than late.
            else if (
                (waited < LongestWait && HasRoomOnceTextsGo(text.Ship, centre, text.Size)) || !TryTellInTheMiddle(text)
            )
                continue;
            awaited.RemoveAt(i--);
        }
    }

    /// <summary>
    /// Whether the text that its news follows from still waits before it, not yet shown, where it may show: the news of
    /// a ship out of view holds up none of what it causes in view.
    /// </summary>
    bool WaitsForItsCause(int index)
    {
        var text = awaited[index];
        if (text.Cause == 0 || text.IsCause)
            return false;
        for (var i = 0; i < index; i++)
            if (
                awaited[i] is { IsCause: true, HasShown: false, OutOfSightSince: null } cause
                && cause.Cause == text.Cause
            )
                return true;
        return false;
    }

    bool IsFirstOfItsShip(int index)
    {
        for (var i = 0; i < index; i++)
            if (awaited[i].Ship == awaited[index].Ship)
                return false;
        return true;
    }

    /// <summary>
    /// The middle of the nearest place on or beside the ship where a text of this size covers nothing kept clear and no
    /// other text, and stays on the screen; none when there is no such place.
    /// </summary>
    /// <param name="besideTexts">Whether it keeps clear of the texts up and placed before it too.</param>
    Vector2? FreePlace(Node ship, Vector2 centre, Vector2 size, bool besideTexts = true)
    {
        var cell = Rect.Around(centre, cellWithout);
        Vector2? told = null;
        near.Clear();
        for (var i = 0; i < places.Count; i++)
            if (places[i].Ship == ship)
                (cell, told) = (places[i].Area, places[i].Home);
        // What lies farther than a cell and a text from the ship cannot be in the way.
        var reach = Rect.Around(cell.Center, cell.Size * 2.5f + size * 2);
        for (var i = 0; i < places.Count; i++)
            if (places[i].Ship != ship && places[i].Area.Overlaps(reach))
                near.Add(places[i]);
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        // Between the ship's type and her name, as her label tells; else a little above the middle of the cell, which
        // leaves the name below it.
        var home = told ?? cell.Center - new Vector2(0, cell.Height * 0.1f);
        var (best, bestCost) = (Vector2.Zero, float.MaxValue);
        var step = MSG_HEIGHT / 4;
        var rows = (int)(cell.Height / 2 / step);
        for (var row = -rows; row <= rows; row++)
        for (var column = -3; column <= 3; column++)
        {
            var shift = new Vector2(column * cell.Width / 4, row * step);
            var cost = MathF.Abs(shift.Y) * (shift.Y > 0 ? 1.5f : 1) + MathF.Abs(shift.X) * AsideForNew;
            if (cost >= bestCost)
                continue;
            var footprint = Rect.Around(home + shift, size);
            if (IsFree(footprint, screen, besideTexts) && IsNearestTo(cell.Center, home + shift))
                (best, bestCost) = (home + shift, cost);
        }
        return bestCost < float.MaxValue ? best : null;
    }

    /// <summary>Whether a text of this size would find room by the ship, at its smallest, once the other texts have gone.</summary>
    bool HasRoomOnceTextsGo(Node ship, Vector2 centre, Vector2 size) =>
        FreePlace(ship, centre, size * ToastMidMsgAnimator.SmallestOnShip, besideTexts: false) is not null;

    /// <summary>Whether a text standing there reads as the ship's: it is nearer her than any other ship.</summary>
    bool IsNearestTo(Vector2 ship, Vector2 place)
    {
        var distance = Vector2.DistanceSquared(place, ship);
        for (var i = 0; i < near.Count; i++)
            if (near[i].Ship is not null && Vector2.DistanceSquared(place, near[i].Area.Center) <= distance)
                return false;
        return true;
    }

    bool IsFree(Rect footprint, Rect screen, bool besideTexts)
    {
        if (footprint.X < screen.X || footprint.Y < screen.Y || footprint.Right > screen.Right)
            return false;
        if (footprint.Bottom > screen.Bottom)
            return false;
        return !near.AnyCoveredBy(footprint) && !(besideTexts && texts.AnyCoveredBy(footprint));
    }

    /// <summary>
    /// Lifts the waiting texts with no ship, the newest first, out of the way of what was placed before them: the new
    /// text, the other texts and what texts stay off. Each then stands in the way of the older ones.
    /// </summary>
    void MakeRoomFor()
    {
        for (var i = m_WaitingMsgList.Count - 1; i >= 0; i--)
        {
            var older = m_WaitingMsgList[i];
            if (older.Followed is null && taken.AnyCoveredBy(older.Footprint) && !Lift(older))
                continue;
            taken.Add(new(older.Footprint));
        }
    }

    /// <summary>
    /// How far a text must move from its place to the nearest one, upwards first, where it covers nothing taken and stays
    /// on the screen; with none such near, to the one where it covers least.
    /// </summary>
    /// <param name="aside">What a step aside costs against one up: a pushed text keeps to its column while it can.</param>
    static Vector2 ClearShift(Rect footprint, KeptClearList taken, float aside) =>
        ShiftToClear(footprint, taken, aside, out var least) ?? least;

    /// <summary>
    /// How far a text must move from its place to the nearest one, upwards first, where it covers nothing taken and stays
    /// on the screen; none when there is no such place near.
    /// </summary>
    /// <param name="least">The shift to the place that covers least, nearer first among equals.</param>
    /// <inheritdoc cref="ClearShift" path="/param[@name='aside']"/>
    static Vector2? ShiftToClear(Rect footprint, KeptClearList taken, float aside, out Vector2 least)
    {
        var (step, width) = (MSG_HEIGHT, footprint.Width);
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        taken = WithinReach(footprint, taken);
        // The nearest clear place, and the one that covers least, nearer first among equals.
        var (clear, clearDistance, anyClear) = (Vector2.Zero, float.MaxValue, false);
        var (leastShift, leastCovered, leastDistance) = (Vector2.Zero, float.MaxValue, float.MaxValue);
        void Try(Vector2 shift)
        {
            float distance = MathF.Abs(shift.Y) * (shift.Y > 0 ? 1.5f : 1) + MathF.Abs(shift.X) * aside;
            // Once a clear place is known, only a nearer one counts, and the one that covers least no longer does.
            if (anyClear && distance >= clearDistance)
                return;
            var moved = footprint with { X = footprint.X + shift.X, Y = footprint.Y + shift.Y };
            float covered = Math.Max(0, moved.Width * moved.Height - Overlap(moved, screen));
            for (var i = 0; i < taken.Count; i++)
            {
                covered += Overlap(moved, taken[i].Area);
                // The sum only grows: past this it can be neither clear nor the least covered.
                if (covered >= 0.01f && (anyClear || covered > leastCovered))
                    return;
            }
            // Areas of a whole text minus its part on the screen leave a crumb of rounding.
            if (covered < 0.01f && distance < clearDistance)
                (clear, clearDistance, anyClear) = (shift, distance, true);
            if (covered < leastCovered || (covered == leastCovered && distance < leastDistance))
                (leastShift, leastCovered, leastDistance) = (shift, covered, distance);
        }
        for (var rise = 0; rise < PlacesTried / 4; rise++)
        {
            Try(new Vector2(0, -rise * step));
            Try(new Vector2(width * 0.6f, -rise * step));
            Try(new Vector2(-width * 0.6f, -rise * step));
            Try(new Vector2(0, (rise + 1) * step));
        }
        least = leastShift;
        return anyClear ? clear : null;
    }

    /// <summary>Of the places taken, those that some place <see cref="ClearShift"/> tries may cover, in their order.</summary>
    /// <remarks>
    /// In a crowd seen from afar the names and bars fill the screen, and a text told away from its ship tries four starts
    /// of forty places each: the places out of reach would only add nothing to each sum. A pixel more all round keeps
    /// in what rounding might otherwise leave out.
    /// </remarks>
    static KeptClearList WithinReach(Rect footprint, KeptClearList taken)
    {
        var (rises, side) = (PlacesTried / 4, footprint.Width * 0.6f);
        var reach = new Rect(
            footprint.X - side - 1,
            footprint.Y - (rises - 1) * MSG_HEIGHT - 1,
            footprint.Width + 2 * side + 2,
            footprint.Height + (2 * rises - 1) * MSG_HEIGHT + 2
        );
        var near = reachable.Value;
        near.Clear();
        for (var i = 0; i < taken.Count; i++)
            if (Overlap(reach, taken[i].Area) > 0)
                near.Add(taken[i]);
        return near;
    }

    static readonly RunLocal<KeptClearList> reachable = new(() => new());

    static float Overlap(Rect one, Rect other) =>
        Math.Max(0, Math.Min(one.Right, other.Right) - Math.Max(one.X, other.X))
        * Math.Max(0, Math.Min(one.Bottom, other.Bottom) - Math.Max(one.Y, other.Y));

    /// <summary>What was seen when waiting texts last looked for room.</summary>
    /// <param name="Gone">How many texts had gone by then.</param>
    readonly record struct Look(float Time, Vector2 First, float Zoom, int Gone);

    /// <summary>A ship's text on its way to the screen, or back from it to wait for room again.</summary>
    /// <param name="Map">What the ship stood on when the text was raised; none for a widget, which stands on the screen.</param>
    /// <param name="Order">How many ships' texts had been raised before it, itself included.</param>
    /// <param name="Cause">The news it belongs to; 0 for none.</param>
    /// <param name="IsCause">It tells what the rest of its news follows from.</param>
    /// <param name="Teller">Whom it tells of, when it has to be told away from its ship.</param>
    internal sealed record Awaited(
        string Text,
        Color Color,
        Vector2 Size,
        Node Ship,
        Node? Map,
        Vector2 Place,
        int Order,
        int Cause,
        bool IsCause,
        string? Teller
    )
    {
        /// <summary>Where the ship stands on her map, as last told.</summary>
        public Vector2 Place { get; set; } = Place;

        /// <summary>When the text began to wait, by the game clock.</summary>
        public float Since { get; set; }

        /// <summary>Its ship has moved since its texts last looked for room.</summary>
        public bool IsSailing { get; set; }

        /// <summary>It has stood by its ship, though it may since have gone back to wait.</summary>
        public bool HasShown { get; set; }

        /// <summary>Its ship has stood in view while it waited.</summary>
        public bool WasInSight { get; set; }

        /// <summary>Since when its ship has been out of view, by the game clock; none while she is in view.</summary>
        public float? OutOfSightSince { get; set; }

        public Vector2 OnScreen() =>
            Map is null ? Ship.ScreenPosition : Camera.Main.WorldToScreen(Vector2.Transform(Place, Map.WorldMatrix));
    }

    /// <summary>Screens open and close in their own order, so the place among them is taken again at each frame that texts are up.</summary>
    void PlaceLayer()
    {
        var canvas = GuiManager.Instance.OverlayCanvas;
        var (children, index, at) = (canvas.Children, 0, -1);
        for (var i = 0; i < children.Count; i++)
            if (children[i] == Layer)
                at = index;
            else if (children[i].Get<BaseGui>() is { Order: > DrawOrder.MapBar })
                break;
            else
                index++;
        if (at != index)
            canvas.Insert(index, Layer);
        Layer.SetActive(true);
    }
}
