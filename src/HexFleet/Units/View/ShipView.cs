namespace HexFleet.Units;

/// <summary>The pictures of one ship. No rule depends on it.</summary>
public sealed class ShipView : Component
{
    const float InvisibleStealth = 150;

    static readonly Color SmokeColor = new(0.1f, 0.1f, 0.12f, 0.45f);

    /// <summary>Everything that pulses; the hull is the part of it that also turns.</summary>
    readonly Node body = new("Body");
    readonly Node hull = new("Hull");
    readonly List<SpriteRenderer> tinted = [];

    SpriteRenderer? model;
    SpriteRenderer ammoLackIcon = null!;
    SpriteRenderer shot = null!;

    public Smoke Smoke { get; private set; }

    public float Course
    {
        get => hull.Rotation;
        set => hull.Rotation = value;
    }

    public float Scale
    {
        get => body.Scale.X;
        set => body.Scale = new(value);
    }

    public Color Tint
    {
        get;
        set
        {
            field = value;
            foreach (var part in tinted)
                part.Color = value;
        }
    } = Color.White;

    /// <summary>Makes the pictures, as a model or as a counter by the player's display setting.</summary>
    public void Dress(Role role, int side)
    {
        Node.Add(body);
        var camp = side == CellGrid.PlayerSide ? "sprite/unit/camp_player" : "sprite/unit/camp_enemy";
        var type = $"sprite/unit/rtype_{role.Icon}";
        if (ClientSetting.Current.UseModel)
        {
            AddPart(body, "Camp", camp + "_model", 1.5f);
            body.Add(hull);
            model = AddPart(hull, "Model", $"sprite/rolemodel/M_{role.Model}", 1.75f);
            if (role.Escortship != 0)
            {
                AddPart(hull, "ModelEscortA", $"sprite/equip/equip_{role.Escortship}", 0.6f, new(-0.45f, -0.2f));
                AddPart(hull, "ModelEscortB", $"sprite/equip/equip_{role.Escortship}", 0.6f, new(0.45f, -0.2f));
            }
            AddPart(body, "Type", type, 0.45f, new(-0.55f, 0.45f));
        }
        else
        {
            AddPart(body, "Camp", camp, 1.4f);
            AddPart(body, "Type", type, 1);
        }
        tinted.AddRange(body.GetAllInChildren<SpriteRenderer>());

        body.Attach(new ShapeRenderer(DrawSmoke) { Layer = MapLayers.Smoke, Extent = 1 });
        ammoLackIcon = AddPart(body, "AmmoLack", "sprite/unit/ammo_lack", 0.5f, new(0.55f, 0.45f));
        shot = AddPart(Node, "Shot", null, 0.7f);
        shot.Layer = MapLayers.Shots;
    }

    public void ShowStealth(int stealth) => model?.Node.Alpha = (InvisibleStealth - stealth) / InvisibleStealth;

    public void ShowSmoke(Smoke smoke) => Smoke = smoke;

    public void ShowAmmoLack(bool lacking) => ammoLackIcon.Visible = lacking;

    public void ShowShot(int icon, float course) =>
        (shot.Sprite, shot.Node.Rotation) = ($"sprite/map/bullet_{icon}", course);

    /// <param name="offset">From the ship, in world units.</param>
    public void MoveShot(Vector2 offset) => shot.Node.LocalPosition = offset;

    public void HideShot() => shot.Sprite = null;

    static SpriteRenderer AddPart(Node parent, string name, string? picture, float size, Vector2 place = default) =>
        parent
            .Add(new Node(name) { LocalPosition = place })
            .Attach(
                new SpriteRenderer
                {
                    Sprite = picture,
                    Size = new(size),
                    Layer = MapLayers.Ships,
                }
            );

    void DrawSmoke(Painter painter)
    {
        var puffs = 3 * (int)Smoke;
        for (var puff = 0; puff < puffs; puff++)
        {
            var age = (Clock.Time / 2 + (float)puff / puffs) % 1;
            painter.Canvas.DrawCircle(
                0.4f * age,
                0.7f * age,
                0.1f + 0.2f * age,
                painter.Fill(SmokeColor.WithAlpha(SmokeColor.A * (1 - age)))
            );
        }
    }
}
