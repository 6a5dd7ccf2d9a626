namespace HexFleet.Engine;

/// <summary>A window onto content longer than itself, moved by the wheel and by dragging, with a glide after a fling.</summary>
public abstract class Scroller : Widget
{
    const float WheelStep = 96;
    const float WheelSeconds = 0.12f;

    /// <summary>The share of a glide's speed that is left after a second.</summary>
    const float GlideDecay = 0.03f;
    const float SlowestGlide = 20;
    const float ThumbWidth = 4;

    float wanted;
    float wheelTarget;
    float speed;
    float lastDragTime;
    Routine? motion;

    protected Scroller(Axis axis)
    {
        (Axis, ClipsChildren) = (axis, true);
        WheelTurned += TurnWheel;
        DragBegan += _ => StopMotion();
        Dragged += Drag;
        DragEnded += _ => motion = StartRoutine(Glide());
    }

    public Axis Axis { get; }

    /// <summary>How far the content is scrolled from its start.</summary>
    public float ScrollOffset
    {
        get => Math.Clamp(wanted, 0, MaxOffset);
        set
        {
            StopMotion();
            Relayout(ref wanted, value);
        }
    }

    public float MaxOffset => Math.Max(0, ContentLength - ViewLength);

    protected abstract float ContentLength { get; }

    protected float ViewLength => Area.Inset(Padding).Size[(int)Axis];

    /// <summary>Goes to the end, and stays there as the content grows, until the player scrolls.</summary>
    public void ScrollToEnd() => ScrollOffset = float.MaxValue;

    /// <summary>Scrolls just far enough to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        var (inner, view, axis) = (widget.Bounds, Bounds, (int)Axis);
        float before = inner.Origin[axis] - view.Origin[axis];
        ScrollOffset += Math.Min(before, Math.Max(0, before + inner.Size[axis] - view.Size[axis]));
    }

    /// <summary>A stretch of the content, from its start, as a rectangle of the view.</summary>
    protected Rect Stretch(Rect view, float start, float length) =>
        Axis == Axis.Vertical
            ? view with
            {
                Y = view.Y + start - ScrollOffset,
                Height = length,
            }
            : view with
            {
                X = view.X + start - ScrollOffset,
                Width = length,
            };

    protected override void DrawOverChildren(Painter painter)
    {
        if (MaxOffset < 1)
            return;
        float track = Size[(int)Axis];
        float length = Math.Max(32, track * ViewLength / ContentLength);
        float start = (track - length) * ScrollOffset / MaxOffset;
        var thumb =
            Axis == Axis.Vertical
                ? new Rect(Size.X - ThumbWidth, start, ThumbWidth, length)
                : new Rect(start, Size.Y - ThumbWidth, length, ThumbWidth);
        painter.Box(thumb, new Box(painter.Ink.WithAlpha(IsHovered ? 0.45f : 0.22f), ThumbWidth / 2));
    }

    void MoveTo(float offset) => Relayout(ref wanted, Math.Clamp(offset, 0, MaxOffset));

    void StopMotion()
    {
        motion?.Stop();
        speed = 0;
    }

    void TurnWheel(float notches)
    {
        float from = ScrollOffset;
        float to = Math.Clamp(
            (motion is { IsFinished: false } && speed == 0 ? wheelTarget : from) - notches * WheelStep,
            0,
            MaxOffset
        );
        StopMotion();
        wheelTarget = to;
        motion = Tween.Run(this, WheelSeconds, t => MoveTo(float.Lerp(from, to, t)));
    }

    void Drag(PointerEvent drag)
    {
        float moved = -drag.Delta[(int)Axis];
        MoveTo(ScrollOffset + moved);
        speed = float.Lerp(speed, moved / Math.Max(Clock.DeltaTime, 0.001f), 0.5f);
        lastDragTime = Clock.RealTime;
    }

    IEnumerator Glide()
    {
        bool wasFlung = Clock.RealTime - lastDragTime < 0.08f;
        while (wasFlung && Math.Abs(speed) > SlowestGlide && !Pointer.IsHeld)
        {
            MoveTo(ScrollOffset + speed * Clock.DeltaTime);
            speed *= MathF.Pow(GlideDecay, Clock.DeltaTime);
            yield return null;
        }
        speed = 0;
    }
}
