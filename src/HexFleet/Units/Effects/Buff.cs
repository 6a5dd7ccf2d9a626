namespace HexFleet.Units;

/// <summary>A timed effect on one ship, such as flooding or a fire.</summary>
public sealed class Buff(BuffTemplate template)
{
    /// <summary>The turn starts it has yet to survive; below 0 it lasts until a roll removes it.</summary>
    int duration = template.Duration;

    /// <exception cref="KeyNotFoundException">The table has no such row.</exception>
    public Buff(int buffId)
        : this(BuffD.Instance.GetBuffertyTemplate(buffId) ?? throw new KeyNotFoundException("错误的buffid = " + buffId))
    { }

    public int BuffID => template.BuffID;
    public List<PropTemplate> PropTemplates { get; } = PassiveEffects.Rows(template.PropList);

    public string GetIconName() => "Icon" + template.Icon;

    public string GetBuffName() => template.Name;

    /// <summary>Counts one turn start off, and tells whether the buff is over.</summary>
    public bool CanRemove()
    {
        if (duration <= 0)
            return duration == 0 || Rng.Value < template.RemoveRate;
        duration--;
        return false;
    }

    /// <summary>Each of its hit-point effects takes the ship's whole loss, so two such buffs feed each other.</summary>
    public void Apply(Role role)
    {
        foreach (var _ in PropTemplates.Where(effect => effect.Key == PropKey.ReduceHp))
        {
            var change = (int)(role.MaxHp * role.PropHandler.GetPropMulNum(PropKey.ReduceHp));
            role.Hp = Math.Min(role.MaxHp, role.Hp + change);
            if (role.CombatUnit is not { HasLeft: false } unit)
                continue;
            unit.RefreshHp();
            unit.ShowText(template.Name + change, TextTone.Harm);
            if (role.Hp <= 0)
                unit.TriggerDestory(null, change);
        }
    }
}
