/*
 * Checks what each kind of weapon and support gear does when a ship uses it, and how buffs, skills
 * and repairs change a ship. Most tests place ships a few cells apart, call Fire, and compare
 * Damaged with the expected flags in the order in which the enemies were listed. Tests of special
 * cases first edit ammunition, hit points, fittings or table rows, as these decide whether and how
 * a weapon fires. Ships here have 5000 hit points and 1000 rounds when full.
 */
using static HexFleet.Tests.Fixtures;

namespace HexFleet.Tests;

public sealed class WeaponTests
{
    static IEnumerable<bool> Damaged(List<Unit> ships) => ships.Select(ship => ship.Hp < ship.MaxHp);

    /// <summary>Lets the first ship fire from where it stands, at the chosen ship if there is one.</summary>
    static void Fire(TestGame game, Unit? chosen = null)
    {
        // Attack only describes the steps; the grid runs them as a task over the frames that
        // follow. No turn is ended, so a test can fire twice in a row.
        var attack = game.Grid.StartTask(game.Ours[0].Attack(game.Theirs, game.Ours, null, chosen))!;
        game.RunUntil(() => attack.Finished);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Splash_reaches_beyond_the_weapon_s_range_only_around_a_chosen_ship(bool chosen)
    {
        using var game = TestGame.InBattle(new([(Mortar, 0, 0)], [(Barge, 0, 3), (Barge, 0, 4), (Barge, 0, 5)]));
        Fire(game, chosen ? game.Theirs[0] : null);
        // The weapon reaches 3 cells but not 4. Aimed at the barge at 3, its splash also takes the
        // one at 4, and the one at 5 is out of reach either way.
        Assert.Equal([true, chosen, false], Damaged(game.Theirs));
    }

    [Fact]
    public void Weapons_fire_in_the_order_of_their_fitting_and_not_of_their_slots()
    {
        using var game = TestGame.InBattle(new([(Gunboat, 0, 0)], [(Barge, 0, 1), (Submarine, 0, 2)]));
        var ship = game.Ours[0];
        ship.Role.RemoveEquipment(0);
        // The hunter's weapon is fitted first but in the later slot. One round of ammunition lets
        // only the first weapon fire, so a damaged submarine and a whole barge show which it was.
        ship.Role.AddEquipment($"{Hunter}", 4, index: 2);
        ship.Role.AddEquipment($"{Gunboat}", 4, index: 1);
        ship.AmmoCount = 1;
        Fire(game);
        Assert.Equal([false, true], Damaged(game.Theirs));
    }

    [Fact]
    public void A_beam_hits_everything_on_its_line_ahead_and_in_range()
    {
        using var game = TestGame.InBattle(
            new([(Beam, 0, 1)], [(Hulk, 0, 2), (Barge, 0, 4), (Barge, 0, 5), (Barge, 0, 0), (Barge, 1, 1)])
        );
        Fire(game, game.Theirs[1]);
        // The last three are spared for different reasons: one is out of range, one lies behind
        // the ship and one beside the line.
        Assert.Equal([true, true, false, false, false], Damaged(game.Theirs));
    }

    [Theory]
    [InlineData(Gunboat, true, false)]
    [InlineData(Hunter, false, true)]
    public void Only_a_hunter_can_hit_a_submarine_and_it_hits_nothing_else(int ship, bool barge, bool submarine)
    {
        using var game = TestGame.InBattle(new([(ship, 0, 0)], [(Barge, 0, 1), (Submarine, 0, 2)]));
        // Each target is chosen once, so one left whole was aimed at and not merely passed over.
        Fire(game, game.Theirs[0]);
        Fire(game, game.Theirs[1]);
        Assert.Equal([barge, submarine], Damaged(game.Theirs));
    }

    [Fact]
    public void A_weapon_whose_damage_has_no_rule_is_logged_and_harms_nothing()
    {
        using var game = TestGame.InBattle(Duel);
        game.Ours[0].Role.myEquipMents[0].Equip.TypeTemplate.Statement = 99;
        Fire(game, game.Theirs[0]);
        Assert.Equal((true, 5000), (game.Ours[0].HasAttacked, game.Theirs[0].Hp));
        // Taking the errors also clears them; left in place, this expected one would fail the test
        // on disposal.
        Assert.Equal(["unknow formula:DamageFormula99"], game.TakeErrors());
    }

    [Fact]
    public void An_empty_magazine_counts_as_an_attack_but_fires_nothing()
    {
        using var game = TestGame.InBattle(Duel);
        game.Ours[0].AmmoCount = 0;
        Fire(game);
        Assert.Equal((true, 5000), (game.Ours[0].HasAttacked, game.Theirs[0].Hp));
    }

    /// <summary>
    /// The limit is 100 rounds, a tenth of a full magazine: 101 is too many. The last row has no
    /// ammunition but too little hull left to ram.
    /// </summary>
    [Theory]
    [InlineData(101, 5000, false)]
    [InlineData(100, 5000, true)]
    [InlineData(0, 100, false)]
    public void A_ship_rams_only_when_nearly_out_of_ammunition_and_sound_enough(int ammo, int hp, bool rams)
    {
        using var game = TestGame.InBattle(new([(Rammer, 0, 0)], [(Barge, 0, 1)]));
        var ship = game.Ours[0];
        (ship.AmmoCount, ship.Hp) = (ammo, hp);
        Fire(game);

        // The weapon's ammunition cost is read here as a percentage of the full 5000 hit points,
        // paid from the rammer's own hull.
        var loss = 5000 * ship.Role.myEquipMents[0].GetEquipMentAmmoCost() / 100;
        Assert.Equal((rams ? hp - loss : hp, rams ? 1 : 0), (ship.Hp, ship.Role.BuffContainer.Container.Count));
        Assert.Equal([rams], Damaged(game.Theirs));
    }

    [Fact]
    public void A_rammer_that_spends_its_whole_hull_in_one_run_sinks()
    {
        using var game = TestGame.InBattle(
            new([(Rammer, 0, 0), (Barge, 9, 0)], [(Barge, 0, 1), (Barge, 0, 2), (Barge, 0, 3)])
        );
        var (ship, ram) = (game.Ours[0], game.Ours[0].Role.myEquipMents[0]);
        // Ramming along a line lets one run strike several ships. The hull is set to the cost of
        // exactly two blows, so the rammer sinks at the second and the third barge is spared.
        ram.Kind.Range_type = (int)AttackType.LineDirection;
        (ship.AmmoCount, ship.Hp) = (0, 2 * 5000 * ram.GetEquipMentAmmoCost() / 100);
        Fire(game);

        Assert.Equal([ship], game.Grid.DestoryUnits);
        Assert.Equal([true, true, false], Damaged(game.Theirs));
    }

    [Fact]
    public void A_repair_restores_no_more_than_is_missing_and_ends_the_buffs()
    {
        using var game = TestGame.InBattle(new([(Tender, 0, 0), (Gunboat, 0, 1)], [(Barge, 0, 2)]));
        var patient = game.Ours[1];
        patient.Hp -= 100;
        patient.Role.BuffContainer.AddBuff(Flooding);
        Fire(game);
        // The first repair gives 80 of the 100 missing points. A second 80 would make 5060, so it
        // stops at 5000.
        Assert.Equal((4980, 0), (patient.Hp, patient.Role.BuffContainer.Container.Count));
        Fire(game);
        Assert.Equal(5000, patient.Hp);
    }

    [Fact]
    public void A_collier_hands_over_only_what_is_lacking_and_never_to_another_collier()
    {
        using var game = TestGame.InBattle(new([(Collier, 0, 0), (Collier, 0, 1), (Gunboat, 0, 2)], [(Barge, 9, 2)]));
        (game.Ours[1].AmmoCount, game.Ours[2].AmmoCount) = (0, 970);
        Fire(game);
        Fire(game);
        // The gunboat lacks 30 and the collier pays just that. The second call finds nobody to
        // supply, though the other collier is empty.
        Assert.Equal([970, 0, 1000], game.Ours.Select(ship => ship.AmmoCount));
    }

    [Fact]
    public void Buffs_act_for_their_duration_and_an_unknown_one_is_not_added()
    {
        using var game = TestGame.InBattle(new([(Gunboat, 0, 0)], [(Barge, 9, 2)]));
        var (ship, buffs) = (game.Ours[0], game.Ours[0].Role.BuffContainer);
        // Adding Flooding again replaces the first and puts it last. Id 0 is passed over without
        // an error, while 404 is logged.
        foreach (var id in new[] { Flooding, JammedRudder, Flooding, 0, 404 })
            buffs.AddBuff(id);
        Assert.Equal(["错误的buffid = 404"], game.TakeErrors());
        Assert.Equal([JammedRudder, Flooding], buffs.Container.Select(buff => buff.BuffID));

        // Flooding takes 500 in each of two rounds and then ends. The jammed rudder holds movement
        // at 1 in the first round only, after which it returns to 3.
        foreach (var expected in new[] { (4500, 1), (4000, 3), (4000, 3) })
        {
            game.PassRound();
            Assert.Equal(expected, (ship.Hp, ship.Role.Move));
        }
    }

    [Fact]
    public void A_skill_reaches_the_ships_its_relation_names_even_when_it_reads_what_it_changes()
    {
        using var game = TestGame.InBattle(new([(Gunboat, 0, 0), (Gunboat, 0, 1)], [(Barge, 9, 2)]));
        var slowing = PropD.Instance.GetPropertyTemplate(2)!;
        (slowing.Target, slowing.Tolerance, slowing.MaxLevel) = (ApplyTarget.Friend, 3, 3);
        SkillD.Instance.mySkillConfigs[1] = new() { SkillID = 1, PropList = [2] };
        // The level of 9 is above the effect's MaxLevel of 3. The holder and its friend both gain
        // 4 on a movement of 3, and the enemy gains nothing.
        game.Ours[0].Role.SkillsDic[1] = 9;
        Assert.Equal([7, 7, 3], game.Ours.Concat(game.Theirs).Select(ship => ship.Role.Move));

        slowing.TriggerScript = "MoveOverawe";
        // With this trigger set, reading Move still has to come to an end, and it gives 3 without
        // the gain.
        Assert.Equal(3, game.Ours[0].Role.Move);
    }

    [Fact]
    public void In_port_a_short_stock_is_spent_whole_on_a_repair()
    {
        using var game = TestGame.BeforeBattle(Duel);
        var ship = game.Player.myRoles[0];
        ship.Hp -= 300;
        game.Player.BonusToBaggage(new() { id = Const.IRON_CLASS_ID, num = 120 }, ItemGainSource.STORY);
        Assert.False(Formula.CAN_REPAIR([ship]));
        Formula.ROLE_REPAIR(ship);
        Formula.ROLE_REPAIR(ship);
        // Each unit of iron restores one hit point: 4700 + 120 = 4820. CAN_REPAIR is false because
        // 120 does not cover 300, yet ROLE_REPAIR still spends what there is, and the second call
        // has nothing left to use.
        Assert.Equal((4820, 0), (ship.Hp, game.Player.GetPropertyAmount(Const.IRON_CLASS_ID)));
    }
}
