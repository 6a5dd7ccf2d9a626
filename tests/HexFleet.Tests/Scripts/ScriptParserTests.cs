/*
 * Checks how script text becomes statements, conditions and error messages, without running a
 * battle. Each test feeds ScriptParser.Parse a small text and compares the resulting tree, its
 * printed form or its errors. Static access to Statement lets the expected statements be written
 * by their bare names.
 */
using static HexFleet.Scripts.Statement;

namespace HexFleet.Tests;

public class ScriptParserTests
{
    [Fact]
    public void Statements_keep_their_arguments_and_their_blocks()
    {
        // The text is forced to Windows line endings, whatever the source file has, so a stray
        // carriage return in a last argument would show up here. The remark and the blank line
        // must leave no trace in the result.
        var file = ScriptParser.Parse(
            "a.script",
            """
            script 9901  # a remark
              event 1 when always
              event 4 when UnitDestory 4301
                Summon side 0 ship 4301 at 4,12 course 330 unless lost
                MoveTo side 1 ship 7 to 5,6

                AdjusteDefend side 1 ship all by -100
                if RandomEvent 25
                  Retreat side 1 ship all
                else if ExitFlag 8
                  stop
                else
                  EndGame loss
                RemoveFlag 3
            """.ReplaceLineEndings("\r\n")
        );

        Assert.Empty(file.Errors);
        var events = Assert.Single(file.Scripts).Events;
        // An event without a body is valid, and the deeper lines further down belong to event 4,
        // not to it.
        Assert.Empty(events[0].Body);
        var body = events[1].Body;
        Assert.Equal(
            [
                new Summon(0, 4301, 4, 12, 330, UnlessLost: true),
                new MoveTo(1, 7, 5, 6),
                new Adjust(Adjustment.AdjusteDefend, 1, AllShips, -100),
                new RemoveFlag(3),
            ],
            body.Where(statement => statement is not If)
        );
        // The if is fourth in the body, after Summon, MoveTo and AdjusteDefend. RemoveFlag is back
        // at the outer indentation and so follows it as the fifth.
        var first = Assert.IsType<If>(body[3]);
        // There is no separate node for "else if": the Else block of the first if holds a second
        // If as its single statement.
        var second = Assert.IsType<If>(Assert.Single(first.Else));
        Assert.Equal(
            [new Retreat(1, AllShips), new Stop(), new EndGame(false)],
            [.. first.Then, .. second.Then, .. second.Else]
        );
    }

    /// <summary>
    /// The printed form shows the grouping. In the first row "and" takes its two neighbours before
    /// "or" does, so brackets appear around them; in the third, the redundant inner brackets
    /// vanish.
    /// </summary>
    [Theory]
    [InlineData("ExitFlag 1 or ExitFlag 2 and MyUnitNum!=3", "ExitFlag 1 or (ExitFlag 2 and MyUnitNum != 3)")]
    [InlineData("not ExitFlag 1 and (always or RandomEvent 5)", "not ExitFlag 1 and (always or RandomEvent 5)")]
    [InlineData("not (ExitFlag 7 or (EnemyUnitNum <= 2))", "not (ExitFlag 7 or EnemyUnitNum <= 2)")]
    public void Not_binds_before_and_before_or(string written, string understood)
    {
        var file = ScriptParser.Parse("a.script", $"script 1\n  event 1 when {written}");
        Assert.Equal(understood, file.Scripts[0].Events[0].When.ToString());
    }

    [Theory]
    [InlineData("    Sumon side 1", "expected a statement, found 'Sumon'")]
    [InlineData("    Summon side 1 ship all at 1,1 course 0", "expected a number, found 'all'")]
    [InlineData("    AddFlag 1 2", "expected the end of the line, found '2'")]
    [InlineData("    EndGame", "expected 'win' or 'loss', found the end of the line")]
    [InlineData("    else", "expected a statement, found 'else'")]
    [InlineData("    if (always", "expected ')', found the end of the line")]
    [InlineData("    if 0 = 0", "expected a condition, found '0'")]
    [InlineData("      stop", "the line above opens no block")]
    [InlineData("   stop", "the indentation matches no line above")]
    [InlineData("  event 2 when always", "event 2 may not follow event 2")]
    public void A_bad_line_is_named_and_costs_only_its_own_script(string line, string reason)
    {
        // The tested line is the fourth, after the script, event and AddFlag lines, hence the 4 in
        // the expected place. Script 2 follows it to show that parsing picks up again.
        var file = ScriptParser.Parse("a.script", $"script 1\n  event 2 when always\n    AddFlag 1\n{line}\nscript 2");

        Assert.Equal($"a.script:4: {reason}", Assert.Single(file.Errors).ToString());
        // Script 1 is dropped whole, including its valid event, and script 2 survives.
        Assert.Equal(2, Assert.Single(file.Scripts).Id);
    }
}
