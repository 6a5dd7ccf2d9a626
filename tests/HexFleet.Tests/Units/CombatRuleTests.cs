/*
 * Checks the arithmetic of combat by calling the rules directly, with no ships or grid set up.
 * Damage formulas are looked up by name through FormulaD, while hits and hit rates come from
 * HitRules. Salvo rolls are handed in, so each row has one exact result; the support roll is truly
 * random and is judged by the set of values it gives.
 */
using HexFleet.Battle.Support;
using HexFleet.Screens.Cards;
using HexFleet.Units.Combat;
using HexFleet.Units.Rules;

namespace HexFleet.Tests;

public sealed class CombatRuleTests : BareRun
{
    /// <summary>
    /// The rows of formula 1 with attack above defence fit the square of the difference, capped at
    /// one bay's share of the hit points: 5 * 5 = 25, and 60 * 60 = 3600 without bays, but 1000 / 3
    /// rounded up, 334, with three.
    /// </summary>
    [Theory]
    [InlineData(1, 25, 30, 10, 0, 2)]
    [InlineData(1, 35, 30, 10, 0, 25)]
    [InlineData(1, 90, 30, 3, 0, 334)]
    [InlineData(1, 90, 30, 0, 0, 3600)]
    [InlineData(2, 90, 30, 10, 0, 300)]
    [InlineData(3, 5, 0, 2, 70, 4)]
    [InlineData(3, 10, 0, 10, 95, 21)]
    [InlineData(4, 7, 0, 1, 0, 32)]
    [InlineData(5, 90, 30, 10, 0, 500)]
    [InlineData(6, 89, 30, 10, 0, 890)]
    [InlineData(6, 90, 30, 10, 0, 200)]
    [InlineData(7, 10, 0, 1, 0, 210)]
    [InlineData(8, 10, 3, 1, 0, 33)]
    [InlineData(8, 10, 0, 1, 0, 100)]
    public void Damage_formulas(int statement, int attack, int defence, int bays, int torpedoProtection, int expected)
    {
        var hit = new DamageFormulaPara(
            TotalHitPoints: 1000,
            bays,
            attack,
            defence,
            torpedoProtection,
            MyHp: 150,
            MySpeed: 3
        );
        Assert.Equal(expected, FormulaD.Instance.InvokeFormula($"DamageFormula{statement}", [hit]));
    }

    /// <summary>
    /// The first roll shifts the sure hits by -1, 0, 1 or 2, a quarter of the range each, within
    /// zero and the four shots. A result of zero gets the second roll, which gives one hit up to
    /// 500.
    /// </summary>
    [Theory]
    [InlineData(2f, 0, 1, 2500, 9999, 3)]
    [InlineData(2f, 0, 1, 2501, 9999, 4)]
    [InlineData(2f, 0, 1, 9999, 9999, 4)]
    [InlineData(0f, 0, 1, 5001, 9999, 1)]
    [InlineData(0f, 0, 1, 7501, 9999, 2)]
    [InlineData(0f, 0, 1, 5000, 500, 1)]
    [InlineData(0f, 0, 1, 5000, 501, 0)]
    [InlineData(1f, 3, 2, 5000, 9999, 2)]
    [InlineData(1f, 3, 0, 5000, 9999, 1)]
    public void Hits_of_four_shots(
        float rate,
        int intercept,
        int penetration,
        int roll,
        int secondRoll,
        int expected
    ) =>
        Assert.Equal(
            expected,
            HitRules.SalvoHits(4, rate, intercept, penetration, new Queue<int>([roll, secondRoll]).Dequeue)
        );

    /// <summary>
    /// The first rate is (400 * 0.5 - 50) / 200. A dodge of -5 counts as 20, so 40 / 20 = 2: a rate
    /// may exceed 1.
    /// </summary>
    [Fact]
    public void Hit_rates_weigh_stealth_dodge_and_the_sky()
    {
        Assert.Equal(0.75f, HitRules.Rate(hitRate: 400, stealth: 50, dodge: 200, weaponFactor: 0.5f));
        Assert.Equal(0, HitRules.Rate(hitRate: 50, stealth: 50, dodge: 200, weaponFactor: 1));
        Assert.Equal(2, HitRules.Rate(hitRate: 40, stealth: 0, dodge: -5, weaponFactor: 1));
        Assert.Equal(0.72f, HitRules.AirRate(rate: 1, antiAirPercent: 20, airControlShare: 0.25f, penetration: 3), 4);
    }

    [Theory]
    [InlineData(10, 0.5f, new[] { 4, 5, 6 })]
    [InlineData(10, 0.51f, new[] { 5, 6 })]
    [InlineData(10, 1f, new[] { 9, 10 })]
    [InlineData(0, 1f, new[] { 0 })]
    public void The_support_roll_stays_next_to_the_expected_hits(int shots, float rate, int[] possible)
    {
        var roll = new GaussianRandom();
        // All the listed values must turn up within the 100 draws, and no others.
        Assert.Equal(
            possible,
            Enumerable.Range(0, 100).Select(_ => roll.GetRandomNum(0, shots, rate)).Distinct().Order()
        );
    }

    [Fact]
    public void An_unknown_or_failing_rule_is_logged_and_gives_nothing()
    {
        Assert.Null(FormulaD.Instance.InvokeFormula("DamageFormula9", []));
        Assert.Null(FormulaD.Instance.InvokeFormula("DamageFormula1", ["not a hit"]));
        // Both calls log an error, but only the unknown name's text is compared.
        Assert.Equal((2, "unknow formula:DamageFormula9"), (Host.Errors.Count, Host.Errors[0]));
    }
}
