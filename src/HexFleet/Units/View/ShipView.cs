/*
 * Keeps the look of one ship as plain state and paints it in layers. Dress must come first: it
 * finds the unit, picks the pictures and attaches a renderer for each layer, whose draw methods
 * read the state anew at each draw. The setters and the Show, Move and Hide methods only store
 * values, which appear when the ship is next drawn. Marks for selected, targeted and finished
 * ships come straight from the unit's state. LeaveWreck works apart from the layers, on a node
 * that outlives the ship's.
 */
namespace HexFleet.Units.View;

/// <summary>How one ship looks. No rule depends on it, and it does no work except when it is drawn.</summary>
public sealed partial class ShipView : Component
{
    const float InvisibleStealth = 150;
    const float ModelSize = 1.85f;
    const float EscortSize = 0.55f;
    const float CampSize = 1.42f;
    const float CounterSize = 1.15f;
    const float BadgeSize = 0.4f;
    const float ShotSize = 0.75f;
    const float FinishedCampAlpha = 0.3f;

    /// <summary>The drawn ship swings round to its course instead of jumping.</summary>
    const float TurnDegreesPerSecond = 900;

    static readonly Vector2[] EscortPlaces = [new(-0.42f, 0.3f), new(0.42f, 0.3f)];
    /// <summary>
    /// Counted with y downwards, because DrawOverlay flips the canvas before it paints the badge.
    /// </summary>
    static readonly Vector2 BadgePlace = new(0.48f, 0.02f);
    static readonly Stamp Selection = MapStamps.Reticle(Color.Hex(0xFFE39A));
    static readonly Stamp Crosshair = MapStamps.Reticle(Color.Hex(0xFF4638));

    Unit unit = null!;
    string camp = "";
    string picture = "";
    string? escort;
    string? shot;
    bool isModel;
    bool lacksAmmo;
    float opacity = 1;
    float shotCourse;
    Vector2 shotOffset;
    float heading;
    /// <summary>
    /// Minus infinity leaves the first swing unlimited, so a new ship appears on its course at once
    /// instead of turning there from 0.
    /// </summary>
    float drawnAt = float.NegativeInfinity;

    public Smoke Smoke { get; private set; }

    public float Course { get; set; }

