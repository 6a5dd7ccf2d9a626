/*
 * Carries one shot from firing to its result. DealDamage checks the shot, starts it, waits for
 * IsAttacking to fall, then repairs, resupplies or strikes. A strike rolls its damage in
 * calcDamage, which combines hit rate, number of hits and damage per hit, and hands the total to
 * the target's Defend. Ammunition is not touched for the attacker here, because Attack has spent
 * it before calling DealDamage.
 */
using HexFleet.Battle;
using HexFleet.Battle.Hud;
using HexFleet.Data.Logging;
using HexFleet.Game.Ships;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Pools;
using HexFleet.Shell.Scheduling;
using HexFleet.Units.Combat;
using HexFleet.Units.Rules;

namespace HexFleet.Units;

partial class Unit
{
    /// <summary>
    /// The buff that a ramming ship puts on herself.
    /// </summary>
    const int HullBreachBuff = 100;

    /// <summary>True from the firing of a shot until its effect has been settled.</summary>
    public bool DealingDamage { get; private set; }

    /// <summary>The routine that fires one weapon at one target and settles the result when the shot lands.</summary>
    public virtual IEnumerator DealDamage(Unit other, EquipMent equipMent, bool ignoreRange, bool noPlayEffect)
    {
        // Checked anew for each target, since Attack waits between shots and either ship may have
        // left meanwhile.
        if (HasLeft || IsMoving || ActionPoints == 0 || !IsUnitAttackable(other, equipMent, ignoreRange))
            yield break;
        DealingDamage = true;
        try
        {
            MarkAsAttacking(other, equipMent);
            yield return new ConditionWaiter(() => !IsAttacking);
            // Either ship can leave while the shot is in flight; nothing is settled then, and the
            // ammunition stays spent.
            if (HasLeft || other.HasLeft)
                yield break;
            if (equipMent.Repairs)
                Repair(other, equipMent);
            else if (equipMent.Kind.IsSupply)
                Resupply(other, equipMent);
            else
                Strike(other, equipMent, noPlayEffect);
        }
        finally
        {
            // Also runs on the early exit above and on an exception, so the flag does not stay
            // raised.
            DealingDamage = false;
        }
    }

    /// <summary>Rolls one salvo and gives its total damage. It also adds the hit's buff and charges a ram its own loss.</summary>
    public int calcDamage(Unit other, EquipMent equipMent)
    {
        var rate = HitRateAgainst(other, equipMent);
        var shots = Role.PropHandler.GetShots(equipMent);
        var hits = RollHits(other, equipMent, shots, rate);
        // The rate is already fixed, but DamagePerHit below reads the target with this buff on.
        if (hits > 0)
            other.Role.BuffContainer.AddBuff(equipMent.AddDebuffID());

        // Only the salvo's count drops the fraction: 3.7 shots are recorded as 3, while RollHits
        // receives 3.7.
        var salvo = new Salvo(this, equipMent, other, (int)shots, hits, DamagePerHit(other, equipMent));
        LogUtils.DebugPrintf(
            $"伤害判定：共{salvo.Shots}发，最终命中率{rate}，实际命中{hits}发，防雷率{other.Role.BonusAtrop}，每发伤害{salvo.DamagePerHit}，共伤害{salvo.Total}",
            PrintfColor.Blue
        );
        if (salvo.LogLine() is { } line)
            CombatGui.ShowConsole(line);
        // Takes the rammer's loss without sinking her; Strike checks her hull once the target has
        // been dealt with.
        if (salvo.IsRam && hits > 0)
            SufferRamming(salvo.RammerLoss);
        return salvo.Total;
    }

    /// <param name="other">The attacker; none for the support strike.</param>
    public virtual void Defend(Unit? other, EquipMent euiqMent, int damage)
    {
        if (HasLeft)
            return;
        if (other is not null)
            MarkAsDefending(other);
        // Zero damage reads as a miss, even if shots hit but did no harm.
        ShowText(
            damage == 0 ? "未命中" : euiqMent.Kind.Prefix + damage,
            damage == 0 ? TextTone.Miss : TextTone.Harm,
            isCause: true
        );
        Hp -= damage;
        if (Hp > 0)
            return;
        CombatGui.ShowConsole($"{other?.Role.Name ?? "支援技能"} 摧毁了 {Role.Name} ！");
        TriggerDestory(other, damage);
    }

