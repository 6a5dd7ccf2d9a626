/*
 * Tests the list of chapters, instances and tutorials from which a sortie starts, and the
 * questionnaire offered at a chapter's end. Progress and daily counts are written straight into
 * the player's data, and the list is then left and opened again to show them. Refusals are checked
 * by their message, and accepted entries by the room, events and counts they leave behind.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Settings;

namespace HexFleet.Tests;

public sealed class SortieListTests : IDisposable
{
    readonly TestGame game = TestGame.InPort();

    Player Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_locked_chapter_refuses_and_an_open_one_starts_afresh_after_a_question()
    {
        string second = new ChapterItemInfo(1, 2).Name;
        game.Taps("出击", second);
        Assert.True(game.Shows("请先通关 1 - 1 \n才能进入该战役"));
        Assert.True(game.Shows("已解锁章节 4"));

        (Player.MyCompletedMainChapter, Player.MyCompletedSubChapter) = (1, 1);
        // One event from each part. Starting part 2 afresh drops 1225, adds its home event 1200
        // and keeps 1125 from part 1.
        Player.completedEvents.AddRange([1125, 1225]);
        Player.MyEventId = 1125;
        game.Taps("返回", "出击", second, "取消");
        Assert.True(game.Shows("已解锁章节 7"));
        // Answering "取消" must leave the current part as it was.
        Assert.Equal(1, Player.SubChapter);

        game.Taps(second, "确定");
        Assert.Equal([1125, 1200], Player.completedEvents);
        Assert.Equal((2, 1200), (Player.SubChapter, Player.MyEventId));
    }

    [Fact]
    public void A_chapter_missing_from_the_map_table_is_logged_and_leaves_no_stale_card()
    {
        // One card is filled three times, as a list reuses its cards: a failed filling must hide
        // it, and the next good one must show it again.
        var card = new ChapterItem();
        card.SetChapterContentItem(new(1, 1));
        card.SetChapterContentItem(new(99, 1));
        Assert.False(card.ActiveSelf);
        Assert.Contains("99 - 1", Assert.Single(game.TakeErrors()));

        card.SetChapterContentItem(new(1, 2));
        Assert.True(card.ActiveSelf);
    }

    [Theory]
    [InlineData("副本", RoomType.Ectype, "今日副本挑战次数已用完")]
    [InlineData("教程", RoomType.Tutorial, "今日教程次数已用完")]
    public void A_used_up_day_refuses_until_the_date_changes(string tab, RoomType kind, string refusal)
    {
        var room = RoomD.Instance.myConfigs.Values.First(row => row.MyType == kind);
        // Visiting the tab first makes the list reopen on it, so "remaining" can be read below
        // without tapping the tab again.
        game.Taps("出击", tab, "返回");
        (Player.MyEctypeLimit, Player.MyTutorialLimit) = (
            ClientSetting.Current.EctypeLimit,
            ClientSetting.Current.TutorialLimit
        );
        game.Tap("出击");
        Assert.Equal("0", game.Figure("remaining"));
        game.Tap(room.Chapter);
        Assert.True(game.Shows(refusal));
        game.Tap("确定");

        // From a month of 31 days this lands on the same day number, so only a comparison of whole
        // dates sees the change.
        game.Pass(TimeSpan.FromDays(31));
        game.Taps(room.Chapter, "确定");
        // Both counts stood at their limits. A sum of 1 means that the new day cleared both and
        // that this entry was counted once.
        Assert.Equal(
            (kind, room.Id, 1),
            (Player.MyRoomType, Player.GetMapID(), Player.MyEctypeLimit + Player.MyTutorialLimit)
        );
    }

    [Fact]
    public void A_locked_instance_names_the_chapter_that_opens_it()
    {
        // Picks an instance that requires a finished main chapter, so the refusal has a chapter to
        // name.
        var room = RoomD.Instance.GetAllEctype().First(row => row.NeedMC > 0);
        game.Taps("出击", "副本", room.Chapter);
        Assert.True(game.Shows($"请先通关 {ChapterItemInfo.NeededBy(room).Name} \n才能进入该副本"));
        Assert.False(game.Gui.IsOpen<MessageBoxS>());
    }

    /// <param name="refuses">No browser opens on this machine.</param>
    /// <param name="told">The window says that the page did not open, and where it is.</param>
    [Theory]
    [InlineData("https://example.org/form", 1, false, 1, 0, false)]
    [InlineData("https://example.org/form", 1, true, 0, 0, true)]
    [InlineData("https://example.org/form", 2, true, 0, 0, false)]
    [InlineData("", 1, true, 0, 0, false)]
    [InlineData("file:///bin/sh", 1, false, 0, 1, true)]
    public void The_questionnaire_pays_once_and_opens_only_a_web_page_in_the_first_chapter_or_says_it_could_not(
        string address,
        int chapter,
        bool refuses,
        int pages,
        int errors,
        bool told
    )
    {
        (BuildSettings.Current.QuestionnaireUrl, Player.MyCompletedMainChapter) = (address, chapter);
        game.Host.RefusesPages = refuses;
        // Summed over all items, so the test need not know which goods the reward holds.
        int goods = Player.myItemList.Sum(item => item.Amount);
        game.Gui.Open<ChapterFinish>();
        game.Tap("参与问卷");
        // Only the file address logs an error; an empty one, or a later chapter, opens nothing and
        // logs nothing.
        Assert.Equal((pages, errors), (game.Host.OpenedPages.Count, game.TakeErrors().Count));
        Assert.Equal(told, game.Shows("问卷网页没能打开。"));
        if (told)
        {
            Assert.True(game.Shows(address));
            game.Tap("确定");
        }

        game.Restart();
        game.LogIn();
        // Checked after a restart and in all the cases, so the reward must be saved even when no
        // page opened.
        Assert.True(Player.myItemList.Sum(item => item.Amount) > goods);
        game.Gui.Open<ChapterFinish>();
        Assert.Empty(game.FindAll("参与问卷"));
        // With the button gone, the window shows the current room's description.
        Assert.True(game.Shows(ChapterItemInfo.Current.FindRoom()!.Desc));
    }
}
