using HexFleet.Screens.Kit;
using static HexFleet.Shell.Notices.ToastMidMsg;

namespace HexFleet.Shell.Notices;

/// <summary>
/// One floating message: it grows in, stays a second, and fades where it stands, so that it never drifts onto another
/// ship. It stays only half as long when a text of its ship waits for its room.
/// </summary>
public sealed class ToastMidMsgAnimator(ToastMidMsg UICtrler) : Component
{
    const float ShrinkWhenPushed = 0.95f;

    /// <summary>However often a text is pushed, it stays this large, so that it can still be read.</summary>
    public const float SmallestSize = 0.8f;

    /// <summary>
    /// How small a ship's text is drawn where it has no room at its full size, as on a ship seen from afar between her
    /// type and her name: its letters are still as large as those of the names.
    /// </summary>
    public const float SmallestOnShip = 0.74f;

    const float ShortestStay = 0.5f;

    /// <summary>With its outline a text is a little shorter than <see cref="MSG_HEIGHT"/>, so that lifted texts stand apart.</summary>
    const float FontSize = 16;

    /// <summary>How far the outline reaches out of the letters, on both sides together.</summary>
    const float OutlineRoom = 3;

    /// <summary>One label measures every text: each wording is measured once, as it is first raised.</summary>
    static readonly RunLocal<Label> measure = new(() => new Label(fontSize: FontSize).Bolded());

    /// <summary>
    /// What each wording measured, since a battle raises the same few numbers and words again and again, and laying a
    /// text out costs more than placing it. All texts share one font, so the wording alone tells the size.
    /// </summary>
    /// <remarks>
    /// Sizes held in a class: a framework dictionary of a value type has its code compiled the first time it is used,
    /// which would be as the first text of a battle is raised.
    /// </remarks>
    static readonly RunLocal<Dictionary<string, Measured>> measured = new(() => []);

    /// <summary>Past this many wordings the sizes are measured afresh, so that a long session holds no more of them.</summary>
    const int MostMeasured = 1024;

    // Where the message is heading, so that several pushes in one frame add up and the texts never overlap.
    Vector2 place;
    float size;

    /// <summary>How much room the text takes at its full size.</summary>
    Vector2 room;

    public Label msgLabel { get; } =
        new Label(fontSize: FontSize) { Name = "Label", Outline = Theme.Ground }
            .Bolded()
            .TextAligned(Align.Center)
            .Sized(800, 28);

    public Node? Followed { get; private set; }

    /// <summary>What a ship's text was raised as, for it to wait again when it is taken off before its time.</summary>
    internal Awaited? Source { get; private set; }

    /// <summary>It has been drawn for its time, and now fades or has gone.</summary>
    public bool HasHadItsTime { get; private set; }

    /// <summary>Where its ship stands on the screen now, for a text that keeps to its ship; and where it stood.</summary>
    Func<Vector2>? anchor;
    Vector2 anchoredAt;
    float zoomAt;

    /// <summary>How much room a text takes on the screen, its outline included.</summary>
    public static Vector2 SizeOf(string msgStr)
    {
        var known = measured.Value;
        if (known.TryGetValue(msgStr, out var size))
            return size.Room;
        if (known.Count >= MostMeasured)
            known.Clear();
        measure.Value.Text = msgStr;
        size = new(new(measure.Value.Measure(float.PositiveInfinity).X + OutlineRoom, FontSize + OutlineRoom));
        known[msgStr] = size;
        return size.Room;
    }

    sealed record Measured(Vector2 Room);

    /// <param name="room">What <see cref="SizeOf"/> gave for the text.</param>
    /// <param name="at">Where the middle of the text stands, from the middle of the screen.</param>
    /// <param name="source">What a ship's text was raised as.</param>
    /// <param name="anchor">Where its ship stands on the screen, which the text follows as the map pans.</param>
    /// <param name="scale">How large the text is drawn, against its full size.</param>
    internal void StartAnimate(
        string msgStr,
        Vector2 room,
        Node? followed,
        Awaited? source,
        Color color,
        Vector2 at,
        Func<Vector2>? anchor = null,
        float scale = 1
    )
    {
        (msgLabel.Text, msgLabel.Ink, Followed, Source) = (msgStr, color, followed, source);
        (this.anchor, zoomAt, HasHadItsTime) = (anchor, Camera.Main.Zoom, false);
        anchoredAt = anchor is null ? default : OnWholePixels(anchor());
        this.room = room;
        (place, size) = (at, scale);
        (Node.LocalPosition, Node.Scale, Node.Alpha) = (place, new Vector2(0, size), 0);
        StartRoutine(MsgCoroutine());
    }

