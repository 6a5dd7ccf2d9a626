namespace HexFleet.Units.View;

/// <summary>A unit that shows itself: it decides what is shown and for how long, and its <see cref="View"/> how that looks.</summary>
public sealed class Ship : Unit
{
    const float RestingScale = 0.9f;
    const float ShotSecondsPerUnit = 0.05f;
    const float GlowSeconds = 1;
    const float PulseBreakSeconds = 1;
    const float PulsePhaseSeconds = 0.5f;
    const float PulseFactor = 1.25f;

    static readonly Color colorDefending = new(1, 0.5f, 0.5f);

    Color restingColor = Color.White;
    Routine? pulse;
    Routine? glow;

    public required ShipView View { get; init; }

    /// <summary>Present only on a model whose turrets are parts of their own.</summary>
    public TurretTargetController? TurretController { get; set; }

    protected override Color ColorOf(TextTone tone) =>
        tone switch
        {
            TextTone.Harm when CommanderNumber == CellGrid.PlayerSide => Theme.Enemy,
            TextTone.Harm => Theme.Warning.Lighten(0.25f),
            TextTone.Miss => Theme.Quiet,
            TextTone.Experience => Theme.Friend,
            TextTone.Repair or TextTone.BuffLost => Theme.Good,
            TextTone.Supply => Theme.Brass,
            TextTone.BuffGained => Theme.Warning,
            _ => throw new ArgumentOutOfRangeException(nameof(tone), tone, null),
        };

    public override float Course
    {
        get => View.Course;
        set => View.Course = value;
    }

    public override void Initialize()
    {
        base.Initialize();
        View.Dress(Role, CommanderNumber);
        View.Scale = RestingScale;
        UpdateHpEffect();
        UpdateAmmoIconState();
    }

    /// <summary>Stops only the decoration: rules wait for the ship's walk and for its shot.</summary>
    public override void OnUnitDeselected()
    {
        base.OnUnitDeselected();
        pulse?.Stop();
        glow?.Stop();
        (View.Scale, View.Tint) = (RestingScale, restingColor);
    }

    public override void Defend(Unit? other, EquipMent euiqMent, int damage)
    {
        base.Defend(other, euiqMent, damage);
        if (!HasLeft)
            UpdateHpBar();
    }

    public override void MarkAsAttacking(Unit other, EquipMent equipMent)
    {
        var course = CourseAlong(other.Node.Position - Node.Position);
        IsAttacking = true;
        View.ShowShot(equipMent.Kind.Icon, course);
        TurretController?.SetWeaponRotation(course, equipMent.PosIndex);
        StartRoutine(Jerk(other, ShotSecondsPerUnit));
    }

    public override void MarkAsDefending(Unit other)
    {
        glow?.Stop();
        glow = StartRoutine(Glow(colorDefending, GlowSeconds));
    }

    public override void MarkAsSelected()
    {
        pulse?.Stop();
        pulse = StartRoutine(Pulse(PulseBreakSeconds, PulsePhaseSeconds, PulseFactor));
    }

    public override void MarkAsFinished() => SetGrey(true);

    public override void UnMark() => SetGrey(false);

    public override void MarkAsDestroyed() => View.LeaveWreck();

    public override void MarkAsFriendly() { }

    public override void MarkAsReachableEnemy() { }

    public override void UpdateAmmoIconState() => View.ShowAmmoLack(AmmoCount <= 0);

    /// <summary>The bar itself is on the ship's label, which follows the hit points unasked. That leaves the smoke.</summary>
    public void UpdateHpBar() => UpdateHpEffect();

    public void SetColor(Color color) => View.Tint = restingColor = color;

    /// <summary>For a picture with an outline that can be lit. Ours have none.</summary>
    public void SetHighlighterColor(Color color) { }

    public void UpdateHpEffect() =>
        View.ShowSmoke(
            Hp * 2 > MaxHp ? Smoke.None
            : Hp * 4 > MaxHp ? Smoke.Light
            : Smoke.Heavy
        );

    void SetGrey(bool grey)
    {
        SetColor(grey ? Color.Grey : Color.White);
        TurretController?.SetGrey(grey ? 1 : 0);
    }

    /// <summary>The flight of a shot.</summary>
    /// <param name="movementTime">Seconds for each world unit.</param>
    IEnumerator Jerk(Unit other, float movementTime)
    {
        var way = other.Node.Position - Node.Position;
        foreach (var progress in Over(way.Length() * movementTime))
        {
            View.MoveShot(way * progress);
            yield return null;
        }
        View.HideShot();
        IsAttacking = false;
    }

    IEnumerator Glow(Color color, float cooloutTime)
    {
        foreach (var progress in Over(cooloutTime))
        {
            View.Tint = Color.Lerp(color, restingColor, progress);
            yield return null;
        }
        View.Tint = restingColor;
    }

    IEnumerator Pulse(float breakTime, float delay, float scaleFactor)
    {
        var swollen = RestingScale * scaleFactor;
        while (true)
        {
            var swelling = Over(delay).Select(progress => float.Lerp(swollen, RestingScale, delay * (1 - progress)));
            var shrinking = Over(delay).Select(progress => float.Lerp(RestingScale, swollen, delay * (1 - progress)));
            foreach (var scale in swelling.Concat(shrinking))
            {
                View.Scale = scale;
                yield return null;
            }
            yield return Wait.Seconds(breakTime);
        }
    }

    /// <summary>How much of a span of game time has passed, from 0 towards 1, read anew at each step.</summary>
    static IEnumerable<float> Over(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.DeltaTime)
            yield return elapsed / seconds;
    }
}
