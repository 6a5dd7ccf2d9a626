using HexFleet.Game.Ships;
using HexFleet.Shell.Gui;
using HexFleet.Units;

namespace HexFleet.Battle.Hud.Labels;

/// <summary>One ship's label: its type above it; its name, hit points and ammunition below.</summary>
public sealed partial class HudTemplate : Component
{
    public Unit followUnit { get; private set; } = null!;

    /// <summary>The share of hit points left.</summary>
    public float HealthBar { get; private set; }

    public Color HealthColor => Color.Lerp(Color.Red, Color.Green, HealthBar);

    /// <summary>The share of ammunition left.</summary>
    public float BulletBar { get; private set; }

    public List<string> BuffIcons { get; private set; } = [];

    Role Role => followUnit.Role;

    public void Init(Unit unit)
    {
        followUnit = unit;
        (Name, TypeName) = (new(Role.Name), new(Role.TypeName));
        unit.HpPointChange += UpdateHealthBar;
        unit.AmmoNumChange += UpdateBulletBar;
        Role.BuffContainer.BuffChange += UpdateBuffIcon;
        UpdateBulletBar();
        UpdateHealthBar();
    }

    public void Follow() => SceneObjectD.MySetPosition(Node, followUnit.Node.Position);

    public void UpdateHealthBar() => HealthBar = Share(followUnit.Hp, followUnit.MaxHp);

    public void UpdateBulletBar() => BulletBar = Share(Role.RemainderAmmo, Role.Ammo);

    public void UpdateBuffIcon() => BuffIcons = Role.BuffContainer.Container.ConvertAll(HudStyle.BuffPicture);

    /// <summary>Lets go of a ship that has left the battle: the label no longer answers her changes.</summary>
    public void Unfollow()
    {
        followUnit.HpPointChange -= UpdateHealthBar;
        followUnit.AmmoNumChange -= UpdateBulletBar;
        Role.BuffContainer.BuffChange -= UpdateBuffIcon;
    }

    protected override void Destroyed() => Unfollow();

    static float Share(int amount, int maximum) => maximum > 0 ? Math.Clamp((float)amount / maximum, 0, 1) : 0;
}
