using HexFleet.Battle.Registry;
using HexFleet.Data.Binary;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Effects;
using HexFleet.Units.Rules;

namespace HexFleet.Units.Effects;

/// <summary>Sums the passive effects on one ship: those of every ship's skills, and those of its own buffs.</summary>
public sealed class PropHandler(Role myRole) : MySerializable
{
    const int BuffLevel = 1;

    /// <summary>An effect's condition may read the very quantity that it changes; the inner read then sees no effects.</summary>
    readonly HashSet<PropKey> beingEvaluated = [];

    public override SerializeType SerializeType => SerializeType.PropHandler;

    static bool NoSkillsExist => SkillD.Instance.mySkillConfigs.Count == 0;

    public float GetPropAddNum(PropKey key) => GetAddPropValue(key, null);

    /// <summary>The summed percentages as a fraction: -5 gives -0.05.</summary>
    public float GetPropMulNum(PropKey key) => GetMulPropValue(key, null) / 100f;

    public int GetAddPropValue(PropKey propKey, EquipMent? equipMent) =>
        GetPropValueByType(propKey, equipMent, PropApplyType.Add);

    public int GetMulPropValue(PropKey propKey, EquipMent? equipMent) =>
        GetPropValueByType(propKey, equipMent, PropApplyType.Mul);

    public int GetPropValueByType(PropKey propKey, EquipMent? equipMent, PropApplyType propApplyType)
    {
        // The usual case, and one that every read of a ship's speed, hit rate or dodge comes through.
        if (NoSkillsExist && myRole.BuffContainer.Container.Count == 0)
            return 0;
        return Triggered(SkillEffects().Concat(BuffEffects()), propKey, equipMent)
            .Where(effect => effect.Row.ApplyType == propApplyType)
            .Sum(effect =>
                FormulaD.Instance.InvokePropCalc(effect.Row.ApplyScript, [effect.Level, equipMent, effect.Row]) as int?
                ?? 0
            );
    }

    /// <summary>The shots of one attack with this weapon.</summary>
    public float GetShots(EquipMent equipMent)
    {
        var shots = GetAddPropValue(PropKey.Shots, equipMent) + equipMent.Equip.Shots * equipMent.EquipNum;
        return (1 + equipMent.OutputBonus / 100f) * ((1 + GetMulPropValue(PropKey.Shots, equipMent) / 100f) * shots);
    }

    /// <summary>Whether any skill gives the ship this ability. Buffs do not count.</summary>
    public bool IsPropTrigger(PropKey key, EquipMent? equipMent) => Triggered(SkillEffects(), key, equipMent).Count > 0;

    public bool IsOverawed() => IsPropTrigger(PropKey.Overawe, null);

    public bool HasFearlessProp() => IsPropTrigger(PropKey.FearLess, null);

    public bool CanAddAttack(EquipMent equipMent) => IsPropTrigger(PropKey.AddAttack, equipMent);

    public bool CanAddAttackRound() => IsPropTrigger(PropKey.AddAttackRound, null);

    List<Effect> Triggered(IEnumerable<Effect> effects, PropKey key, EquipMent? equipMent)
    {
        if (!beingEvaluated.Add(key))
            return [];
        List<Effect> triggered = [.. effects.Where(effect => effect.Row.Key == key && Holds(effect, equipMent))];
        beingEvaluated.Remove(key);
        return triggered;
    }

    bool Holds(Effect effect, EquipMent? equipMent) =>
        FormulaD.Instance.InvokePropTrigger(effect.Row.TriggerScript, [effect.Row, equipMent, myRole, effect.Source])
            is true;

    IEnumerable<Effect> SkillEffects() =>
        from source in NoSkillsExist ? [] : CombatInfoManager.getInstance().GetAllRole(myRole)
        from skill in source.SkillsDic
        from row in PassiveEffects.Rows(SkillD.Instance.GetSkillertyTemplate(skill.Key)?.PropList)
        select new Effect(row, source, skill.Value);

    IEnumerable<Effect> BuffEffects() =>
        from buff in myRole.BuffContainer.Container
        from row in buff.PropTemplates
        select new Effect(row, myRole, BuffLevel);

    /// <remarks>
    /// A class: the queries over effects have their code for classes compiled ahead, whereas for a value type of the
    /// game's they compile it in the first shots of a battle.
    /// </remarks>
    sealed record Effect(PropTemplate Row, Role Source, int Level);
}