    public float Scale { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether a touch on this ship would order the selected one to fire on it.</summary>
    bool IsTarget =>
        unit.Cell.parentContainer.GameStage is GameStageSelectAttackTarget aiming
            ? unit.Cell is BattleHexagon { AttackIcons: not 0 } && aiming.IsFirstEquipTarget(unit)
            : unit.UnitState is UnitStateMarkedAsReachableEnemy;

    /// <summary>Chooses the pictures, as a model or as a counter by the player's display setting.</summary>
    public void Dress(Role role, int side)
    {
        (unit, isModel) = (Node.Get<Unit>()!, ClientSetting.Current.UseModel);
        camp = $"sprite/unit/camp_{(side == CellGrid.PlayerSide ? "player" : "enemy")}{(isModel ? "_model" : "")}";
        picture = isModel ? Sprites.ShipPlan(role.Model) : Sprites.ShipType(role.RoleTemplate.Icon);
        escort = isModel && role.Escortship != 0 ? Sprites.Equip(role.Escortship) : null;
        // Each call attaches five more renderers, so Dress is meant to run once for a ship. Wake
        // and shot get a larger extent because they are painted away from the ship's own position.
        AddLayer(MapLayers.Wakes, DrawWake, WakeExtent);
        AddLayer(MapLayers.Camps, DrawCamp);
        AddLayer(MapLayers.Ships, DrawHull);
        AddLayer(MapLayers.Smoke, DrawOverlay);
        AddLayer(MapLayers.Shots, DrawShot, float.PositiveInfinity);
    }

    /// <summary>
    /// Fades the hull picture but not the camp or the escorts: stealth 0 gives 1, 75 gives 0.5 and
    /// 150 gives 0.
    /// </summary>
    public void ShowStealth(int stealth) => opacity = (InvisibleStealth - stealth) / InvisibleStealth;

    public void ShowSmoke(Smoke smoke) => Smoke = smoke;

    public void ShowAmmoLack(bool lacking) => lacksAmmo = lacking;

    /// <summary>
    /// DrawShot paints as long as the picture is not null. The offset returns to zero so that a new
    /// shot does not first show where the last one ended.
    /// </summary>
    public void ShowShot(int icon, float course) =>
        (shot, shotCourse, shotOffset) = ($"sprite/map/bullet_{icon}", course, default);

    /// <param name="offset">From the ship, in world units.</param>
    public void MoveShot(Vector2 offset) => shotOffset = offset;

    public void HideShot() => shot = null;

    /// <summary>The ship itself is gone at once; this leaves its picture behind to heel over and go under.</summary>
    public void LeaveWreck()
    {
        const float Seconds = 1.3f;
        // Hung on the parent, because the ship's own node is destroyed right after this call and
        // could not carry the animation.
        var wreck = Node.Parent!.Add(new Node("Wreck") { LocalPosition = Node.LocalPosition });
        var hull = wreck.Attach(
            new SpriteRenderer
            {
                Sprite = picture,
                Size = new(HullSize),
                Layer = MapLayers.Camps,
            }
        );
        Tween.Run(wreck, Seconds, Sink, Ease.Linear);

        void Sink(float progress)
        {
            (wreck.Rotation, wreck.Scale) = (
                Course + 24 * progress,
                Scale * Vector2.Lerp(Vector2.One, new(0.55f, 0.8f), progress)
            );
            hull.Color = Color.Lerp(Color.Grey, Theme.DeepWater, progress).WithAlpha(1 - Ease.In(progress));
            // The wreck is removed only by a step whose progress is exactly 1.
            if (progress == 1)
                wreck.Destroy();
        }
    }

    /// <summary>
    /// A counter's picture measures 1.15 * 0.72, about 0.83, and so fits inside its camp plate of
    /// 1.15.
    /// </summary>
    float HullSize => isModel ? ModelSize : CounterSize * 0.72f;

    static Rect Square(float side, Vector2 centre = default) => Rect.Around(centre, new(side));

    /// <summary>Pictures have y downwards.</summary>
    static void Upright(Painter painter, float scale = 1) => painter.Canvas.Scale(scale, -scale);

    void AddLayer(int layer, Action<Painter> draw, float extent = 1) =>
        Node.Attach(new ShapeRenderer(draw) { Layer = layer, Extent = extent });

    void DrawCamp(Painter painter)
    {
        if (unit.UnitState is UnitStateMarkedAsSelected)
            painter.Stamp(Selection, Vector2.Zero, degrees: 40 * Clock.Time % 360);
        else if (IsTarget)
            painter.Stamp(Crosshair, Vector2.Zero, scale: 1 + 0.05f * MathF.Sin(6 * Clock.Time));
        // A model's camp keeps its size while the hull above it pulses with Scale; a counter's
        // camp pulses together with its picture.
        Upright(painter, isModel ? 0.9f : Scale);
        var alpha = unit.UnitState is UnitStateMarkedAsFinished ? FinishedCampAlpha : 1;
        painter.Picture(camp, Square(isModel ? CampSize : CounterSize), Color.White.WithAlpha(alpha));
    }

    void DrawHull(Painter painter)
    {
        var swing = TurnDegreesPerSecond * (Clock.Time - drawnAt);
        // The remainder picks the shorter way round: from heading 10 to course 350 it is -20, not
        // 340. The clamp allows 900 degrees for each second since the last draw, so after 0.02
        // seconds the ship has turned 18 of those 20 and does the rest at the next draw.
        heading += Math.Clamp(float.Ieee754Remainder(Course - heading, 360), -swing, swing);
        drawnAt = Clock.Time;
        painter.Canvas.RotateDegrees(heading);
        Upright(painter, Scale);
        if (escort is not null)
            foreach (var place in EscortPlaces)
                painter.Picture(escort, Square(EscortSize, place), Tint);
        painter.Picture(picture, Square(HullSize), Tint.WithAlpha(opacity));
    }

    void DrawOverlay(Painter painter)
    {
        DrawSmoke(painter);
        if (!lacksAmmo)
            return;
        // Flipped only after the smoke, which is placed in the map's own directions.
        Upright(painter);
        painter.Picture("sprite/unit/ammo_lack", Square(BadgeSize, BadgePlace));
    }

    void DrawShot(Painter painter)
    {
        if (shot is null)
            return;
        var way = Scatter.Heading(shotCourse + 90);
        // The trail grows with the distance flown so that it does not begin behind the ship: 1
        // unit out it is 1 long, centred half a unit behind the shot, and from 1.6 on it stays
        // 1.6.
        var length = Math.Min(TrailLength, shotOffset.Length());
        painter.Stamp(Trail, shotOffset - way * length / 2, 0.55f, length, shotCourse + 90);
        painter.Canvas.Translate(shotOffset);
        painter.Canvas.RotateDegrees(shotCourse);
        Upright(painter);
        painter.Picture(shot, Square(ShotSize));
    }
}
