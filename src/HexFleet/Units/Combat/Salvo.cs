/*
 * Holds the outcome of one weapon's fire at one target and derives the damage and the battle-log
 * sentence from it. The statement number of the weapon's type selects the wording. Guns,
 * torpedoes, rams and missiles have separate sentences for a hit and for a complete miss.
 */
using HexFleet.Game.Ships;
using HexFleet.Units.Rules;

namespace HexFleet.Units.Combat;

/// <summary>What one weapon did to one target, and how the battle log tells it.</summary>
sealed record Salvo(Unit Attacker, EquipMent Weapon, Unit Target, int Shots, int Hits, int DamagePerHit)
{
    /// <summary>
    /// Three hits of 40 give 120; a complete miss gives 0.
    /// </summary>
    public int Total => DamagePerHit * Hits;

    public bool IsRam => Statement == DamageStatement.Ram;

    /// <summary>The hit points that a ram which strikes home costs its own ship.</summary>
    public int RammerLoss => Weapon.GetEquipMentAmmoCost() * Attacker.MaxHp / 100;

    /// <summary>
    /// The cast is unchecked: a number outside the enum matches no named arm in LogLine, which then
    /// returns null.
    /// </summary>
    DamageStatement Statement => (DamageStatement)Weapon.Equip.Statement;

    /// <returns>None for a weapon without a known damage formula.</returns>
    public string? LogLine()
    {
        var (attacker, weapon, target) = (Attacker.Role.Name, Weapon.WeaponName, Target.Role.Name);
        var aim = $"{attacker} {weapon} 向 {target}";
        // Worked out for every weapon, but only the gun and missile lines use it; bombs have their
        // own test below.
        var piercing = Weapon.Pierces(Target.Role) ? "并击穿" : "但未击穿";
        // Arms are tried from the top, so the bomb arm with the condition has to stand before the
        // plain one. An attack of 100 against a DefendCount of 40 leads by exactly 60 and is told
        // as piercing. Bomb, nuclear and beam lines ignore the hit flag and can report 0 hits.
        return (Statement, Hits > 0) switch
        {
            (DamageStatement.Gun or DamageStatement.HeavyGun, true) =>
                $"{aim} 开火{Shots}发， 命中{Hits}发{piercing}， 每发伤害{DamagePerHit}。",
            (DamageStatement.Gun or DamageStatement.HeavyGun, false) => $"{aim} 开火{Shots}发，均未命中。",
            (DamageStatement.Torpedo, true) => $"{aim} 射击{Shots}发， 命中{Hits}发， 每发伤害{DamagePerHit}。",
            (DamageStatement.Torpedo, false) => $"{aim} 射击{Shots}发，均未命中。",
            (DamageStatement.Ram, true) =>
                $"{attacker} 舍身撞击了 {target}！ 对其造成{Total}伤害， 自身舰体进水并损失{RammerLoss}生命。",
            (DamageStatement.Ram, false) => $"{attacker} 试图撞击 {target}，但未能成功！",
            (DamageStatement.Missile, true) =>
                $"{attacker} 向 {target} 发射{Shots}发 {weapon} ， 命中{Hits}发{piercing}， 每发伤害{DamagePerHit}。",
            (DamageStatement.Missile, false) => $"{attacker} 向 {target} 发射{Shots}发 {weapon}，均未命中。",
            (DamageStatement.Bomb, _) when Weapon.Equip.Attack - Target.DefendCount >= Formula.BombPiercingMargin =>
                $"{aim} 投弹{Shots}发并击穿， 命中{Hits}发， 每次伤害{DamagePerHit}",
            (DamageStatement.Bomb, _) => $"{aim} 射击{Shots}发， 命中{Hits}发， 每次伤害{DamagePerHit}",
            (DamageStatement.Nuclear, _) => $"{aim} 发动核打击！ 命中{Hits}发， 每发伤害{DamagePerHit}",
            (DamageStatement.Beam, _) => $"{aim} 照射{Shots}次， 命中{Hits}次， 每次伤害{DamagePerHit}",
            _ => null,
        };
    }
}
