/*
 * Builds the table rows that the test battles run on: ship types, ships, weapons, buffs and the
 * effects of those buffs. The rows refer to each other by number: a ship's Rtype is a ClassID in
 * ShipTypes, a weapon row's Etype is the Id of its kind, and a buff's PropList holds PropIDs from
 * Effects. Ships takes its armed rows from Weapons, so adding a weapon also adds the ship that
 * carries it. The table properties build new rows at each read, while Duel is a single instance
 * that its users share.
 */
using HexFleet.Game.Tables.Effects;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Units.Combat;

namespace HexFleet.Tests;

/// <summary>
/// The ships of the test battles. All move 3 cells and have 10 defence. An armed one has 5000 hit points and one
/// weapon, under its own id, that reaches 1 to 3 cells and lands three or four hits of 100.
/// </summary>
public static class Fixtures
{
    /// <summary>
    /// Besides the ship and her weapon, this number stands first in each slot that Ship leaves
    /// without a weapon.
    /// </summary>
    public const int Gunboat = 1001;
    public const int Mortar = 1002;
    public const int Beam = 1003;
    public const int Rammer = 1004;
    public const int Tender = 1005;
    public const int Collier = 1006;
    public const int Hunter = 1007;

    /// <summary>Unarmed and at anchor; sinks at the first salvo.</summary>
    public const int Hulk = 2001;

    /// <summary>Unarmed and at anchor; outlasts any test.</summary>
    public const int Barge = 2002;
    /// <summary>
    /// Unarmed, and alone in using ship type 2, the one whose Sub is 1.
    /// </summary>
    public const int Submarine = 2003;

    /// <summary>Unarmed, at anchor and without a magazine.</summary>
    public const int Dinghy = 2004;

    /// <summary>Lasts two turns and takes a tenth of the hull in each.</summary>
    public const int Flooding = 100;

    /// <summary>Lasts one turn and takes two movement points.</summary>
    public const int JammedRudder = 103;

    /// <summary>Two gunboats in range of each other.</summary>
    public static BattleFixture Duel { get; } = new([(Gunboat, 3, 3)], [(Gunboat, 6, 3)]);

    public static RoleTypeTemplate[] ShipTypes => [ShipType(1, sub: 0), ShipType(2, sub: 1)];

    /// <summary>
    /// Each weapon after the gunboat's changes one argument only, so a difference in how it behaves
    /// comes from that argument.
    /// </summary>
    public static (EquipTypeTemplate Kind, EquipTemplate Row)[] Weapons =>
        [
            Weapon(Gunboat),
            Weapon(Mortar, pattern: AttackType.CircleAOE),
            Weapon(Beam, pattern: AttackType.LineDirection),
            Weapon(Rammer, statement: DamageStatement.Ram),
            Weapon(Tender, workType: 8),
            Weapon(Collier, workType: 7),
            Weapon(Hunter, workType: 1),
        ];

    /// <summary>
    /// At three or four hits of 100 a salvo, 5000 hit points outlast twelve full salvos, the Hulk's
    /// 100 go with one hit, and a million would take 2500 salvos.
    /// </summary>
    public static RoleTemplate[] Ships =>
        [
            .. Weapons.Select(weapon => Ship(weapon.Row.ClassID, 5000, armed: true)),
            Ship(Hulk, 100),
            Ship(Barge, 1_000_000),
            Ship(Dinghy, 1_000_000, ammo: 0),
            Ship(Submarine, 5000, type: 2),
        ];

    public static BuffTemplate[] Buffs =>
        [
            new()
            {
                BuffID = Flooding,
                Icon = "100",
                Name = "进水",
                PropList = [1],
                Duration = 2,
            },
            new()
            {
                BuffID = JammedRudder,
                Icon = "103",
                Name = "舵机失灵",
                PropList = [2],
                Duration = 1,
            },
        ];

    /// <summary>
    /// The ids must match the PropList entries in Buffs. Effect 2 adds -2 to a ship's 3 movement
    /// points, so a jammed rudder leaves her 1.
    /// </summary>
    public static PropTemplate[] Effects =>
        [Effect(1, PropKey.ReduceHp, PropApplyType.Mul, -10), Effect(2, PropKey.Move, PropApplyType.Add, -2)];

    static RoleTypeTemplate ShipType(int id, int sub) =>
        new()
        {
            ClassID = id,
            Name = "试验舰",
            Move = 3,
            Bays = 1,
            Sub = sub,
            MoveType = MoveType.Water,
            MyTeamtype = TeamType.All,
        };

    /// <summary>
    /// An armed ship has her weapon in the first of seven slots, found by her own id, which is why
    /// ship and weapon share a number. The last six slots are one list repeated, so a change made
    /// through one of them would show in all six.
    /// </summary>
    static RoleTemplate Ship(int id, int hp, bool armed = false, int type = 1, int ammo = 1000) =>
        new()
        {
            ClassID = id,
            Name = $"舰{id}",
            Rtype = type,
            Hp = hp,
            Hitrate = 1000,
            Dodge = 100,
            Defend = 10,
            Load = 100,
            Ammo = ammo,
            Exp = 30,
            AiIndex = [(int)(armed ? AiStrategyType.Frank : AiStrategyType.Tarrison)],
            EquipGroup = [armed ? [id, id, 4] : [Gunboat, 0, 1], .. Enumerable.Repeat<List<int>>([Gunboat, 0, 1], 6)],
        };

    /// <summary>
    /// Kind and row carry the same id, and the row's Etype joins it to the kind. MainType follows
    /// from the statement, 2 for a ram and 1 otherwise, so the two can't disagree.
    /// </summary>
    static (EquipTypeTemplate, EquipTemplate) Weapon(
        int id,
        AttackType pattern = AttackType.Circle,
        DamageStatement statement = DamageStatement.Gun,
        int workType = 4
    ) =>
        (
            new()
            {
                Id = id,
                Name = "炮",
                Range_min = 1,
                Range_max = 3,
                Range_type = (int)pattern,
                Icon = 1,
                Statement = (int)statement,
                CV = 1,
                WorkType = workType,
            },
            new()
            {
                ClassID = id,
                Name = "炮",
                Etype = id,
                Quality = MyEquipQuality.WHITE,
                Attack = 20,
                Shots = 1,
                Cost = 5,
                IV = 1,
                MainType = statement == DamageStatement.Ram ? 2 : 1,
            }
        );

    static PropTemplate Effect(int id, PropKey key, PropApplyType type, int value) =>
        new()
        {
            PropID = id,
            TriggerScript = "Normal",
            ApplyScript = "Level",
            Key = key,
            ApplyType = type,
            Leader = value,
            MaxLevel = 1,
        };
}
