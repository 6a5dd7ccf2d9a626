namespace HexFleet.Screens.Kit;

/// <summary>The game's look: a lit chart table at night.</summary>
public static class Theme
{
    public const float TitleSize = 32;
    public const float HeadingSize = 22;
    public const float BodySize = 18;
    public const float SmallSize = 14;

    /// <summary>Spacing goes in steps of this.</summary>
    public const float Step = 8;
    public const float ButtonHeight = 44;
    public const float Radius = 8;

    public static readonly Color Ground = Color.Hex(0x0B1B2B);
    public static readonly Color Panel = Color.Hex(0x13293F);
    public static readonly Color Raised = Color.Hex(0x1C3A57);
    public static readonly Color Line = Color.Hex(0x35597A);
    public static readonly Color Text = Color.Hex(0xEAF1F7);
    public static readonly Color Quiet = Color.Hex(0x9DB4C8);
    public static readonly Color Faint = Color.Hex(0x62809B);
    public static readonly Color Brass = Color.Hex(0xE2B65A);
    public static readonly Color Friend = Color.Hex(0x4FC3F7);
    public static readonly Color Enemy = Color.Hex(0xFF6B5E);
    public static readonly Color Good = Color.Hex(0x6FD08C);
    public static readonly Color Warning = Color.Hex(0xFFB547);
    public static readonly Color DeepWater = Color.Hex(0x123A5C);
    public static readonly Color Shallows = Color.Hex(0x2A7396);
    public static readonly Color Sand = Color.Hex(0xCDB885);
    public static readonly Color Land = Color.Hex(0x5C7F52);

    /// <summary>A section of a screen.</summary>
    public static readonly Box PanelBox = new(Panel.WithAlpha(0.92f), Radius, Line.WithAlpha(0.6f));

    /// <summary>A panel over the map or a picture, which shows through.</summary>
    public static readonly Box GlassBox = new(Ground.WithAlpha(0.78f), Radius, Line.WithAlpha(0.7f));

    /// <summary>A hollow in a panel: behind a picture, a figure or a list.</summary>
    public static readonly Box WellBox = new(Ground.WithAlpha(0.6f), Radius - 2);

    public static readonly Box PopupBox = new(Raised.Darken(0.12f), 12, Line) { FillEnd = Panel, Shadow = 24 };

    /// <summary>Dims what lies behind a popup.</summary>
    public static readonly Box Scrim = new(Color.Hex(0x03090F).WithAlpha(0.66f));

    public static readonly ButtonStyle Button = Style(new(Raised, Radius - 2, Line), Text);

    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle MainButton = Style(
        new(Brass.Lighten(0.14f), Radius - 2) { FillEnd = Brass.Darken(0.1f) },
        Color.Hex(0x2A1E05)
    );

    public static readonly ButtonStyle DangerButton = Style(
        new(Color.Hex(0x47262B), Radius - 2, Enemy.Darken(0.3f)),
        Enemy.Lighten(0.5f)
    );

    /// <summary>Bare until the pointer is over it.</summary>
    public static readonly ButtonStyle QuietButton = new(
        new(Color.Clear),
        new(Text.WithAlpha(0.1f), Radius - 2),
        new(Text.WithAlpha(0.05f), Radius - 2),
        new(Color.Clear),
        Quiet,
        Faint
    );

    /// <summary>A button over the map or a picture.</summary>
    public static readonly ButtonStyle GlassButton = Style(GlassBox, Text);

    /// <summary>A small tag that warns of something at risk and tells more when tapped.</summary>
    public static readonly ButtonStyle WarningChip = Style(
        new(Warning.WithAlpha(0.16f), Radius - 2, Warning.WithAlpha(0.55f)),
        Warning
    );

    /// <summary>A card or row that can be tapped.</summary>
    public static readonly ButtonStyle Card = Style(new(Raised.Darken(0.1f), Radius, Line.WithAlpha(0.7f)), Text);

    public static readonly ButtonStyle SelectedCard = Style(new(Raised.Lighten(0.04f), Radius, Brass, 2), Text);

    public static readonly ButtonStyle Tab = Style(new(Panel, Radius - 2, Line.WithAlpha(0.6f)), Quiet);

    public static readonly ButtonStyle SelectedTab = Style(
        new(Color.Lerp(Raised, Brass, 0.14f), Radius - 2, Brass),
        Brass
    );

    static readonly Color[] qualities =
    [
        .. new uint[] { 0xB8C4CE, 0x6FD08C, 0x4FA8F7, 0xB583F5, 0xFFA53D, 0xFF5A5A }.Select(Color.Hex),
    ];

    /// <summary>The colour of a quality or rarity from 1 to 6.</summary>
    public static Color Quality(int grade) => qualities[Math.Clamp(grade, 1, qualities.Length) - 1];

    /// <summary>The colour of a share of hit points left.</summary>
    public static Color Health(float share) =>
        share > 0.5f ? Good
        : share > 0.25f ? Warning
        : Enemy;

    /// <summary>Wraps a text in a colour tag, for a label that obeys them.</summary>
    public static string Tagged(object text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    static ButtonStyle Style(Box normal, Color ink) =>
        new(
            normal,
            normal with
            {
                Fill = normal.Fill.Lighten(0.08f),
                FillEnd = normal.FillEnd?.Lighten(0.12f),
                Border = normal.Border.Lighten(0.25f),
            },
            normal with
            {
                Fill = normal.Fill.Darken(0.18f),
                FillEnd = normal.FillEnd?.Darken(0.18f),
            },
            new(Panel.WithAlpha(0.7f), normal.Radius, Line.WithAlpha(0.35f)),
            ink,
            Faint
        );
}