    void Repair(Unit other, EquipMent equipMent)
    {
        // A ship missing 80 hit points gets 80 from a repair of 200. Her buffs are cleared
        // whatever the amount.
        var restored = Math.Min(other.Role.MissingHp, equipMent.SupportAmount);
        other.Hp += restored;
        other.Role.BuffContainer.Clear();
        other.ShowText(equipMent.Kind.Prefix + restored, TextTone.Repair);
        CombatGui.ShowConsole($"{Role.Name} 为 {other.Role.Name} 修复了{restored}生命值。");
    }

    void Resupply(Unit other, EquipMent equipMent)
    {
        // The same minimum that SpendAmmo took from this ship for her first target, so the two
        // must change together.
        var delivered = Math.Min(other.Role.MissingAmmo, equipMent.SupportAmount);
        other.AmmoCount += delivered;
        other.ShowText(equipMent.Kind.Prefix + delivered, TextTone.Supply);
        CombatGui.ShowConsole($"{Role.Name} 向 {other.Role.Name} 输送了{delivered}弹药。");
    }

    /// <remarks>
    /// The salvo's hit number shows before the fire or flooding it starts, the rammer's own loss and the experience of a
    /// sinking, though those are settled first.
    /// </remarks>
    void Strike(Unit other, EquipMent equipMent, bool noPlayEffect)
    {
        // Paired with EndNews in the finally block, so that an exception cannot leave the news
        // open.
        ToastMidMsg.Instance.BeginNews();
        try
        {
            var damage = calcDamage(other, equipMent);
            if (damage > 0 && !noPlayEffect)
                EffectManager.getInstance().PlayHitEffect(equipMent.Equip, other);
            other.Defend(this, equipMent, damage);
        }
        finally
        {
            ToastMidMsg.Instance.EndNews();
        }
        // Ramming several ships in one run can cost the whole hull.
        if (Hp <= 0 && !Grid.IsOver)
            TriggerDestory(null, 0);
    }

    float HitRateAgainst(Unit other, EquipMent equipMent)
    {
        // Both the bonus and the ratios below follow the attacker's side, not the target's.
        var isPlayers = CommanderNumber == CellGrid.PlayerSide;
        var bonus = isPlayers ? Grid.MyHitrateBonus : Grid.EnemyHitrateBonus;
        var rate = HitRules.Rate(bonus + HitRate, other.Stealth, other.Dodge, equipMent.Equip.CV);
        // Comes before the missile test, so a weapon that is both gets the air rate alone.
        if (equipMent.IsAirAttack)
            return HitRules.AirRate(
                rate,
                other.Role.GetAARate(),
                isPlayers ? Grid.MyActrlRatio : Grid.EnemyActrlRatio,
                equipMent.Equip.IV
            );
        if (!equipMent.IsMissileStrike)
            return rate;

        // A percentage: a rate of 60 with a ratio of 50 becomes 30.
        var penetration = isPlayers ? Grid.MyNukeRatio : Grid.EnemyNukeRatio;
        rate = rate * penetration / 100;
        LogUtils.DebugPrintf($"核打击判定：核打击成功率{penetration}，核打击命中率{rate}", PrintfColor.Blue);
        return rate;
    }

    static int RollHits(Unit other, EquipMent equipMent, float shots, float rate)
    {
        // No shots means no hits, hence no buff and no ramming loss.
        if (shots <= 0)
            return 0;
        return (DamageStatement)equipMent.Equip.Statement == DamageStatement.Ram
            ? HitRules.RamHits(shots, rate)
            : HitRules.SalvoHits(
                shots,
                rate,
                other.Role.GetIntercept(),
                equipMent.Equip.IV,
                () => Rng.Range(0, HitRules.RollRange)
            );
    }

    /// <summary>
    /// The statement number picks the rule: 3 calls "DamageFormula3". The rule must return an int;
    /// an unknown name, a failure or another type, such as a float, counts as 0. The arguments mix
    /// both ships: the first MaxHp is the target's, the second the attacker's.
    /// </summary>
    int DamagePerHit(Unit other, EquipMent equipMent)
    {
        var hit = new DamageFormulaPara(
            other.MaxHp,
            other.Role.Bays,
            equipMent.GetEquipDamage(),
            other.DefendCount,
            other.Role.BonusAtrop,
            MaxHp,
            Role.Move,
            equipMent.Equip.IV,
            other.Role.IsAir,
            other.Role.IsLand
        );
        return FormulaD.Instance.InvokeFormula($"DamageFormula{equipMent.Equip.Statement}", [hit]) as int? ?? 0;
    }

    void SufferRamming(int loss)
    {
        ShowText($"损坏{loss}", TextTone.Harm);
        Hp -= loss;
        Role.BuffContainer.AddBuff(HullBreachBuff);
    }
}
