/*
 * Checks what the game's tables answer: which chapter, map, reward, achievement, help page or
 * skill a key leads to, and which loads are refused. The rows come from the small world of the
 * base class; a test that needs other rows writes them and calls Restart, since the tables are
 * read at start-up. Lookups that depend on the account, such as maps and filtered draws, log in
 * first.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Effects;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Game.Tables.Ships;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public sealed class GameTableTests : SmallWorld
{
    [Theory]
    [InlineData(1, 1, 1, 2)]
    [InlineData(1, 2, 2, 1)]
    [InlineData(2, 1, 2, 1)]
    public void Chapters_follow_in_order_of_number_and_end_with_the_last(int main, int sub, int nextMain, int nextSub)
    {
        // The pair is moved on in place: 1-2 rolls over to 2-1, and 2-1, the last chapter, stays
        // where it is.
        RoomD.Instance.CalCNextChapter(ref main, ref sub);

        Assert.Equal((nextMain, nextSub), (main, sub));
    }

    [Theory]
    [InlineData(RoomType.Chapter, TeamType.Main, 2, "sea12")]
    [InlineData(RoomType.Battle, TeamType.All, 1, "bay")]
    [InlineData(RoomType.Battle, TeamType.Escort, 2, "strait")]
    [InlineData(RoomType.Battle, TeamType.Main, 2, "")]
    [InlineData(RoomType.Ectype, TeamType.None, 2, "reeds")]
    public void The_map_file_is_that_of_the_place_the_account_enters(
        RoomType room,
        TeamType fleet,
        int sub,
        string file
    )
    {
        LogIn();
        (Player.MyRoomType, Player.myTeamType) = (room, fleet);
        (Player.MyEventId, Player.MyEscortEventId, Player.MyEctypeId) = (1101, 1201, 9001);

        // A battle's map is looked up by the event of the fleet in play within the chapter asked
        // for: 1101 gives bay in 1-1 but an empty name in 1-2.
        Assert.Equal(file, RoomD.Instance.GetRoomName(1, sub, room));
    }

    [Fact]
    public void Draws_skip_weightless_rows_the_upper_bound_and_ships_already_owned()
    {
        LogIn();
        // A hundred draws reduced to their distinct results stand for the whole set a pack can
        // give, so no random seed is needed; a null draw would throw here.
        IEnumerable<(int, int)> Outcomes(string pack, bool filter) =>
            Enumerable
                .Range(0, 100)
                .Select(_ => BonusD.Instance.RandomBonus(pack, filter)!)
                .Select(bonus => (bonus.id, bonus.num))
                .Distinct()
                .Order();

        Assert.Equal([(Money, 5), (Money, 6)], Outcomes("coins", filter: true));
        Assert.Equal([(Cruiser, 3), (Destroyer, 3)], Outcomes("ships", filter: false));
        Assert.Equal([(Destroyer, 3)], Outcomes("ships", filter: true));

        Player.BuyRole(Destroyer);
        // Cruiser and destroyer are both owned now, so the filter leaves no row; the draw still
        // gives a bonus and logs one error.
        Assert.NotNull(BonusD.Instance.RandomBonus("ships", filter: true));
        Assert.Equal(["无法随机到合适的奖励"], Host.Errors);
    }

    [Fact]
    public void Achievements_belong_to_the_chapter_of_their_battle_and_name_their_ships()
    {
        var table = AchievementD.Instance;

        Assert.Equal(
            ["5回合内击沉快艇", "保住巡洋舰"],
            table.GetAchievementTemplateByChapter(1, 1).Select(table.GetDesc)
        );
        Assert.Equal(["4回合内获胜"], table.GetAchievementByBattle(1201).Select(table.GetDesc));
    }

    [Theory]
    [InlineData("b then ab", "ab")]
    [InlineData("after the empty cell: b", "b")]
    [InlineData("AB", "")]
    public void The_first_forbidden_word_of_the_list_is_found(string name, string word) =>
        Assert.Equal(word, ForbiddenD.Instance.GetForbidden(name));

    [Fact]
    public void Help_pages_group_by_heading_and_personalities_ignore_other_enums()
    {
        Assert.Equal(
            [
                [1, 3],
                [2],
            ],
            InstructionsD.Instance.GetAllSameGroups()
        );
        // Page 3 stands second in the first group, hence group 0 and index 1.
        Assert.Equal(
            (0, 1),
            (InstructionsD.Instance.GetGroupIndexByAliasName("x2"), InstructionsD.Instance.GetSecondHeadIndex(0, "x2"))
        );
        Assert.Equal("直率", EnumStringD.Instance.GetAiStrategyString(AiStrategyType.Frank)?.EnumName);
    }

    [Theory]
    [InlineData("story.csv", "ClassId", "7", "story.csv repeats the id 7")]
    [InlineData("achievement.csv", "Battle", "404", "404, which has no room")]
    public void A_load_that_cannot_go_on_says_why(string file, string column, string row, string reason)
    {
        // The same cell goes in as two rows, which is what makes the story id a duplicate; for the
        // battle without a room the second row adds nothing.
        WriteTable(file, column, row, row);

        Assert.Contains(reason, Assert.Throws<InvalidDataException>(Restart).Message);
    }

    [Fact]
    public void The_skill_table_can_be_read_though_start_up_leaves_it_empty()
    {
        // Id 1 appears twice and the later row wins, while the empty list cell of id 4 is read as
        // an empty list, not as null.
        WriteTable("Skill.csv", "SkillID,Name,PropList", "1,'炮术',[2,3]", "4,'短',", "1,'速射',[5]");
        Restart();
        Assert.Empty(SkillD.Instance.mySkillConfigs);

        SkillD.Instance.Init();

        var skill = SkillD.Instance.GetSkillertyTemplate(1)!;
        Assert.Equal("速射", skill.Name);
        Assert.Equal([5], skill.PropList);
        Assert.Empty(SkillD.Instance.GetSkillertyTemplate(4)!.PropList);
        Assert.Null(SkillD.Instance.GetSkillertyTemplate(2));
    }
}
