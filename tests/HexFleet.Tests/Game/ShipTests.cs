/*
 * Checks how a ship's values follow from her hull, her fitted pieces and the player's bag, and how
 * she gains levels, is granted, changes hull and is written to bytes. SmallWorld's constructor
 * writes the tables and loads them, and only then does the constructor here log the player in.
 * xUnit builds a new instance for each case, so that set-up runs again before each one. The
 * expected numbers rest on SmallWorld's rows, so a changed row there changes the sums here.
 */
using HexFleet.Data.Binary;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Screens.Cards;
using HexFleet.Units.Rules;

namespace HexFleet.Tests;

public sealed class ShipTests : SmallWorld
{
    public ShipTests() => LogIn();

    [Fact]
    public void Fitting_moves_pieces_between_bag_and_slot_and_the_ship_s_values_follow()
    {
        Give(Magazine, 1);

        Player.DoEquip(Flagship, InBag(Armour), ArmourSlot);
        // After this fitting MaxHp is 100 + 2 × 25 = 150, Defend 5 + 4 = 9, Ammo 50 + 15 = 65, and
        // HitRate 300 from the hull + 10 from its type. Hp stays at 100, since fitting raises the
        // ceiling without filling it.
        Player.DoEquip(Flagship, InBag(Magazine), MagazineSlot);

        // Hit points count for each piece, defence once a slot and never for the gun.
        Assert.Equal(
            (100, 150, 9, 65, 310),
            (Flagship.Hp, Flagship.MaxHp, Flagship.Defend, Flagship.Ammo, Flagship.HitRate)
        );
        // Three Armour at the start less the two that the slot takes leave one. The only Magazine
        // is used up, and its stack must leave the list, or Assert.Single fails.
        Assert.Equal(1, Assert.Single(Player.myEquipList).Amount);
        // The magazine's RANGEGUN of 1 reaches the gun in another slot: 3 from equip_type + 1 = 4.
        var guns = Flagship.myEquipMents[GunSlot];
        Assert.Equal((4, 34), (guns.GetEquipRangeMax(), guns.GetEquipMentAmmoCost()));

        Player.UnEquip(Flagship, ArmourSlot);
        Assert.Equal((3, 5), (InBag(Armour).Amount, Flagship.Defend));
    }

    [Theory]
    [InlineData(LightArmour, 1)]
    [InlineData(HeavyArmour, 2)]
    public void Too_few_pieces_or_too_much_weight_leave_the_slot_and_the_bag_alone(int classId, int pieces)
    {
        Player.DoEquip(Flagship, InBag(Armour), ArmourSlot);
        Give(classId, pieces);

        // One LightArmour is short of the two that the slot takes. Two HeavyArmour weigh 82, which
        // with the guns' 20 makes 102 against a Load of 100, even with the old armour's weight
        // taken off.
        Player.DoEquip(Flagship, InBag(classId), ArmourSlot);

        Assert.Equal(Armour, Flagship.myEquipMents[ArmourSlot].Equip.ClassId);
        Assert.Equal(pieces, InBag(classId).Amount);
    }

    [Fact]
    public void A_ship_keeps_only_the_hit_points_and_ammunition_that_its_finished_fit_holds()
    {
        Give(LightArmour, 2);
        Give(Magazine, 1);
        Player.DoEquip(Flagship, InBag(Armour), ArmourSlot);
        Player.DoEquip(Flagship, InBag(Magazine), MagazineSlot);
        (Flagship.Hp, Flagship.RemainderAmmo) = (Flagship.MaxHp, Flagship.Ammo);

        // The ceiling falls from 150 to 100 + 2 × 20 = 140. If Hp were cut while the slot stood
        // empty between the two armours, it would end at 100 instead.
        Player.DoEquip(Flagship, InBag(LightArmour), ArmourSlot);
        Assert.Equal((140, 65), (Flagship.Hp, Flagship.RemainderAmmo));

        Player.UnEquip(Flagship, ArmourSlot);
        Player.UnEquip(Flagship, MagazineSlot);
        Assert.Equal((100, 50), (Flagship.Hp, Flagship.RemainderAmmo));
    }

