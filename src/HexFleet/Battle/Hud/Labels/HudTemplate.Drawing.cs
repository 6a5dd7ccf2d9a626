namespace HexFleet.Battle;

// Labels are drawn on the screen, not on the map, so that their small letters fall on whole pixels at any zoom.
// Lengths are in canvas units at the closest zoom, from the ship's centre downwards.
partial class HudTemplate
{
    const float ClosestZoom = 720f / 14;
    const float PlateWidth = 56;
    const float PlateTop = 13;
    const float TypeMiddle = -25;
    const float NameSize = 12;
    const float TypeSize = 11;
    const float SmallestText = 10;
    const float BuffSize = 15;
    const float FinishedAlpha = 0.5f;

    static readonly Color Trough = Color.Hex(0x050D15);

    LabelText Name = null!;
    LabelText TypeName = null!;
    Vector2 centre;
    Rect namePlate;
    float scale;

    static ClientSetting Settings => ClientSetting.Current;

    bool IsFinished => followUnit.UnitState is UnitStateMarkedAsFinished;

    Color SideColor => IsFinished ? Theme.Quiet : HudStyle.ColorOf(followUnit.CommanderNumber);

    /// <summary>The first of a label's three passes; it also settles where the label is.</summary>
    public void DrawPlate(Painter painter)
    {
        (centre, scale) = (Snap(Node.ScreenPosition), Camera.Main.Zoom / ClosestZoom);
        var width = 2 * MathF.Round(PlateWidth * scale / 2);
        var height = Settings.showShipName == 1 ? TextSize(NameSize) + 3 : 0;
        namePlate = new(centre.X - width / 2, centre.Y + MathF.Round(PlateTop * scale), width, height);
        painter.Rectangle(namePlate, SideColor.Darken(0.68f).WithAlpha(0.88f));
        if (Settings.showShipHp != 1)
            return;
        var bars = namePlate with { Y = namePlate.Bottom, Height = 8 };
        var inner = bars.Inset(1);
        painter.Rectangle(bars, Trough.WithAlpha(0.9f));
        painter.Rectangle(Filled(inner with { Height = 3 }, HealthBar), HealthColor.WithAlpha(0.85f));
        painter.Rectangle(Filled(inner with { Y = inner.Y + 4, Height = 2 }, BulletBar), Theme.Brass);
    }

    public void DrawTexts(Painter painter)
    {
        var alpha = IsFinished ? FinishedAlpha : 1;
        if (Settings.showShipName == 1)
            Name.Draw(painter, namePlate.Center, TextSize(NameSize), namePlate.Width - 2, Theme.Text.WithAlpha(alpha));
        if (Settings.showShipType != 1)
            return;
        var at = centre + new Vector2(0, TypeMiddle * scale);
        TypeName.Draw(painter, at + Vector2.One, TextSize(TypeSize), namePlate.Width, Trough.WithAlpha(alpha));
        TypeName.Draw(painter, at, TextSize(TypeSize), namePlate.Width, SideColor.Lighten(0.55f).WithAlpha(alpha));
    }

    public void DrawBuffs(Painter painter)
    {
        // A repair clears a ship's buffs without a word.
        if (BuffIcons.Count != Role.BuffContainer.Container.Count)
            UpdateBuffIcon();
        var pitch = Math.Min(BuffSize, namePlate.Width / Math.Max(1, BuffIcons.Count));
        foreach (var (index, icon) in BuffIcons.Index())
            painter.Picture(icon, new(namePlate.X + index * pitch, namePlate.Y - BuffSize, BuffSize, BuffSize));
    }

    static Rect Filled(Rect bar, float share) => bar with { Width = MathF.Ceiling(bar.Width * share) };

    static Vector2 Snap(Vector2 point) => Vector2.Round(point * Viewport.Scale) / Viewport.Scale;

    float TextSize(float closest) => Math.Max(SmallestText, MathF.Round(closest * scale));
}
