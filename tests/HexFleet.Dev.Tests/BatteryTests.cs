/*
 * Builds ships with Archetype.Row and checks how a battery changes their fit. An Elite ship
 * without a battery serves as the measure, and the ship under test is compared with it slot by
 * slot. A separate case covers the Unarmed fit.
 */
using HexFleet.Harness;

namespace HexFleet.Tests;

public sealed class BatteryTests
{
    public static TheoryData<Hull, int, Fit, int> Cases =>
        new()
        {
            { Hull.Battleship, 7, Fit.Raw, -1 },
            { Hull.Battleship, 7, Fit.Raw, 1 },
            { Hull.LightCruiser, 3, Fit.Weak, -1 },
            { Hull.HeavyCruiser, 5, Fit.Line, 0 },
            { Hull.Destroyer, 8, Fit.Elite, 1 },
            { Hull.Carrier, 6, Fit.Weak, -1 },
            { Hull.Boat, 1, Fit.Raw, -1 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_weapon_slot_of_the_hull_is_filled_with_its_pieces_give_or_take_one_of_older_weapons(
        Hull hull,
        int chapter,
        Fit fit,
        int spare
    )
    {
        var plain = Archetype.Row(1, "", hull, chapter, Fit.Elite, nation: 1);
        // Chapter 7 asks for weapons of chapter 4; chapters 1 and 3 stop at 0.
        var weaponsChapter = Math.Max(0, chapter - 3);
        var ship = Archetype.Row(1, "", hull, chapter, fit, nation: 1, battery: new(spare, weaponsChapter, 0.5));
        // Index runs before the filter, so each armed slot keeps its own position for the lookup
        // in the other ship.
        var weapons = plain.EquipGroup.Index().Where(slot => slot.Item[1] != 0).ToList();
        Assert.NotEmpty(weapons);
        foreach (var (index, slot) in weapons)
        {
            var (count, fitted) = (slot[2], ship.EquipGroup[index]);
            Assert.NotEqual(0, fitted[1]);
            // A slot of one piece may hold 1 or 2, never 0; a slot of three, 2 to 4.
            Assert.InRange(fitted[2], Math.Max(1, count - 1), count + 1);
            Assert.True(Armoury.Find(fitted[1]).Chapter <= Armoury.Find(slot[1]).Chapter);
        }
        Assert.True(ship.Hitrate < plain.Hitrate);
    }

    [Fact]
    public void A_ship_without_arms_carries_none()
    {
        var ship = Archetype.Row(1, "", Hull.Boat, 1, Fit.Unarmed, nation: 1);
        Assert.All(ship.EquipGroup, slot => Assert.True(slot[1] == 0 || !IsWeapon(slot[1])));

        static bool IsWeapon(int id) => Armoury.Find(id).Row.MainType > 0;
    }
}
