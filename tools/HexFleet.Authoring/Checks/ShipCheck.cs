/*
 * Holds the rules within and between ship types, ships, their transfers and the level table, and
 * puts each broken one into Problems. Check makes five passes: types, ships, the ownable ships as
 * a set, transfers, then levels. CheckShip hands a ship to CheckSlots only once her slots have the
 * right shape. Several rules let a missing type through, because another rule already reports it.
 * The passes share only the content and the problems, and none relies on what an earlier one
 * found.
 */
namespace HexFleet.Dev;

/// <summary>Ship types, ships, transfers and levels.</summary>
sealed class ShipCheck : IContentCheck
{
    const int SlotCount = 7;
    const int LandUnit = 2;
    const int LeastOwnable = 100;
    const int LeastOwnableTypes = 12;
    const int Nations = 15;

    /// <summary>The script of one battle turns on the player's own ships of these ids.</summary>
    static readonly int[] WatchedOwnShips = [125, 713, 714];

    public void Check(ContentSet content, Problems problems)
    {
        foreach (var type in content.Rows<RoleTypeTemplate>())
            CheckType(type, content, problems);
        foreach (var ship in content.Rows<RoleTemplate>())
            CheckShip(ship, content, problems);
        CheckOwnable(content, problems);
        foreach (var transfer in content.Rows<RoleTransferTemplate>())
            CheckTransfer(transfer, content, problems);
        // The row order matters as well as the numbers: the row at index 0 must be level 1. With
        // levels 1, 2, 4 the third row fails, because 3 is expected there, and so does every row
        // after it that keeps the shift.
        foreach (var (index, level) in content.Rows<RoleLevelTemplate>().Index())
            problems.Require(
                level.Level == index + 1 && level.NeedExp > 0,
                level,
                "levels run from 1 without gaps, and each takes experience"
            );
    }

    static void CheckType(RoleTypeTemplate type, ContentSet content, Problems problems)
    {
        problems.Require(type.ClassID != 0, type, "0 is no type id");
        problems.Require(type.Bays > 0, type, "Bays is not above 0");
        // The branch is chosen by Sub, so a land unit must have both the Land move type and Move
        // 0, while any other type with Land is reported.
        problems.Require(
            type.Sub == LandUnit
                ? type is { MoveType: MoveType.Land, Move: 0 }
                : type.MoveType is MoveType.Water or MoveType.DeepWater or MoveType.Amphibious,
            type,
            "land units are Land and never move; all others are Water, DeepWater or Amphibious"
        );
        foreach (var sound in new[] { type.DeadSound, type.MoveSound })
            problems.Require(content.HasSound(sound), type, $"there is no sound {sound}");
        problems.Require(!content.HasSound(type.DeadEffect), type, "an effect has the name of a sound");
    }

    static void CheckShip(RoleTemplate ship, ContentSet content, Problems problems)
    {
        problems.Require(ship.Name != "", ship, "she has no name");
        problems.Require(ship is { Hp: > 0, Ammo: > 0, Load: > 0 }, ship, "Hp, Ammo and Load must be above 0");
        // A ship outside the handbook must carry the price -1; a handbook ship may have any price.
        problems.Require(ship.HandBook || ship.Price == -1, ship, "she is sold but not in the handbook");
        problems.Require(
            ship.AiIndex.Count > 0 && ship.AiIndex.All(ai => Enum.IsDefined((AiStrategyType)ai)),
            ship,
            "AiIndex is empty or names no personality"
        );
        var type = content.Find<RoleTypeTemplate>(ship.Rtype);
        problems.Require(type != null, ship, $"there is no ship type {ship.Rtype}");
        // When the type is missing, type?.Sub is null and differs from LandUnit, so the rule
        // passes and only the missing type is reported.
        problems.Require(
            type?.Sub != LandUnit || ship.AiIndex is [(int)AiStrategyType.Tarrison],
            ship,
            "a land unit takes personality 13 and no other"
        );
        // Each slot must have exactly three numbers. CheckSlots reads slots and their numbers by
        // index without testing lengths, so it must run only after this rule is kept.
        var wellFormed = ship.EquipGroup.Count == SlotCount && ship.EquipGroup.All(slot => slot is [_, _, > 0]);
        if (problems.Require(wellFormed, ship, "a ship has seven slots of [type, equipment, pieces]"))
            CheckSlots(ship, content, problems);
    }

