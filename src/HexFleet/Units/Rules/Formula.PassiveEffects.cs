/*
 * Supplies the conditions and values that PropHandler asks for through FormulaD, using the scripts
 * named in an effect's row. A PropTrigger method first decides whether the effect holds for the
 * target; a PropCalc method then turns the skill level, and in some cases a count of ships, into a
 * number. Most conditions build on Reaches, and the values all come from Grown. PropHandler passes
 * its arguments by position, so parameters must keep their order, even those that a method does
 * not read.
 */
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Effects;

namespace HexFleet.Units.Rules;

// The conditions and values of passive effects. `target` is the ship being evaluated and `source` the one that carries
// the effect. There is a weapon only when its shots are asked for.
partial class Formula
{
    const int BatteryEquipType = 61;

    /// <summary>
    /// BothSide accepts any pair without asking the battle registry, and an unlisted value reaches
    /// nobody.
    /// </summary>
    public static bool CanApplyPropByRelation(ApplyTarget applyTarget, Role target, Role source) =>
        applyTarget switch
        {
            ApplyTarget.Self => target == source,
            ApplyTarget.Friend => Battle.IsFriend(target, source),
            ApplyTarget.BothSide => true,
            ApplyTarget.Enemy => Battle.IsEnemy(target, source),
            _ => false,
        };

    public static bool PropTrigger_Normal(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        Reaches(effect, target, source);

    /// <summary>
    /// Holds only once the carrier's hit points are gone, so the effect starts with its loss.
    /// </summary>
    public static bool PropTrigger_SelfDead(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        source.Hp <= 0 && Reaches(effect, target, source);

    public static bool PropTrigger_Shot(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        effect.Key == PropKey.Shots && Reaches(effect, target, source);

    /// <summary>
    /// Without a weapon the comparison is with null and therefore false, so the effect stays off
    /// outside weapon queries.
    /// </summary>
    public static bool PropTrigger_BatteryShot(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        Reaches(effect, target, source) && weapon?.GetEquipMentType() == BatteryEquipType;

    public static bool PropTrigger_TurretsShot(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        PropTrigger_BatteryShot(effect, weapon, target, source);

    public static bool PropTrigger_WallpieceShot(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        PropTrigger_BatteryShot(effect, weapon, target, source);

    public static bool PropTrigger_TorpedoShot(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        PropTrigger_BatteryShot(effect, weapon, target, source);

    public static bool PropTrigger_AddAttackBattery(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        PropTrigger_BatteryShot(effect, weapon, target, source) && weapon?.AttackTime == 1;

    public static bool PropTrigger_BatteryAddAttackShot(
        PropTemplate effect,
        EquipMent? weapon,
        Role target,
        Role source
    ) => PropTrigger_BatteryShot(effect, weapon, target, source) && weapon?.AttackRound == 2;

    /// <summary>
    /// This asks whether the target is overawed, while Overawes asks whether it is fearless.
    /// PropHandler's set of keys under evaluation breaks the circle: the inner question about a key
    /// already being evaluated sees no effects and is answered with false.
    /// </summary>
    public static bool PropTrigger_Fearless(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        Reaches(effect, target, source) && target.PropHandler.IsOverawed();

    public static bool PropTrigger_AttackOverawe(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        Overawes(effect, target, source, role => role.GetAttack());

    public static bool PropTrigger_DefendOverawe(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        Overawes(effect, target, source, role => role.Defend);

    public static bool PropTrigger_HpOverawe(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        Overawes(effect, target, source, role => role.MaxHp);

    public static bool PropTrigger_MoveOverawe(PropTemplate effect, EquipMent? weapon, Role target, Role source) =>
        Overawes(effect, target, source, role => role.Move);

    /// <summary>
    /// Growth by level alone: a Leader of 10 and a Tolerance of 5 give 20 at level 3.
    /// </summary>
    public static int CalcPropValue(PropTemplate template, int level) => Grown(template, level, times: 1);

    public static int PropCalc_Level(int level, EquipMent? weapon, PropTemplate effect) => CalcPropValue(effect, level);

    /// <summary>
    /// One is taken off the count, so a single living friend leaves the value at Leader and each
    /// further one adds a step of growth.
    /// </summary>
    public static int PropCalc_AliveFriendNum(int level, EquipMent? weapon, PropTemplate effect) =>
        Grown(effect, level, CountFor(weapon, Battle.GetAliveFriendUnitCount) - 1);

    /// <summary>
    /// Here the full count multiplies the growth, so with no friend lost the value is just Leader.
    /// </summary>
    public static int PropCalc_DeadFriendNum(int level, EquipMent? weapon, PropTemplate effect) =>
        Grown(effect, level, CountFor(weapon, Battle.GetDeadFriendUnitCount));

    public static int PropCalc_EnemyExceedFriend(int level, EquipMent? weapon, PropTemplate effect) =>
        Grown(effect, level, CountFor(weapon, Battle.GetEnemyExceedFriendCount));

    /// <summary>
    /// Counts like the living friends: three enemies give two steps of growth.
    /// </summary>
    public static int PropCalc_AliveEnemyNum(int level, EquipMent? weapon, PropTemplate effect) =>
        Grown(effect, level, CountFor(weapon, Battle.GetAliveEnemyUnitCount) - 1);

    /// <summary>The place for rules that follow a change of a ship's values. There are none so far.</summary>
    public static void AfterRefreshProps(Role role) { }

    static bool Reaches(PropTemplate effect, Role target, Role source) =>
        CanApplyPropByRelation(effect.Target, target, source);

    /// <summary>
    /// The comparison is strict: a might of 80 gives way to 100, but an equal might does not. A
    /// fearless target is exempt whatever the figures.
    /// </summary>
    static bool Overawes(PropTemplate effect, Role target, Role source, Func<Role, int> might) =>
        Reaches(effect, target, source) && !target.PropHandler.HasFearlessProp() && might(target) < might(source);

    /// <summary>
    /// Level 1 gives Leader whatever the count, and levels above MaxLevel count as MaxLevel. With
    /// Leader 10, Tolerance 5, level 3 and two steps the result is 10 + 2 * 5 * 2 = 30.
    /// </summary>
    static int Grown(PropTemplate effect, int level, int times) =>
        effect.Leader + times * effect.Tolerance * (Math.Min(level, effect.MaxLevel) - 1);

    /// <summary>
    /// The count is taken from the side of the weapon's owner; with no weapon, or one without an
    /// owner, it is 0.
    /// </summary>
    static int CountFor(EquipMent? weapon, Func<Role, int> count) => weapon?.Owner is { } owner ? count(owner) : 0;
}
