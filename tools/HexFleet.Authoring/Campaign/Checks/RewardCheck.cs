/*
 * Holds the reward packs, the stages and the achievements to one another. The pack rows are first
 * grouped by pack id, and that lookup then serves the checks of rows, stages and goals alike.
 * CheckGoal compares an achievement with its battle's line-up and script summons. Last, the goals
 * are counted by the sub-chapter of their battle's room.
 */
using HexFleet.Data;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Authoring;

/// <summary>Every reward can be drawn, and every achievement can be described and earned.</summary>
sealed class RewardCheck : IContentCheck
{
    static readonly int[] TutorialPay =
    [
        Const.MONEY_CLASS_ID,
        Const.OIL_CLASS_ID,
        Const.BOMB_CLASS_ID,
        Const.IRON_CLASS_ID,
    ];

    public void Check(ContentSet content, Problems problems)
    {
        var packs = content.Rows<BonusTemplate>().ToLookup(row => row.PackId);
        foreach (var row in content.Rows<BonusTemplate>())
        {
            problems.Require(row.Min > 0 && row.Min <= row.Max, row, "its amounts are out of order");
            // A row of weight 0 is allowed beside a weighted one: weights 0 and 5 pass, while 0
            // and 0 get both rows reported.
            problems.Require(
                row.Weight >= 0 && packs[row.PackId].Any(other => other.Weight > 0),
                row,
                "its pack has no weight"
            );
            problems.Require(
                CanBeGiven(content, row),
                row,
                $"{row.Type} {row.Bonusid} is nothing that a player can own"
            );
        }
        problems.RequireOf<BonusTemplate>(
            packs.Contains(StageGenerator.QuestionnairePack),
            "the questionnaire has no pack"
        );

        foreach (var stage in content.Rows<BattleStageTemplate>())
        {
            problems.Require(packs.Contains(stage.Bonus), stage, $"there is no pack {stage.Bonus}");
            // Items of weight 0 do not count as paid.
            var paid = packs[stage.Bonus]
                .Where(row => row is { Type: BonusType.Item, Weight: > 0 })
                .Select(row => row.Bonusid);
            // Except leaves the tutorial goods that the pack lacks: with money, oil and bombs
            // paid, iron is left over and the stage is reported.
            problems.Require(
                !stage.IsTurtoial || !TutorialPay.Except(paid).Any(),
                stage,
                "a tutorial pays money, fuel, ammunition and steel"
            );
        }

        foreach (var goal in content.Rows<AchievementTemplate>())
        {
            problems.Require(packs.Contains(goal.Bouns), goal, $"there is no pack {goal.Bouns}");
            CheckGoal(content, problems, goal);
        }
        // A goal whose battle has no room falls under a key of two nulls, so it counts towards no
        // sub-chapter.
        var goalsBySea = content
            .Rows<AchievementTemplate>()
            .Select(goal => content.Find<RoomTemplate>(goal.Battle))
            .ToLookup(room => (room?.MainChapter, room?.SubChapter));
        foreach (var sea in content.Rows<RoomTemplate>().Where(room => room.MyType == RoomType.Chapter))
            problems.Require(
                goalsBySea[(sea.MainChapter, sea.SubChapter)].Count() >= Achievements.PerSea,
                sea,
                $"it has fewer than {Achievements.PerSea} achievements"
            );
    }

    /// <summary>
    /// The last case treats the id as a ship type: its HandBook values must come down to a single
    /// true. A type with no ships gives an empty sequence and fails, and so does one that mixes
    /// true and false.
    /// </summary>
    static bool CanBeGiven(ContentSet content, BonusTemplate row) =>
        row.Type switch
        {
            BonusType.Item => content.Has<ItemTemplate>(row.Bonusid),
            BonusType.Equip => content.Has<EquipTemplate>(row.Bonusid),
            BonusType.EType => content.Rows<EquipTemplate>().Any(equip => equip.Etype == row.Bonusid),
            BonusType.Role => content.Find<RoleTemplate>(row.Bonusid) is { HandBook: true },
            _ => content
                .Rows<RoleTemplate>()
                .Where(ship => ship.Rtype == row.Bonusid)
                .Select(ship => ship.HandBook)
                .Distinct()
                .SequenceEqual([true]),
        };

    static void CheckGoal(ContentSet content, Problems problems, AchievementTemplate goal)
    {
        var stage = content.Find<BattleStageTemplate>(goal.Battle);
        // Null when the trigger has no description row; null equals no count, so that case is
        // reported below as numbers that do not fit.
        var blanks = content.Find<AchievementDescTemplate>(goal.Trigger)?.Desc.Count(letter => letter == 'Ψ');
        // The second test runs only if the battle exists, and the return keeps a null stage from
        // the code below.
        if (
            !problems.Require(stage != null, goal, $"there is no battle {goal.Battle}")
            || !problems.Require(
                blanks == goal.Value.Count,
                goal,
                $"its numbers do not fit the description of {goal.Trigger}"
            )
        )
            return;
        // Null when the battle has no script; the stage's own line-up is then judged alone. Side 1
        // is read as the enemy's and side 0 as ours.
        var summons = ScriptCatalog
            .Find(stage!.ID)
            ?.Summons.ToLookup(step => step.Action.Side, step => step.Action.Ship);
        // The list patterns fix how many numbers a trigger takes as well as their range: Sink with
        // [2, 305] needs ship 305 among the starting or summoned enemies, and Sink with [2] alone
        // falls through to false. A ship to keep may also be one from the handbook, since a player
        // can bring her.
        var canBeEarned = (goal.Trigger, goal.Value) switch
        {
            (Achievements.Swift, [> 0]) => true,
            (Achievements.Few, [> 0]) => !stage.IsEctype && !stage.IsTurtoial,
            (Achievements.Sink, [> 0, var ship]) => stage.Enemy.Concat(summons?[1] ?? []).Contains(ship),
            (Achievements.Keep, [var ship]) => stage.Player.Concat(summons?[0] ?? []).Contains(ship)
                || content.Find<RoleTemplate>(ship) is { HandBook: true },
            _ => false,
        };
        problems.Require(canBeEarned, goal, "it cannot be earned in its battle");
    }
}
