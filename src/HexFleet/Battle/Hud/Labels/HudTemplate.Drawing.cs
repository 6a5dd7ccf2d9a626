namespace HexFleet.Battle;

// Labels are drawn on the screen, not on the map, so that their small letters fall on whole pixels at any zoom. They
// keep to the top and the bottom of the cell, and leave its middle to the ship.
partial class HudTemplate
{
    /// <summary>The zoom at which the sizes below hold, in canvas units.</summary>
    const float FullSizeZoom = 720f / 14;
    const float BarWidth = 46;
    const float BarsHeight = 7;
    const float TextRoom = 56;
    const float NameSize = 12;
    const float TypeSize = 10;
    const float SmallestText = 10;
    const float BuffSize = 15;
    const float FinishedAlpha = 0.55f;

    static readonly Color Trough = Color.Hex(0x050D15);

    LabelText Name = null!;
    LabelText TypeName = null!;
    Rect bars;

    static ClientSetting Settings => ClientSetting.Current;

    bool IsFinished => followUnit.UnitState is UnitStateMarkedAsFinished;

    Color SideColor => IsFinished ? Theme.Quiet : HudStyle.ColorOf(followUnit.CommanderNumber);

    /// <summary>The first of a label's three passes; it also settles where the label is.</summary>
    public void DrawPlates(Painter painter)
    {
        Arrange(Snap(Node.ScreenPosition), Camera.Main.Zoom);
        if (Settings.showShipType == 1)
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
        if (Settings.showShipType == 1)
            TypeName.Draw(painter, SideColor.Lighten(0.6f).WithAlpha(alpha));
    }

    public void DrawBuffs(Painter painter)
    {
        // A repair clears a ship's buffs without a word.
        if (BuffIcons.Count != Role.BuffContainer.Container.Count)
            UpdateBuffIcon();
        var pitch = Math.Min(BuffSize, (bars.Y - TypeName.Plate.Bottom) / Math.Max(1, BuffIcons.Count));
        foreach (var (index, icon) in BuffIcons.Index())
            painter.Picture(
                icon,
                new(bars.X - BuffSize / 2, TypeName.Plate.Bottom + index * pitch, BuffSize, BuffSize)
            );
    }

    static Rect Filled(Rect bar, float share) => bar with { Width = MathF.Ceiling(bar.Width * share) };

    static Vector2 Snap(Vector2 point) => Vector2.Round(point * Viewport.Scale) / Viewport.Scale;

    void Arrange(Vector2 centre, float zoom)
    {
        var (scale, halfCell) = (zoom / FullSizeZoom, MathF.Round(BattleHexagon.Pitch.Y * zoom / 2));
        float TextSize(float full) => Math.Max(SmallestText, MathF.Round(full * scale));
        var halfBar = MathF.Round(BarWidth * scale / 2);
        bars = new(centre.X - halfBar, centre.Y + halfCell + 2 - BarsHeight, 2 * halfBar, BarsHeight);
        Name.Place(centre with { Y = bars.Y - TextSize(NameSize) - 2 }, TextSize(NameSize), TextRoom * scale);
        TypeName.Place(centre with { Y = centre.Y - halfCell + 2 }, TextSize(TypeSize), TextRoom * scale);
    }
}
