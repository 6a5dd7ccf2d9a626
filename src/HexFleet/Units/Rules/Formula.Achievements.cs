/*
 * Decides whether battle achievements have been reached. Each rule compares the limits in the
 * goal's Value list with the state of the current battle and passes its verdict to Award, which
 * records the goal on the player only when it is met.
 */
using HexFleet.Battle.Registry;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Rules;

// Tried at every change of turn and at the end of the battle, by the trigger of the achievement.
partial class Formula
{
    static CombatInfoManager Battle => CombatInfoManager.getInstance();
    /// <summary>
    /// Without a current battle this is false.
    /// </summary>
    static bool IsWon => Battle.CurCombat is { WinTheGame: true };

    public static void ACHIEVEMENT_limit_round(AchievementTemplate goal) => Award(goal, IsWon && IsWithinRounds(goal));

    /// <summary>
    /// Needs no victory: sinking the ship in time is enough.
    /// </summary>
    public static void ACHIEVEMENT_limit_sink(AchievementTemplate goal) =>
        Award(goal, IsWithinRounds(goal) && Battle.EnemyIsSink(goal.Value[1]));

    public static void ACHIEVEMENT_ship_appoint(AchievementTemplate goal)
    {
        var ship = goal.Value[0];
        // Any one surviving form of the ship will do; without a list of similar ships, only the
        // ship itself counts.
        var forms = RoleDataD.Instance.GetRoleTemplate(ship)?.Similar is { Count: > 0 } similar ? similar : [ship];
        Award(goal, IsWon && forms.Exists(Battle.MyShipIsAlive));
    }

    public static void ACHIEVEMENT_ship_count(AchievementTemplate goal) =>
        Award(goal, IsWon && Battle.EnterCombatUnitNum <= goal.Value[0]);

    /// <summary>
    /// With a limit of 10, round 10 still counts. Without a battle the comparison with null is
    /// false.
    /// </summary>
    static bool IsWithinRounds(AchievementTemplate goal) => Battle.CurCombat?.RoundNum <= goal.Value[0];

    static void Award(AchievementTemplate goal, bool reached)
    {
        if (reached)
            Global.Player.addCompletedAchievement(goal.ID);
    }
}
