using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;
using HexFleet.Units.Combat;
using HexFleet.Units.Rules;

namespace HexFleet.Authoring;

/// <summary>
/// How hard a ship hits. The game's own damage of one turn of every weapon that can harm a ship on the water, fired at
/// a player's plain light cruiser of the chapter, the middle of the line: the hits that her aim and the weapon's shots
/// give against that cruiser's dodge, times what the weapon's damage formula makes of one hit against her defence,
/// compartments and torpedo protection. Repair and supply gear, and weapons that only reach submarines, aircraft or land, count for nothing.
/// The crude sum, pieces times attack times shots of every weapon but repair and supply, is kept beside it to compare.
/// </summary>
public sealed class Firepower(ContentSet content)
{
    /// <summary>An air group's share of the air over the target, when neither side holds it.</summary>
    const float EvenAirControl = 0.5f;

    readonly Dictionary<int, EquipTypeTemplate> kinds = content.Rows<EquipTypeTemplate>().ToDictionary(kind => kind.Id);
    readonly Dictionary<int, RoleTypeTemplate> types = content
        .Rows<RoleTypeTemplate>()
        .ToDictionary(type => type.ClassID);
    readonly Dictionary<int, RoleTemplate> targets = [];

    /// <summary>The weapons that she fires, with their pieces: every filled slot of a weapon that is not support gear.</summary>
    IEnumerable<(EquipTemplate Weapon, EquipTypeTemplate Kind, int Pieces)> Weapons(RoleTemplate ship) =>
        from slot in ship.EquipGroup
        where slot[1] != 0 && slot[2] > 0
        let weapon = content.Find<EquipTemplate>(slot[1])
        where weapon is { MainType: > 0 } && kinds.ContainsKey(weapon.Etype)
        let kind = kinds[weapon.Etype]
        where !(kind.IsSupply || kind.IsService || kind.IsSelfsave)
        select (weapon, kind, slot[2]);

    /// <summary>The weapon pieces that she carries, support gear aside.</summary>
    public int Pieces(RoleTemplate ship) => Weapons(ship).Sum(weapon => weapon.Pieces);

    public double Crude(RoleTemplate ship) =>
        Weapons(ship).Sum(weapon => (double)weapon.Pieces * weapon.Weapon.Attack * weapon.Weapon.Shots);

    /// <summary>Her damage in one turn of fire on the player's plain light cruiser of the chapter.</summary>
    public double Of(RoleTemplate ship, int chapter)
    {
        var target = Target(chapter);
        var type = types[target.Rtype];
        double total = 0;
        foreach (var (weapon, kind, pieces) in Weapons(ship))
        {
            if (!kind.CanHarm(isSub: false, isLand: false, isAir: false))
                continue;
            var rate = (float)Math.Max(0, ship.Hitrate) * kind.CV / Math.Max(20, target.Dodge);
            if (kind.Airattack == 1)
                rate = rate * (MathF.Sqrt(EvenAirControl) + 0.1f) * weapon.IV * 0.5f;
            var hits = weapon.Shots * Math.Min(1, rate);
            var hit = new DamageFormulaPara(
                target.Hp,
                type.Bays,
                weapon.Attack,
                target.Defend,
                type.Atrop,
                ship.Hp,
                types.GetValueOrDefault(ship.Rtype)?.Move ?? 0,
                weapon.IV
            );
            total += pieces * hits * PerHit(kind.Statement, hit);
        }
        return total;
    }

    static int PerHit(int statement, DamageFormulaPara hit) =>
        statement switch
        {
            1 => Formula.DamageFormula1(hit),
            2 => Formula.DamageFormula2(hit),
            3 => Formula.DamageFormula3(hit),
            4 => Formula.DamageFormula4(hit),
            5 => Formula.DamageFormula5(hit),
            6 => Formula.DamageFormula6(hit),
            7 => Formula.DamageFormula7(hit),
            8 => Formula.DamageFormula8(hit),
            _ => 0,
        };

    /// <summary>A player's light cruiser as the chapter builds her, with no fittings beyond her guns.</summary>
    RoleTemplate Target(int chapter) =>
        targets.TryGetValue(chapter, out var found)
            ? found
            : targets[chapter] = Archetype.Row(0, "", Hull.LightCruiser, chapter, Fit.Elite, nation: 1);
}
