using HexFleet.Battle.Cells;
using HexFleet.Game.Ships;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Settings;
using HexFleet.Units.States;

namespace HexFleet.Battle.Hud.Labels;

// Labels are drawn on the screen, not on the map, so that their small letters fall on whole pixels at any zoom. They
// keep to the top and the bottom of the cell, and leave its middle to the ship.
partial class HudTemplate
{
    /// <summary>The zoom at which the sizes below hold, in canvas units.</summary>
    const float FullSizeZoom = 720f / 14;
    const float BarWidth = 46;
    const float BarsHeight = 7;

    /// <summary>Far out the bars lose the line between them, which leaves a floating text its room on the ship.</summary>
    const float LeastBarsHeight = 6;
    const float NameSize = 12;
    const float TypeSize = 10;

    /// <summary>Below this a name blurs; rather than shrink further it takes the room that a hidden type leaves.</summary>
    const float SmallestName = 11;

    /// <summary>The type shrinks with the zoom no further than this, where its letters still read.</summary>
    const float SmallestType = 10;

    /// <summary>How much of its column the type may take: what a name of a next column leaves it.</summary>
    const float TypeShare = 0.8f;
    const float BuffSize = 15;
    const float FinishedAlpha = 0.55f;

    static readonly Color Trough = Color.Hex(0x050D15);

    LabelText Name = null!;
    LabelText TypeName = null!;
    Rect bars;

    static ClientSetting Settings => ClientSetting.Current;

    /// <summary>How large the label is drawn at the present zoom, against its size at the closest.</summary>
    public static float ZoomScale => Camera.Main.Zoom / FullSizeZoom;

    bool IsFinished => followUnit.UnitState is UnitStateMarkedAsFinished;

    Color SideColor => IsFinished ? Theme.Quiet : HudStyle.ColorOf(followUnit.CommanderNumber);

    /// <summary>Where the name stands on the screen, as last drawn.</summary>
    public Rect NamePlate => Name.Plate;

    /// <summary>The name as last drawn: whole, or cut short to end in an ellipsis.</summary>
    public string ShownName => Name.Shown;

    /// <summary>Where the type stands on the screen, as last drawn; empty while it is not drawn.</summary>
    public Rect TypePlate => ShowsType ? TypeName.Plate : default;

    /// <summary>Where the two bars stand on the screen, as last drawn; empty while they are not drawn.</summary>
    public Rect BarsPlate => Settings.showShipHp == 1 ? bars : default;

    /// <summary>Whether the type is drawn: exactly when the player's setting asks for it, at every zoom.</summary>
    public bool ShowsType => Settings.showShipType == 1;

    /// <summary>Where a floating text of the ship stands best, as last arranged: between the type and the name.</summary>
    public Vector2 TextHome { get; private set; }

    /// <summary>Whether a ship stands in a next column just below this one, where a wide name would run over it.</summary>
    public bool HasNeighboursBelow { get; set; }

    /// <summary>Where her ship stood on the map when <see cref="HasNeighboursBelow"/> was last found; none before.</summary>
    public Vector2? CrowdFoundAt { get; set; }

    /// <summary>The first of a label's three passes; it also settles where the label is.</summary>
    public void DrawPlates(Painter painter)
    {
        Arrange();
        if (ShowsType)
            painter.Rectangle(TypeName.Plate, Trough.WithAlpha(0.5f));
        if (Settings.showShipName == 1)
            painter.Rectangle(Name.Plate, SideColor.Darken(0.62f).WithAlpha(0.85f));
        if (Settings.showShipHp != 1)
            return;
        var inner = bars.Inset(1);
        painter.Rectangle(bars, Trough.WithAlpha(0.9f));
        painter.Rectangle(Filled(inner with { Height = 3 }, HealthBar), HealthColor.Lighten(0.18f));
        painter.Rectangle(
            Filled(inner with { Y = inner.Bottom - 1, Height = 1 }, BulletBar),
            Theme.Brass.Lighten(0.3f)
        );
    }

    public void DrawTexts(Painter painter)
    {
        var alpha = IsFinished ? FinishedAlpha : 1;
        if (Settings.showShipName == 1)
            Name.Draw(painter, Color.White.WithAlpha(alpha));
        if (ShowsType)
            TypeName.Draw(painter, SideColor.Lighten(0.6f).WithAlpha(alpha));
    }

    public void DrawBuffs(Painter painter)
    {
        // A repair clears a ship's buffs without a word.
        if (BuffIcons.Count != Role.BuffContainer.Container.Count)
            UpdateBuffIcon();
        var top = ShowsType ? TypeName.Plate.Bottom : cellTop;
        var pitch = Math.Min(BuffSize, (bars.Y - top) / Math.Max(1, BuffIcons.Count));
        foreach (var (index, icon) in BuffIcons.Index())
            painter.Picture(icon, new(bars.X - BuffSize / 2, top + index * pitch, BuffSize, BuffSize));
    }

    static Rect Filled(Rect bar, float share) => bar with { Width = MathF.Ceiling(bar.Width * share) };

    static Vector2 Snap(Vector2 point) => Vector2.Round(point * Viewport.Scale) / Viewport.Scale;

    /// <summary>Settles where the parts of the label stand, for the ship's place on the screen and the zoom.</summary>
    public void Arrange()
    {
        var (centre, zoom) = (Snap(Node.ScreenPosition), Camera.Main.Zoom);
        var (scale, halfCell) = (ZoomScale, MathF.Round(BattleHexagon.Pitch.Y * zoom / 2));
        var (nameSize, typeSize) = (
            Math.Max(SmallestName, MathF.Round(NameSize * scale)),
            Math.Max(SmallestType, MathF.Round(TypeSize * scale))
        );
        // The labels of the next columns stand half a cell higher and lower. A name keeps to its own column, but for the
        // room that a hidden type leaves where no ship stands in the next columns below.
        var column = BattleHexagon.Pitch.X * 0.75f * zoom;
        var halfBar = MathF.Round(BarWidth * scale / 2);
        var barsHeight = Math.Max(LeastBarsHeight, MathF.Round(BarsHeight * scale));
        cellTop = centre.Y - halfCell + 2;
        bars = new(centre.X - halfBar, centre.Y + halfCell + 2 - barsHeight, 2 * halfBar, barsHeight);
        Name.Place(
            centre with
            {
                Y = bars.Y - nameSize - 2,
            },
            nameSize,
            ShowsType || HasNeighboursBelow ? column : 1.8f * column
        );
        // Far out the type stands as low as the names of the next columns, and so keeps a little narrower than its column.
        TypeName.Place(centre with { Y = cellTop }, typeSize, TypeShare * column);
        var (top, bottom) = (
            ShowsType ? TypeName.Plate.Bottom : cellTop,
            Settings.showShipName == 1 ? Name.Plate.Y : bars.Y
        );
        TextHome = centre with { Y = (top + bottom) / 2 };
    }

    float cellTop;
}
