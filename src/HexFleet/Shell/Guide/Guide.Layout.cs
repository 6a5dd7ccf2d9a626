/*
 * Builds and draws the guide's overlay: a shade with a hole at the target, and a speech bubble
 * beside it. BuildLayout must run first, as it creates the bubble and button that the other
 * methods use. RefreshLook applies a new step or state, while FollowTarget runs again each late
 * frame because the target may move. Drawing reads the same TargetArea, so hole, ring and leader
 * line stay with the target.
 */
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui.Relays;
using SkiaSharp;

namespace HexFleet.Shell;

partial class Guide
{
    const float BubbleDistance = 28;

    readonly Label myText = Ui.Body();
    Widget bubble = null!;
    Button mySureBtn = null!;

    /// <summary>What the step points at, on the screen.</summary>
    public Rect? TargetArea =>
        targetGo switch
        {
            Widget widget => widget.Bounds.Inset(-6),
            { } cell => Rect.Around(cell.ScreenPosition, new Vector2(1.5f * Camera.Main.Zoom)),
            _ => null,
        };

    public Rect BubbleArea => bubble.Bounds;

    /// <summary>The side of the target on which the bubble stands; none where the step shows no bubble.</summary>
    Vector2? Side =>
        Step.Direction switch
        {
            GuideDirection.UpLeft => new(-1, -1),
            GuideDirection.UpRight => new(1, -1),
            GuideDirection.DownLeft => new(-1, 1),
            GuideDirection.DownRight => new(1, 1),
            GuideDirection.Up => new(0, -1),
            GuideDirection.Down => new(0, 1),
            _ => null,
        };

    protected override Widget BuildLayout()
    {
        bubble = Ui.Row(
                Ui.Picture(Sprites.Head(1), 56, 56).Aligned(Align.Start, Align.Start),
                Ui.Column(
                        myText,
                        mySureBtn = Ui.MainButton("知道了").High(40).Aligned(Align.End, Align.Center).OnTap(OnSureClick)
                    )
                    .Growing()
            )
            .Spaced(12)
            .Padded(2 * Theme.Step)
            .Centered()
            .On(Theme.PopupBox with { Border = Theme.Brass, Shadow = 0 });
        var overlay = new Widget(bubble) { OnDraw = DrawSpotlight, BlocksPointer = true };
        WidgetEventListener.Get(overlay).MyOnClick += MyEventListener_onClick;
        return overlay;
    }

    void RefreshLook()
    {
        myText.Text = Step.Content;
        bubble.SetActive(Side is not null);
        // A step waiting for its cell ends by a touch there, and an unforced one by any tap, so
        // neither needs the button.
        mySureBtn.SetActive(force && !SelectCell);
        FollowTarget();
    }

    void FollowTarget()
    {
        if (TargetArea is not { } target || Side is not { } side)
        {
            bubble.LocalPosition = Vector2.Zero;
            return;
        }
        var half = BubbleArea.Size / 2;
        var margin = half + new Vector2(Theme.Step);
        // For a bubble of 300 by 100 and a target 40 high, this is 102 across and 98 up or down:
        // the bubble overlaps the target's middle by 48 and leaves a gap of 28.
        var offset = side * new Vector2(half.X - 48, target.Height / 2 + BubbleDistance + half.Y);
        // Where the bubble would cross the top or bottom margin it changes to the target's other
        // side, and the clamp below then keeps it on the screen.
        if (target.Center.Y + offset.Y < margin.Y || target.Center.Y + offset.Y > Viewport.Size.Y - margin.Y)
            offset.Y = -offset.Y;
        bubble.Position = Vector2.Round(Vector2.Clamp(target.Center + offset, margin, Viewport.Size - margin));
    }

    void DrawSpotlight(Painter painter, Rect screen)
    {
        var shade = new Box(Theme.Scrim.Fill.WithAlpha(0.45f));
        if (TargetArea is not { } target)
        {
            painter.Box(screen, shade);
            return;
        }
        float radius = targetGo is Widget ? 10 : target.Width / 2;
        using var hole = new SKRoundRect(target, radius);
        // Skia needs the hole to lie inside the outer shape, so the shade is grown well past the
        // screen to contain a target that is partly off its edge.
        using var whole = new SKRoundRect(screen.Inset(-Math.Max(screen.Width, screen.Height)));
        painter.Canvas.DrawRoundRectDifference(whole, hole, painter.Fill(shade.Fill));

        // Runs from 0 to 1 every 1.2 seconds; at time 3 it is 0.5, which puts the fading ring 6
        // outside the target at half opacity.
        float pulse = Clock.Time % 1.2f / 1.2f;
        painter.Box(target, new Box(Color.Clear, radius, Theme.Brass, 2));
        painter.Box(
            target.Inset(-12 * pulse),
            new Box(Color.Clear, radius + 12 * pulse, Theme.Brass.WithAlpha(1 - pulse), 2)
        );
        if (bubble.ActiveSelf)
            DrawLeader(painter, target, BubbleArea);
    }

    static void DrawLeader(Painter painter, Rect target, Rect from)
    {
        bool isAbove = from.Center.Y < target.Center.Y;
        // The line leaves the bubble at least 24 from its corners: for a bubble from 100 to 400
        // and a target centred at 50, it starts at 124 and slants to 50. A bubble narrower than 48
        // would make the clamp throw.
        float x = Math.Clamp(target.Center.X, from.X + 24, from.Right - 24);
        var (start, end) = isAbove ? (from.Bottom, target.Y) : (from.Y, target.Bottom);
        painter.Canvas.DrawLine(x, start, target.Center.X, end, painter.Stroke(Theme.Brass, 2));
        painter.Canvas.DrawCircle(target.Center.X, end, 4, painter.Fill(Theme.Brass));
    }
}
