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
        achievements.DestroyChildren();
        foreach (var goal in AchievementD.Instance.GetAchievementByBattle(room.Id).Take(AchievementRows))
            achievements.Add(AchievementRow(goal));
    }

    protected override Widget BuildLayout() =>
        Compose(
            960,
            Ui.Row(
                    myImage.Sized(432, 270).Aligned(Align.Start, Align.Start),
                    Ui.Column(Description, Ui.Spacer(), Ui.Section("胜利条件"), victory, achievements).Growing()
                )
                .Spaced(3 * Theme.Step),
            "出击"
        );

    static Stack AchievementRow(AchievementTemplate goal)
    {
        bool isReached = Player.IsCompletedAchievement(goal.ID);
        return Ui.Row(
                Ui.Icon("trophy").Inked(isReached ? Theme.Brass : Theme.Faint),
                Ui.Quiet(AchievementD.Instance.GetDesc(goal)).Growing(),
                isReached ? Ui.Chip("已达成", Theme.Good) : null
            )
            .High(32)
            .Padded(Theme.Step, 0)
            .On(Theme.WellBox);
    }
}
