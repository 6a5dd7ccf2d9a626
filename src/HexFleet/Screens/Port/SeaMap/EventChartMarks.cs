/*
 * Paints the surroundings of an event marker on three layers: courses and state below the event
 * layer, the name above it. Each layer's drawing starts in AddLayer, which sets the scale that all
 * the measures here rely on. Courses are plotted once, at the first draw, and then kept, while
 * colours, dashes and the pulse are chosen at each draw from the markers' state and the clock. The
 * paths belong to this component and are released with it.
 */
using SkiaSharp;

namespace HexFleet.Screens.Port;

/// <summary>What the navigator draws round an event: the courses that lead on from it, its name, and whether it is open.</summary>
public sealed class EventChartMarks(EventNode marker) : Component
{
    /// <summary>The marks are measured in hundredths of a world unit, y down.</summary>
    const float Fine = 100;
    const float NameSize = 29;
    const float PulseSeconds = 1.8f;

    /// <summary>
    /// Null until the first draw, and still null in Destroyed if nothing was ever drawn.
    /// </summary>
    List<(EventNode To, SKPath Course)>? courses;

    bool IsLocked => !marker.myIcon.Visible;

    protected override void Created()
    {
        AddLayer(MapLayers.Events - 2, DrawCourses);
        AddLayer(MapLayers.Events - 1, DrawState);
        AddLayer(MapLayers.Events + 1, DrawName);
    }

    protected override void Destroyed() => courses?.ForEach(link => link.Course.Dispose());

    static void DrawDashed(Painter painter, SKPath course, SKPaint stroke, float dash, float gap, float phase = 0)
    {
        // The effect lives only for this call, so the stroke must let go of it before the method
        // ends.
        using var dashes = SKPathEffect.CreateDash([dash, gap], phase);
        stroke.PathEffect = dashes;
        painter.Canvas.DrawPath(course, stroke);
        stroke.PathEffect = null;
    }

    void AddLayer(int layer, Action<Painter> draw) =>
        Node.Attach(
            new ShapeRenderer(painter =>
            {
                // Makes 100 units here one world unit and turns y over, so that positive y runs
                // down.
                painter.Canvas.Scale(1 / Fine, -1 / Fine);
                draw(painter);
            })
            {
                Layer = layer,
            }
        );

    void DrawCourses(Painter painter)
    {
        var onward = Global.Player.myConnectDic.GetValueOrDefault(marker.myEventId) ?? [];
        // Links and shapes stay as this first draw finds them; later draws only look at each
        // target's state.
        courses ??=
        [
            .. marker.Markers().Where(next => onward.Contains(next.myEventId)).Select(next => (next, PlotCourse(next))),
        ];
        foreach (var (next, course) in courses)
        {
            // A course to a locked event is a faint row of dots: dashes of 0.1 with gaps of 18.
            if (!next.myIcon.Visible)
            {
                DrawDashed(painter, course, painter.Stroke(Theme.Text.WithAlpha(0.4f), 6), 0.1f, 18);
                continue;
            }
            // A wider stroke underneath, 15 against 6 or 7, leaves an edge on both sides of the
            // line.
            painter.Canvas.DrawPath(course, painter.Stroke(Theme.Ground.WithAlpha(0.4f), 15));
            if (next.IsCompleted)
                painter.Canvas.DrawPath(course, painter.Stroke(Theme.Friend, 6));
            else
                DrawDashed(painter, course, painter.Stroke(Theme.Brass, 7), 20, 20, phase: -Clock.Time % 1 * 40);
        }
    }

    /// <summary>The way a fleet would sail, with its corners rounded.</summary>
    SKPath PlotCourse(EventNode next)
    {
        var water = GuiManager.Instance.cellGrid!.moveTypeCells[MoveType.Water];
        // Points are offsets from this marker, in sailing order: a cell 2 units right and 1 up
        // becomes (200, -100).
        Vector2[] points =
        [
            Vector2.Zero,
            .. Enumerable
                .Reverse(Global.Player.FindPath(water, marker.myCell, next.myCell))
                .Select(cell => (cell.Node.Position - Node.Position) * new Vector2(Fine, -Fine)),
        ];
        // Hexagons make a straight course zigzag; drawing each point towards its neighbours irons that out.
        points =
        [
            .. points.Select(
                (point, i) => i == 0 || i == points.Length - 1 ? point : (points[i - 1] + 2 * point + points[i + 1]) / 4
            ),
        ];
        using var course = new SKPathBuilder();
        course.MoveTo(0, 0);
        // Each inner point is a control point and each curve ends halfway to the next, so
        // neighbouring curves meet smoothly. With four points, the first curve ends between points
        // 1 and 2, and the second on point 3.
        for (int i = 1; i < points.Length - 1; i++)
            course.QuadTo(points[i], i + 2 == points.Length ? points[^1] : (points[i] + points[i + 1]) / 2);
        // Draws the whole course when there are only two points; with the start alone it adds no
        // length.
        course.LineTo(points[^1]);
        return course.Detach();
    }

    void DrawState(Painter painter)
    {
        if (IsLocked)
        {
            var ink = marker.Template?.MyType == EventType.EventMiddle ? Theme.Enemy : Theme.Quiet;
            painter.Canvas.DrawCircle(0, 0, 40, painter.Fill(Theme.Ground.WithAlpha(0.85f)));
            painter.Canvas.DrawCircle(0, 0, 40, painter.Stroke(ink.WithAlpha(0.7f), 3));
            // Cancels the hundredths set in AddLayer, so the icon's 0.42 is in world units; y
            // still runs down.
            painter.Canvas.Scale(Fine);
            painter.Picture(Sprites.Icon(Icons.Lock), Rect.Around(Vector2.Zero, new(0.42f)), ink);
        }
        else if (!marker.IsCompleted)
        {
            // Climbs from 0 to 1 every 1.8 seconds. At 0.9 seconds it is 0.5, which gives a ring
            // of radius 92 at half strength; it fades out as it reaches 114.
            float pulse = Clock.Time % PulseSeconds / PulseSeconds;
            painter.Canvas.DrawCircle(0, 0, 84, painter.Fill(Theme.Brass.WithAlpha(0.2f)));
            painter.Canvas.DrawCircle(0, 0, 70 + 44 * pulse, painter.Stroke(Theme.Brass.WithAlpha(1 - pulse), 5));
        }
    }

    void DrawName(Painter painter)
    {
        if (IsLocked || marker.Template is not { } row)
            return;
        bool isOpen = !marker.IsCompleted;
        // The fleet that has to go is named only while the event is still to be done.
        string name = row.FleetType switch
        {
            TeamType.Main when isOpen => $"{row.Name} · 主力",
            TeamType.Escort when isOpen => $"{row.Name} · 前卫",
            _ => row.Name,
        };
        // Measured in the same size and weight as the text drawn below, plus 36, which leaves 18
        // at either end.
        var plate = Rect.Around(new(0, 96), new(Fonts.Get(NameSize, isOpen).MeasureText(name) + 36, 46));
        painter.Box(plate, new Box(isOpen ? Theme.Ground : Theme.Panel, 23, isOpen ? Theme.Brass : Color.Clear, 2));
        painter.Text(name, plate.Center, NameSize, isOpen ? Theme.Text : Theme.Quiet, bold: isOpen);
    }
}
