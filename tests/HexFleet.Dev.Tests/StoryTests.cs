/*
 * Tests how story text and battle scripts are joined into dialogue rows, and the checks that
 * compare the two. Most tests put a text behind the shared Frame with Book, turn script lines into
 * facts with Scripts, and hand both to StoryRows, StoryCheck or PresenceCheck. Event and Enemy
 * write the script lines. Script 1125 is the usual battle and 112501 its usual page, while ships
 * are mostly bare numbers such as 7 and 8.
 */
namespace HexFleet.Tests;

public class StoryTests
{
    const int Submarine = 12603;
    const int Bomber = 15215;

    /// <summary>
    /// The story that the tests share: one sea story, one battle briefing and the patterns for
    /// pages that nobody wrote. The blank last line makes the text end in a line break, without
    /// which the text that Book appends would run on from the briefing. Expected values below quote
    /// these lines.
    /// </summary>
    const string Frame = """
        speaker 1 岑晚
        chapter 夜航
          灯亮了。
        home 母港
          一道栈桥。
        sea 油单
          hint 岑晚有话说。
          岑晚：六十桶。
          友4301：收到：六十桶。
          gift 收下
        ally-lost 弃船
          {ship}沉了。
          我们去捞。
        enemy-lost 击沉
          打沉了{ship}。
          也去捞。
        enemy-lost 气泡
          suits Submarine
          {ship}没有浮上来。
          只有气泡。
        enemies-arrive 来敌
          {ship}来了。
          备战。
        battle 1125 头灯
          灯灭了。

        """;

    /// <summary>
    /// Entries of the pattern kinds are moved to a file named patterns, as if they did not stand in
    /// the chapter's own text; the others stay in 1-1.
    /// </summary>
    static StoryBook Book(string text)
    {
        var entries = StoryEntry.Parse("1-1", Frame + text);
        return new(
            entries.Select(entry =>
                PatternPage.Kinds.Contains(entry.Keyword) ? entry with { File = "patterns" } : entry
            )
        );
    }

    /// <summary>
    /// The events land under script 1125, but may go on with a "script 1126" line to add a second
    /// battle. A slip in a test's script fails here and not as a puzzling result later.
    /// </summary>
    static List<ScriptFacts> Scripts(string events)
    {
        var file = ScriptParser.Parse("1-1.script", "script 1125\n" + events);
        Assert.Empty(file.Errors);
        return [.. file.Scripts.Select(script => new ScriptFacts(script))];
    }

    /// <summary>
    /// Actions are indented by four spaces under their event, so an action that brings two more of
    /// its own falls under the "if" before it.
    /// </summary>
    static string Event(string when, params string[] actions) =>
        $"  event 1 when {when}\n" + string.Concat(actions.Select(action => $"    {action}\n"));

    static string Enemy(int ship) => $"Summon side 1 ship {ship} at 1,1 course 0";

    [Fact]
    public void A_sea_story_is_a_chain_whose_gift_cannot_be_skipped()
    {
        var book = Book("");
        var rows = new StoryRows(book, []).Build().ToDictionary(row => row.ClassId);

        var first = rows[Assert.Single(book.Chapter(1, 1).SeaStories).Dialog];
        var last = rows[first.Next];
        // Only the first colon parts speaker from words, so the second line keeps its own "收到：".
        // The gift and its button sit on the last row, whose Next of 0 ends the chain; the first
        // row cannot be skipped past it.
        Assert.Equal(("六十桶。", 90001, 1, false), (first.Content, first.Role, first.Icon, first.CanSkip));
        Assert.Equal(("收到：六十桶。", 4301, 22, 0), (last.Content, last.Role, last.Icon, last.Next));
        Assert.Empty(first.Bonus);
        Assert.Equal(["story1"], last.Bonus);
        Assert.Equal(["收下"], last.Action);
    }

