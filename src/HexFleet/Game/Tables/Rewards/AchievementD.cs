/*
 * Loads the goals of achievement.csv and their wording, finds them by id, battle or chapter, puts
 * them into words and has their rules invoked. A goal's Trigger ties this together: it is the key
 * of its wording and completes the name of its rule. Init must run before any lookup can find a
 * row, and GetDesc also needs the ships of RoleDataD.
 */
using System.Text.RegularExpressions;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Units.Rules;

namespace HexFleet.Game.Tables.Rewards;

/// <summary>The achievements: goals in single battles, checked by the rule named after each kind of goal.</summary>
public sealed partial class AchievementD : GameTable<AchievementD>
{
    const string RulePrefix = "ACHIEVEMENT_";
    const string KeepShipAfloat = "ship_appoint";
    const string SinkShipInTime = "limit_sink";

    public readonly Dictionary<int, AchievementTemplate> myConfigs = [];
    public readonly Dictionary<string, AchievementDescTemplate> myDescConfigs = [];

    Dictionary<int, List<AchievementTemplate>> myChapterConfigs = [];
    Dictionary<int, List<AchievementTemplate>> myBattleConfigs = [];

    [GeneratedRegex("Ψ")]
    private static partial Regex NumberMark { get; }

    /// <summary>Needs <see cref="RoomD"/> loaded: an achievement belongs to the chapter of its battle's room.</summary>
    public override void Init()
    {
        var achievements = ReadRows<AchievementTemplate>("achievement.csv");
        achievements.ForEach(Store);
        // Must follow Store, which copies the chapters from the room; before that each row would
        // be grouped under chapter 0.
        myChapterConfigs = Group(achievements, row => row.mainChapter);
        myBattleConfigs = Group(achievements, row => row.Battle);
        ReadRows<AchievementDescTemplate>("achieve_class.csv").ForEach(Store);
    }

    public AchievementTemplate? GetAchievementTemplate(int id) => myConfigs.GetValueOrDefault(id);

    public List<AchievementTemplate> GetAchievementByBattle(int battle) =>
        myBattleConfigs.GetValueOrDefault(battle) ?? [];

    public List<AchievementTemplate> GetAchievementTemplateByChapter(int mainChapter, int subChapter) =>
        myChapterConfigs.GetValueOrDefault(mainChapter)?.FindAll(row => row.subChapter == subChapter) ?? [];

    /// <summary>The goal in words, with ships by name; empty unless it has one to four numbers.</summary>
    public string GetDesc(AchievementTemplate template)
    {
        // Throws when achieve_class.csv has no row for the trigger.
        var format = myDescConfigs[template.Trigger].Desc;
        // The kinds that name a ship come first, as the last format would print the ship's id. For
        // limit_sink, [5, 12] gives 5 and the name of ship 12.
        return (template.Trigger, template.Value) switch
        {
            (KeepShipAfloat, [var ship]) => string.Format(format, ShipName(ship)),
            (SinkShipInTime, [var rounds, var ship]) => string.Format(format, rounds, ShipName(ship)),
            (_, { Count: >= 1 and <= 4 } numbers) => string.Format(format, numbers.Cast<object>().ToArray()),
            _ => "",
        };
    }

    /// <summary>Checks each goal of a battle that the account has not reached yet.</summary>
    /// <returns>Whether the battle has any achievements.</returns>
    public bool TryTrigger(int battle)
    {
        var goals = GetAchievementByBattle(battle);
        foreach (var goal in goals.Where(goal => !Global.Player.IsCompletedAchievement(goal.ID)))
            FormulaD.Instance.InvokeFormula(RulePrefix + goal.Trigger, [goal]);
        // Counts reached goals too, so the result stays true once all are completed.
        return goals.Count > 0;
    }

    void Store(AchievementTemplate achievement)
    {
        // A battle without a room stops the load, as the goal would have no chapter.
        var room =
            RoomD.Instance.GetRoomTemplate(achievement.Battle)
            ?? throw new InvalidDataException(
                $"Achievement {achievement.ID} names the battle {achievement.Battle}, which has no room."
            );
        (achievement.mainChapter, achievement.subChapter) = (room.MainChapter, room.SubChapter);
        myConfigs[achievement.ID] = achievement;
    }

    void Store(AchievementDescTemplate description)
    {
        // Starts at 0 for each description, to suit string.Format: "Ψ of Ψ" becomes "{0} of {1}".
        var index = 0;
        description.Desc = NumberMark.Replace(description.Desc, _ => $"{{{index++}}}");
        myDescConfigs[description.Trigger] = description;
    }

    static Dictionary<int, List<AchievementTemplate>> Group(
        List<AchievementTemplate> rows,
        Func<AchievementTemplate, int> key
    ) => rows.GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>
    /// Throws for an id without a ship.
    /// </summary>
    static string ShipName(int id) => RoleDataD.Instance.myRoleConfigs[id].Name;
}