    /// <summary>Where on the screen the letters will stand, once the text has got where it is heading.</summary>
    public Rect Footprint => Rect.Around(Viewport.Size / 2 + place, room * size);

    /// <summary>Makes room for a newer message: shrinks a little and moves by the shift that its smaller self needs.</summary>
    public void PushTo(Func<Rect, Vector2> shiftFor) => TryPushTo(footprint => shiftFor(footprint));

    /// <summary>As <see cref="PushTo"/>, where the smaller text has a place to go; else it stays as it is.</summary>
    /// <returns>Whether it moved.</returns>
    public bool TryPushTo(Func<Rect, Vector2?> shiftFor)
    {
        // One drawn smaller already, as a ship's news told away from a crowd, keeps its size.
        var was = size;
        size = Math.Min(size, Math.Max(SmallestSize, size * ShrinkWhenPushed));
        if (shiftFor(Footprint) is not { } shift)
        {
            size = was;
            return false;
        }
        place += shift;
        Tween.MoveTo(Node, place, FADE_TIME);
        Tween.ScaleTo(Node, new Vector2(size), FADE_TIME);
        return true;
    }

    /// <summary>Starts the text elsewhere than at its ship.</summary>
    public void MoveBy(Vector2 shift)
    {
        place += shift;
        Node.LocalPosition = place;
    }

    /// <summary>
    /// Keeps the text on its ship while the map pans under it. A zoom moves the names and cells about it, so the text
    /// then goes back to wait for its room at the new zoom, rather than stand over them.
    /// </summary>
    /// <returns>Whether the text moved.</returns>
    /// <remarks>
    /// A fading text keeps to its ship as well, and goes at once on a zoom. A ship's text told away from her stays where it
    /// is, and only tells that the map has moved under it.
    /// </remarks>
    public bool KeepToShip()
    {
        if (anchor is null)
            return false;
        if (Camera.Main.Zoom != zoomAt && Followed is not null)
        {
            UICtrler.Withdraw(this);
            return true;
        }
        var now = OnWholePixels(anchor());
        if (now == anchoredAt && Camera.Main.Zoom == zoomAt)
            return false;
        if (Followed is not null)
            MoveBy(now - anchoredAt);
        (anchoredAt, zoomAt) = (now, Camera.Main.Zoom);
        return true;
    }

    public void StopAnimate() => Node.StopRoutines();

    /// <summary>
    /// Where the ship stands, to the whole pixel, as her label is drawn: the text then moves with the label as the map
    /// pans, and never nearer to its type or name than it was placed.
    /// </summary>
    static Vector2 OnWholePixels(Vector2 point) => Vector2.Round(point * Viewport.Scale) / Viewport.Scale;

    protected override void Created() => Node.Add(msgLabel);

    IEnumerator MsgCoroutine()
    {
        Tween.FadeTo(Node, 1, FADE_TIME);
        yield return Tween.ScaleTo(Node, new Vector2(size), FADE_TIME);
        var shown = Clock.Time;
        yield return Wait.Until(() =>
            Clock.Time - shown >= MSG_TIME
            || (Clock.Time - shown >= ShortestStay && Followed is { } ship && UICtrler.IsAwaited(ship))
        );
        UICtrler.m_WaitingMsgList.Remove(this);
        HasHadItsTime = true;
        yield return WaitMsgDelete();
    }

    IEnumerator WaitMsgDelete()
    {
        yield return Tween.FadeTo(Node, 0, FADE_TIME);
        StopAnimate();
        UICtrler.PoolDelete(this);
    }
}
