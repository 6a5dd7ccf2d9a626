/*
 * Fills the sortie popup with what a player should know before a battle. SetCombatInfo takes the
 * picture and the victory condition from the room and looks up the room's achievements, each drawn
 * as a row that tells whether it has been reached. BuildLayout hands the arrangement and the
 * button's text to Compose, which SortiePopup provides.
 */
namespace HexFleet.Screens.Port;

/// <summary>The briefing for a battle: its waters, how it is won, and the achievements to be had there.</summary>
public sealed class CombatInfo : SortiePopup
{
    public const string GuiName = "CombatInfo";
    const int AchievementRows = 3;

    readonly Banner myImage = new();
    readonly Label victory = Ui.Paragraph().Inked(Theme.Brass);
    readonly Stack achievements = Ui.Column().Spaced(2);

    protected override void SetCombatInfo(RoomTemplate room, EventTemplate place)
    {
        myImage.ShowBattle(room);
        victory.Text = room.WinDesc;
        // The popup can be filled again for another room, whose rows would otherwise follow the
        // old ones.
        achievements.DestroyChildren();
        // Five achievements give the first three rows, and none gives the single line of text
        // below. The list is made once, so the loop and the count agree.
        var goals = AchievementD.Instance.GetAchievementByBattle(room.Id).Take(AchievementRows).ToList();
        goals.ForEach(goal => achievements.Add(AchievementRow(goal)));
        if (goals.Count == 0)
            achievements.Add(Ui.Small("这一战没有成就可拿，打赢就好。").High(32));
    }

    protected override Widget BuildLayout() =>
        Compose(
            960,
            Ui.Row(
                    Ui.Column(myImage.Sized(432, 270), Legend()).Spaced(6),
                    Ui.Column(
                            Description.Inset(new Edges(0, 0, 0, Theme.Step)),
                            Ui.Section("胜利条件"),
                            victory,
                            Ui.Spacer(),
                            Ui.Section("可得成就"),
                            achievements
                        )
                        .Growing()
                )
                .Spaced(3 * Theme.Step),
            "出击"
        );

    static Stack Legend() =>
        Ui.Row(
                Key("●", Theme.Friend, "我方"),
                Key("●", Theme.Good, "友军"),
                Key("◆", Theme.Enemy, "敌方"),
                Key("◇", Theme.Enemy, "敌方增援")
            )
            .Spaced(2 * Theme.Step);

    /// <summary>
    /// The colour of the mark is written as a tag inside the text, so the label needs WithTags to
    /// read it.
    /// </summary>
    static Label Key(string mark, Color color, string meaning) =>
        Ui.Small($"{Theme.Tagged(mark, color)} {meaning}").WithTags();

    static Stack AchievementRow(AchievementTemplate goal)
    {
        // Decides both the trophy's colour and whether the chip is there; an unreached goal passes
        // null in its place.
        bool isReached = Player.IsCompletedAchievement(goal.ID);
        return Ui.Row(
                Ui.Icon(Icons.Trophy).Inked(isReached ? Theme.Brass : Theme.Faint),
                Ui.Body(AchievementD.Instance.GetDesc(goal)).Growing(),
                isReached ? Ui.Chip("已达成", Theme.Good) : null
            )
            .High(32)
            .Padded(Theme.Step, 0)
            .On(Theme.WellBox);
    }
}