    /// <summary>
    /// Null means that no pattern fits and the page gets no text. An arrival names only ships that
    /// are sure to come: once sinking 7 sets flag 7, "7 unless lost" may stay away and the text
    /// names 8 alone; with both flags set it names neither. Without such a flag, "unless lost"
    /// changes nothing, and a ship behind RandomEvent goes unnamed. Ship 7 summoned on side 0 is
    /// ours, so her loss takes the ally-lost text. A first round, a won game, or one page shown for
    /// two different losses gets no pattern.
    /// </summary>
    public static TheoryData<string, string?> PatternCases =>
        new()
        {
            { Event("UnitDestory 7", "ShowStory 112501", "AddFlag 7"), "打沉了{7}。也去捞。" },
            { Event($"UnitDestory {Submarine}", "ShowStory 112501"), $"{{{Submarine}}}没有浮上来。只有气泡。" },
            { Event($"UnitDestory {Bomber}", "ShowStory 112501"), null },
            { Event("MyRoundNum = 2", "ShowStory 112501", Enemy(7), Enemy(8)), "{7}和{8}来了。备战。" },
            {
                Event("MyRoundNum = 2", "ShowStory 112501", Enemy(7) + " unless lost", Enemy(8)),
                "{7}和{8}来了。备战。"
            },
            {
                Event("MyRoundNum = 2", "ShowStory 112501", "if RandomEvent 50", "  " + Enemy(7)),
                "一条敌舰来了。备战。"
            },
            {
                Event("MyRoundNum = 2", "ShowStory 112501", Enemy(7) + " unless lost", Enemy(8) + " unless lost")
                    + "  event 2 when UnitDestory 7\n    AddFlag 7\n",
                "{8}那一队来了。备战。"
            },
            {
                Event("MyRoundNum = 2", "ShowStory 112501", Enemy(7) + " unless lost", Enemy(8) + " unless lost")
                    + "  event 2 when UnitDestory 7\n    AddFlag 7\n    AddFlag 8\n",
                "一队敌舰来了。备战。"
            },
            { Event("MyRoundNum = 1", "ShowStory 112501", Enemy(7)), null },
            { Event("UnitDestory 7", "ShowStory 112501", "EndGame win"), null },
            {
                Event("UnitDestory 7", "ShowStory 112501")
                    + "  event 2 when always\n    Summon side 0 ship 7 at 1,1 course 0",
                "{7}沉了。我们去捞。"
            },
            { Event("UnitDestory 7", "ShowStory 112501") + "  event 2 when UnitDestory 8\n    ShowStory 112501", null },
        };

    [Theory]
    [MemberData(nameof(PatternCases))]
    public void A_pattern_is_used_only_where_it_tells_the_truth(string events, string? expected)
    {
        var rows = new StoryRows(Book(""), Scripts(events)).Build();

        Assert.Equal(expected, rows.Find(row => row.ClassId == 112501)?.Content);
    }

    /// <summary>
    /// A null expectation means no complaint; otherwise exactly one is allowed, so Frame itself
    /// must pass the check. The "same text" case repeats the briefing 灯灭了。 from Frame, and the {7}
    /// before it does not make it a different text.
    /// </summary>
    [Theory]
    [InlineData("ShowStory 112501", "page 112501 开场\n  {7}来了。", null)]
    [InlineData("ShowStory 112501", "", "page 112501: is not written")]
    [InlineData("ShowDialog 112501", "page 112501 开场\n  来了。", "no script shows page 112501")]
    [InlineData("ShowDialog 112501", "talk 112501\n  路人：来了。", "no known speaker")]
    [InlineData("ShowStory 112501", "page 112501 开场\n  11103来了。", "raw id")]
    [InlineData("ShowStory 112501", "page 112501 开场\n  来了,快。", "ASCII comma")]
    [InlineData("ShowStory 112501", "page 112501 开场\n  {7}灯灭了。", "same text")]
    [InlineData("ShowDialog 112501", "talk 112501\n  岑晚：第7回合见。", "in figures")]
    [InlineData("EndGame win", "", "win line")]
    public void The_check_names_what_is_wrong(string action, string text, string? expected)
    {
        var problems = new Problems();

        new StoryCheck(Book(text), Scripts(Event("MyRoundNum = 1", action))).CheckProse(problems);

        if (expected == null)
            Assert.Empty(problems.Lines);
        else
            Assert.Contains(expected, Assert.Single(problems.Lines));
    }

    /// <summary>
    /// Sinking ship 7 sets the flag that "unless lost" reads, so on a later try she may be absent.
    /// Number 9 keeps clear of the event 1 it is appended to.
    /// </summary>
    const string Lost7 = "  event 9 when UnitDestory 7\n    AddFlag 7\n";