    /// <summary>
    /// Expects a ship whose slots have passed the shape rule in CheckShip.
    /// </summary>
    static void CheckSlots(RoleTemplate ship, ContentSet content, Problems problems)
    {
        var weight = 0;
        foreach (var slot in ship.EquipGroup)
        {
            var (type, fitted) = (slot[0], content.Find<EquipTemplate>(slot[1]));
            problems.Require(content.Has<EquipTypeTemplate>(type), ship, $"there is no equipment type {type}");
            // Equipment id 0 marks an empty slot. For any other id without a row, fitted is null,
            // its Etype equals no type, and the slot is reported.
            problems.Require(slot[1] == 0 || fitted?.Etype == type, ship, $"{slot[1]} is no equipment of type {type}");
            // Two pieces of weight 10 in one slot and three of weight 5 in another add up to 35.
            // Equipment without a row adds nothing.
            weight += (fitted?.Weight ?? 0) * slot[2];
        }
        problems.Require(weight <= ship.Load, ship, $"her fit weighs {weight} and her Load is {ship.Load}");
        // An unknown type gives null, which passes here because the loop above has reported it.
        var mainType = content.Find<EquipTypeTemplate>(ship.EquipGroup[0][0]);
        problems.Require(mainType is not { Statement: 0 }, ship, "slot 0 takes no weapon");
    }

    static void CheckOwnable(ContentSet content, Problems problems)
    {
        var ownable = content.Rows<RoleTemplate>().Where(ship => ship.HandBook).ToList();
        problems.RequireOf<RoleTemplate>(
            ownable.Count >= LeastOwnable,
            $"fewer than {LeastOwnable} ships can be owned"
        );
        problems.RequireOf<RoleTemplate>(
            ownable.DistinctBy(ship => ship.Rtype).Count() >= LeastOwnableTypes,
            $"fewer than {LeastOwnableTypes} types can be owned"
        );
        foreach (var id in WatchedOwnShips)
            problems.RequireOf<RoleTemplate>(ownable.Any(ship => ship.ClassID == id), $"ship {id} must be ownable");

        // The ids that scripts watch, less those that must be ownable; a ship left in this set may
        // not be owned.
        var watched = ScriptCatalog.All.SelectMany(script => script.Watched).Except(WatchedOwnShips).ToHashSet();
        // Leads from a ship's id to the ids she is made from. An id that no transfer produces
        // gives an empty sequence.
        var madeFrom = content.Rows<RoleTransferTemplate>().ToLookup(row => row.ToRole, row => row.RoleID);
        foreach (var ship in ownable)
        {
            var team = content.Find<RoleTypeTemplate>(ship.Rtype)?.MyTeamtype;
            // Goes one transfer back and adds the Similar list of each ship found there, which is
            // how still older forms come in. If ship 30 is made from 20, whose Similar is [10,
            // 20], then 30 must list 10, 20 and 30, or leave Similar empty.
            var earlierForms = madeFrom[ship.ClassID]
                .SelectMany(id => (int[])[id, .. content.Find<RoleTemplate>(id)?.Similar ?? []]);
            // A missing type gives a null team, which passes, as CheckShip reports that ship
            // already.
            problems.Require(team != TeamType.None, ship, "her type joins no fleet");
            problems.Require(ship.Rare >= MyRoleRare.GREEN, ship, "an ownable ship has Rare 2 to 6");
            problems.Require((int)ship.Nation is >= 1 and <= Nations, ship, "an ownable ship has nation 1 to 15");
            problems.Require(
                ship is { RoleDescription: not "", AccessWay: not "" },
                ship,
                "her handbook page is blank"
            );
            problems.Require(!watched.Contains(ship.ClassID), ship, "a script watches this id, so it cannot be owned");
            problems.Require(
                ship.Similar.Count == 0 || earlierForms.Append(ship.ClassID).All(ship.Similar.Contains),
                ship,
                "Similar must hold her own id and her earlier forms"
            );
        }
    }

    static void CheckTransfer(RoleTransferTemplate transfer, ContentSet content, Problems problems)
    {
        var (from, to) = (content.Find<RoleTemplate>(transfer.RoleID), content.Find<RoleTemplate>(transfer.ToRole));
        // A missing row on either side fails the pattern, and so does a target of the same
        // chapter.
        problems.Require(
            from is { HandBook: true } && to is { HandBook: true } && to.MainChapter > from.MainChapter,
            transfer,
            "a transfer turns an ownable ship into one of a later chapter"
        );
        problems.Require(content.Has<RoleLevelTemplate>(transfer.NeedLevel), transfer, "no ship reaches NeedLevel");
        problems.Require(
            transfer.NeedItem is [[var first, > 0], [var second, > 0]]
                && first != second
                && content.Has<ItemTemplate>(first)
                && content.Has<ItemTemplate>(second),
            transfer,
            "a transfer costs exactly two different items"
        );
    }
}
