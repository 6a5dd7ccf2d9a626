using HexFleet.Game.Tables.Effects;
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
/// compartments and torpedo protection, and what the fire or flooding that a hit may leave takes later. Repair and
/// supply gear, and weapons that only reach submarines, aircraft or land, count for nothing. The crude sum, pieces
/// times attack times shots of every weapon but repair and supply, is kept beside it to compare.
/// </summary>
public sealed class Firepower(
    IEnumerable<EquipTypeTemplate> kindRows,
    IEnumerable<RoleTypeTemplate> typeRows,
    Func<int, EquipTemplate?> find,
    IEnumerable<BuffTemplate> buffRows,
    IEnumerable<PropTemplate> effectRows
)
{
    /// <summary>An air group's share of the air over the target, when neither side holds it.</summary>
    const float EvenAirControl = 0.5f;

    readonly Dictionary<int, EquipTypeTemplate> kinds = kindRows.ToDictionary(kind => kind.Id);
    readonly Dictionary<int, RoleTypeTemplate> types = typeRows.ToDictionary(type => type.ClassID);
    readonly Dictionary<int, RoleTemplate> targets = [];
    readonly Dictionary<int, double> wounds = Wounds(buffRows, effectRows.ToDictionary(effect => effect.PropID));

    /// <summary>As the content folder has the tables.</summary>
    public Firepower(ContentSet content)
        : this(
            content.Rows<EquipTypeTemplate>(),
            content.Rows<RoleTypeTemplate>(),
            id => content.Find<EquipTemplate>(id),
            content.Rows<BuffTemplate>(),
            content.Rows<PropTemplate>()
        ) { }

    /// <summary>As authoring/ has the tables, for the ships that are still to be written out.</summary>
    public static Firepower Authored { get; } =
        new(
            SourceTable.Read("ships/equipment-types.md").Select(row => row.To<EquipTypeTemplate>()),
            SourceTable.Read("ships/ship-types.md").Select(row => row.To<RoleTypeTemplate>()),
            Armoury.All.ToDictionary(piece => piece.Row.ClassID, piece => piece.Row).GetValueOrDefault,
            SourceTable.Read("tables/buffs.md").Select(row => row.To<BuffTemplate>()),
            SourceTable.Read("tables/passive-effects.md").Select(row => row.To<PropTemplate>())
        );

    /// <summary>The weapons that she fires, with their pieces: every filled slot of a weapon that is not support gear.</summary>
    IEnumerable<(EquipTemplate Weapon, EquipTypeTemplate Kind, int Pieces)> Weapons(RoleTemplate ship) =>
        from slot in ship.EquipGroup
        where slot[1] != 0 && slot[2] > 0
        let weapon = find(slot[1])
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
            var hits = Hits(weapon.Shots * pieces, rate);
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
            total += hits * (PerHit(kind.Statement, hit) + Wound(weapon) * target.Hp);
        }
        return total;
    }

    /// <summary>
    /// The hits that a weapon's shots make on the mean, as the game rolls them: its sure hits are moved by one down, none,
    /// one or two up with even chances, no more than it fires, and a weapon that would hit nothing hits once in twenty.
    /// So even a poor aim makes most weapons hit about once a turn, and a weak ship is weak in what one hit does.
    /// </summary>
    static double Hits(float shots, float rate)
    {
        var sure = shots * (float)Math.Min(1.0, rate);
        var hits = new[] { -1, 0, 1, 2 }.Select(band => Math.Min((int)Math.Max(0, sure + band), (int)shots)).ToList();
        return hits.Average() + hits.Count(count => count == 0) / 4.0 * 0.0501;
    }

    /// <summary>
    /// The share of a ship's hit points that a hit takes later, on the mean, by the damage that it may leave: the game
    /// rolls once, and the first of flooding, fire, a damaged weapon, steering and instruments whose chance the roll is
    /// under is the one left.
    /// </summary>
    double Wound(EquipTemplate weapon)
    {
        (int Buff, int Chance)[] chances =
        [
            (100, weapon.RateBreakWater),
            (101, weapon.RateBreakFire),
            (102, weapon.RateBreakCannon),
            (103, weapon.RateBreak),
            (104, weapon.RateBreakMast),
        ];
        var (share, below) = (0.0, 0);
        foreach (var (buff, chance) in chances)
        {
            share += Math.Max(0, chance - below) / 100.0 * wounds.GetValueOrDefault(buff);
            below = Math.Max(below, chance);
        }
        return share;
    }

    /// <summary>
    /// The share of her hit points that each kind of damage left takes, over the turns that it lasts: its own, or as many
    /// as its chance to be put out each turn makes on the mean.
    /// </summary>
    static Dictionary<int, double> Wounds(IEnumerable<BuffTemplate> buffs, Dictionary<int, PropTemplate> effects) =>
        buffs.ToDictionary(
            buff => buff.BuffID,
            buff =>
                buff.PropList.Select(effects.GetValueOrDefault)
                    .Where(effect => effect is { Key: PropKey.ReduceHp })
                    .Sum(effect => -effect!.Leader / 100.0)
                * (
                    buff.Duration > 0 ? buff.Duration
                    : buff.RemoveRate > 0 ? 1 / buff.RemoveRate
                    : 1
                )
        );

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