    /// <summary>
    /// Ship 7 may be named when her summons has no condition. Ship 8 may be named even with "unless
    /// lost", because Lost7 sets no flag for her.
    /// </summary>
    public static TheoryData<string, string, string?> AbsenceCases =>
        new()
        {
            { "talk 112501\n  友7：到了。", Enemy(7) + " unless lost", "lets the captain speak of ship 7" },
            { "page 112501 开场\n  {7}到了。", Enemy(7) + " unless lost", "page 112501 names ship 7" },
            { "page 112501 开场\n  {7}到了。", Enemy(7), null },
            { "page 112501 开场\n  {8}到了。", Enemy(8) + " unless lost", null },
        };

    [Theory]
    [MemberData(nameof(AbsenceCases))]
    public void A_text_names_no_ship_that_a_lost_try_can_keep_away(string text, string summon, string? expected)
    {
        var problems = new Problems();

        new PresenceCheck(Book(text), Scripts(Event("MyRoundNum = 1", "ShowStory 112501", summon) + Lost7)).CheckProse(
            problems
        );

        if (expected == null)
            Assert.Empty(problems.Lines);
        else
            Assert.Contains(expected, Assert.Single(problems.Lines));
    }

    [Fact]
    public void The_check_finds_a_briefing_that_names_a_ship_which_may_be_gone()
    {
        var problems = new Problems();
        var book = new StoryBook(StoryEntry.Parse("1-1", "battle 1125 头灯\n  {7}在等我们。\n"));

        new PresenceCheck(book, Scripts(Event("MyRoundNum = 1", Enemy(7) + " unless lost") + Lost7)).CheckProse(
            problems
        );

        Assert.Equal(
            [
                "authoring/story/1-1.txt: line 1: battle 1125 names ship 7, which script 1125 brings only unless lost and a battle of 1-1 can sink",
            ],
            problems.Lines
        );
    }

    [Fact]
    public void One_battle_hears_a_closing_line_once_while_there_are_others()
    {
        // The pairing would give the second and third pages the same last line; both are told in battle 1126.
        var events =
            "  event 1 when UnitDestory 6\n    ShowStory 112501\n"
            + "script 1126\n"
            + "  event 1 when UnitDestory 7\n    ShowStory 112601\n"
            + "  event 2 when UnitDestory 8\n    ShowStory 112602\n";
        var twoEndings = Book("enemy-lost 沉没\n  {ship}沉没了。\n  收队。\n");
        var problems = new Problems();

        var rows = new StoryRows(twoEndings, Scripts(events)).Build();
        // This book has just one enemy-lost pattern for ships that are no submarines, so pages
        // 112601 and 112602 must share both its ending and its title. The check reports what the
        // rows above could avoid with a second pattern.
        new PresenceCheck(Book(""), Scripts(events)).CheckProse(problems);

        Assert.Equal(
            ["{7}沉没了。收队。", "打沉了{8}。也去捞。"],
            rows.Where(row => row.ClassId / 100 == 1126).Select(row => row.Content)
        );
        Assert.Collection(
            problems.Lines,
            line => Assert.Contains("page 112602 ends as page 112601 does", line),
            line => Assert.Contains("page 112602 has the title of page 112601", line)
        );
    }

    [Fact]
    public void One_battle_hears_a_first_line_once_while_there_are_others()
    {
        // With three patterns the first and fourth pages would open alike; battle 1125 tells both.
        var events =
            "  event 1 when UnitDestory 6\n    ShowStory 112501\n"
            + "  event 2 when UnitDestory 9\n    ShowStory 112504\n"
            + "script 1126\n"
            + "  event 1 when UnitDestory 7\n    ShowStory 112502\n"
            + "  event 2 when UnitDestory 8\n    ShowStory 112503\n";
        // With 击沉 from Frame these make three patterns for a plain ship. Script 1126 shows pages
        // 112502 and 112503 despite their numbers, which leaves the first and fourth pages to one
        // battle.
        var threePatterns = Book(
            "enemy-lost 沉没\n  {ship}沉没了。\n  收队。\nenemy-lost 翻沉\n  {ship}翻了。\n  回港。\n"
        );

        var rows = new StoryRows(threePatterns, Scripts(events)).Build();

        Assert.Equal("{9}沉没了。收队。", rows.Single(row => row.ClassId == 112504).Content);
    }
}