    [Fact]
    public void A_weapon_without_a_ship_has_the_values_of_its_row()
    {
        // Three guns cost 3 × 10 ammunition but still do the 30 damage of one row, and with a null
        // owner no ship adds anything to the range of 1 to 3.
        var weapon = new EquipMent(Gun, 3, 1, owner: null);

        Assert.Equal(
            (30, 1, 3, 30),
            (
                weapon.GetEquipDamage(),
                weapon.GetEquipRangeMin(),
                weapon.GetEquipRangeMax(),
                weapon.GetEquipMentAmmoCost()
            )
        );
    }

    [Fact]
    public void Air_defence_and_ramming_follow_their_rules()
    {
        WriteTable(
            "equip.csv",
            "ClassID,Etype,MainType,Attack,Antiair,Airctrl,ExtraClass:EquipExtraClass,ExtraValue",
            "1101,11,2,30,1000,1000,RANGEAIR,1",
            "7101,71,0,0,0,0,AIRDEFEND,120",
            "7401,74,0,0,0,0,FUELCOST,-20"
        );
        // The rewritten file counts only once Restart has loaded it, and the new login then makes
        // a Flagship from the new rows.
        Restart();
        LogIn();
        // AddEquipment places pieces by id, count and slot without drawing on the bag, which holds
        // no Magazine here.
        Flagship.AddEquipment($"{Armour}", 2, ArmourSlot);
        Flagship.AddEquipment($"{Magazine}", 1, MagazineSlot);

        Assert.Equal((3000, 4400 + 600, 70), (Flagship.ShipActrl, Flagship.Antiair, Flagship.AARate));
        Assert.Equal((120, 2), (Flagship.Impact, Flagship.FuelCost));
    }

    [Theory]
    [InlineData(50, 1, 50)]
    [InlineData(51, 2, 1)]
    [InlineData(151, 3, 1)]
    [InlineData(1000, 4, 650)]
    [InlineData(-5, 1, -5)]
    public void A_level_takes_more_than_its_row_and_stops_at_the_top(int gain, int level, int rest)
    {
        // Each level is left only with more than its NeedExp, which is then taken off: 50 stays at
        // level 1, while 151 - 50 - 100 = 1 at level 3. From 1000, 650 remains at level 4, the
        // last row, although that row says 400. A loss can leave Exp below zero.
        Flagship.AddExp(gain);

        Assert.Equal((level, rest), (Flagship.Level, Flagship.Exp));
    }

    [Fact]
    public void Every_granted_ship_is_a_new_one_at_its_level_and_a_full_fleet_spills_into_the_reserve()
    {
        // For a Role bonus num is the level, not a count. The level 1 Flagship and the first five
        // grants fill the six places of the main fleet, so the sixth grant goes to the reserve.
        for (var level = 2; level <= 7; level++)
            Player.BonusToBaggage(
                new BonusData
                {
                    type = BonusType.Role,
                    id = Cruiser,
                    num = level,
                },
                ItemGainSource.STORY
            );

        Assert.Equal([1, 2, 3, 4, 5, 6], Player.myRoles.Select(ship => ship.Level));
        var spare = Player.myBackupRoles[^1];
        Assert.Equal(7, spare.Level);
        Assert.False(Player.RoleActive(spare, RoleActiveType.Main));
        Assert.True(Player.OwnsShip(spare));
        // Ownership goes by the ship herself, not by her id: a Cruiser fresh from CreateRole has
        // joined no fleet.
        Assert.False(Player.OwnsShip(Player.CreateRole(Cruiser)));
    }

    [Fact]
    public void A_transfer_keeps_level_and_experience_and_returns_the_old_equipment()
    {
        var old = Flagship;
        // 60 passes the 50 of level 1 and leaves level 2 with 10, just the level that the transfer
        // row asks for. It also asks for 30 Steel and 400 Money, so 29 Steel is one short.
        old.AddExp(60);
        Give(Steel, 29);
        Assert.False(Player.CanTransfer(old));
        Give(Steel, 1);
        Assert.True(Player.CanTransfer(old));

        Player.TransferRole(old);

        // Flagship is read anew and is now the successor, while old still points to the replaced
        // ship. The two guns in the bag came off the old hull.
        Assert.Equal((RefittedCruiser, 2, 10), (Assert.Single(Player.myRoles).Id, Flagship.Level, Flagship.Exp));
        Assert.Equal(
            (600, 0, 2),
            (Player.GetPropertyAmount(Money), Player.GetPropertyAmount(Steel), InBag(Gun).Amount)
        );
        Assert.True(Player.IsOwnRole(Cruiser) && Player.HasRole(Cruiser));
        Assert.False(Player.OwnsShip(old));
    }

    // A name that the player paid for is his ship's, whatever hull she sails in; one that he never changed is the hull's.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_transfer_keeps_the_name_that_the_player_gave_her(bool renamed)
    {
        var old = Flagship;
        old.AddExp(60);
        Give(Steel, 30);
        Give(Money, Formula.ChangeNameCost());
        if (renamed)
            Player.RoleChangeName(old, "小灯");

        Player.TransferRole(old);

        Assert.Equal(renamed ? "小灯" : Flagship.RoleTemplate.Name, Flagship.Name);
    }

    [Fact]
    public void A_transfer_that_cannot_finish_takes_nothing()
    {
        // The purchase takes 300 of the 1000 Money, so 700 has to survive. Destroyer has no
        // transfer row, the Boat's row leads to 999, which the ship table lacks, and the created
        // Cruiser belongs to no fleet.
        Player.BuyRole(Destroyer);
        var (withoutRow, withoutSuccessor, notOurs) = (
            Player.myBackupRoles[^1],
            Player.myGuardRoles[0],
            Player.CreateRole(Cruiser)
        );
        Role[] ships = [withoutRow, withoutSuccessor, notOurs];

        // Nothing asks CanTransfer first, so TransferRole has to refuse by itself before it takes
        // goods or strips a gun.
        Array.ForEach(ships, Player.TransferRole);

        Assert.Equal(700, Player.GetPropertyAmount(Money));
        Assert.All(ships, ship => Assert.Single(ship.myEquipMents));
        Assert.Equal(3, Host.Errors.Count);
    }

    [Fact]
    public void The_binary_body_of_a_ship_and_of_a_slot_round_trips_and_keeps_the_gauges_in_range()
    {
        // Integers are four bytes, lowest first. After the length 02 and the letters ab come level
        // 3, Hp 0x78 = 120, Exp 0x11 = 17, a 34 that only the round trip checks, and ammunition 9.
        var ship = BinaryFormatTests.Hex("02 6162  03000000 78000000 11000000 22000000 09000000");
        var slot = BinaryFormatTests.Hex("03 02000000  05000000");
        var (copy, fitted) = (Player.CreateRole(Cruiser), Flagship.myEquipMents[GunSlot]);

        copy.DeSerialize(new MyBinaryReader(new MemoryStream(ship)));
        fitted.DeSerialize(new MyBinaryReader(new MemoryStream(slot)));

        Assert.Equal(("ab", 3, 120, 17, 9), (copy.Name, copy.Level, copy.Hp, copy.Exp, copy.RemainderAmmo));
        Assert.Equal(ship, BinaryFormatTests.Written(copy.Serialize));
        Assert.Equal((2, 5), (fitted.Equip.Amount, fitted.EquipNum));
        Assert.Equal(slot, BinaryFormatTests.Written(fitted.Serialize));

        // F6FFFFFF is -10 and FBFFFFFF is -5. Reading lifts both gauges to 0 and a level of 0 to
        // 1.
        copy.DeSerialize(
            new MyBinaryReader(
                new MemoryStream(BinaryFormatTests.Hex("00 00000000 F6FFFFFF 00000000 00000000 FBFFFFFF"))
            )
        );
        Assert.Equal(("", 1, 0, 0), (copy.Name, copy.Level, copy.Hp, copy.RemainderAmmo));
    }
}
