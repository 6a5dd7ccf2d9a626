/*
 * Turns script text into BattleScript records and a list of errors. Parse treats the outer lines
 * of the outline as script headings, ReadScript reads the events below a heading, and an event
 * takes its condition from its own line and its statements from the block beneath. The readers
 * call one another recursively and share the ScriptLine, whose words they use up as they go, so
 * the order of calls is the order of the text. A ScriptSyntaxException abandons the script being
 * read, and Parse goes on with the next.
 */
using static HexFleet.Scripts.Syntax.Condition;
using static HexFleet.Scripts.Syntax.Statement;

namespace HexFleet.Scripts.Syntax;

/// <summary>Reads the script language, which docs/content.md describes.</summary>
public static class ScriptParser
{
    public static ScriptFile Parse(string fileName, string source)
    {
        List<BattleScript> scripts = [];
        List<ScriptError> errors = [];
        foreach (var line in ScriptLine.Outline(source))
        {
            try
            {
                var script = ReadScript(line);
                // Compares only with scripts already read in full. The first holder of an id stays
                // in the result, and a later one becomes an error at its heading.
                if (scripts.Exists(other => other.Id == script.Id))
                    throw line.Error($"script {script.Id} is given twice");
                scripts.Add(script);
            }
            catch (ScriptSyntaxException bad)
            {
                // A script yields one error at most, since the throw ends its reading, and none of
                // its events reach the result.
                errors.Add(new(fileName, bad.Line, bad.Message));
            }
        }
        return new(scripts, errors);
    }

    static BattleScript ReadScript(ScriptLine heading)
    {
        var id = heading.NumberAfter("script");
        List<ScriptEvent> events = [];
        foreach (var line in heading.ExpectBlock())
        {
            var number = line.NumberAfter("event");
            // Numbers must rise strictly but may leave gaps: 3 then 7 passes, 3 then 3 or 2
            // throws.
            if (events is [.., var previous] && previous.Number >= number)
                throw line.Error($"event {number} may not follow event {previous.Number}");
            line.Expect("when");
            events.Add(new(number, ReadCondition(line), ReadBlock(line)));
        }
        return new(id, events);
    }

    static List<Statement> ReadBlock(ScriptLine heading)
    {
        // A queue, because an if may also take the else line that follows it at the same depth.
        var lines = new Queue<ScriptLine>(heading.ExpectBlock());
        List<Statement> block = [];
        while (lines.TryDequeue(out var line))
            block.Add(line.Accept("if") ? ReadBranch(line, lines) : ReadAction(line));
        return block;
    }

    static If ReadBranch(ScriptLine line, Queue<ScriptLine> following)
    {
        var (when, then) = (ReadCondition(line), ReadBlock(line));
        // Only peeks, so that a line other than else stays queued for ReadBlock to read as the
        // next statement.
        if (!following.TryPeek(out var next) || !next.Accept("else"))
            return new(when, then, []);
        following.Dequeue();
        // For "else if" the same queue is passed on, so a later else joins the innermost if: if A,
        // else if B, else gives If(A, .., [If(B, .., [..])]).
        return new(when, then, next.Accept("if") ? [ReadBranch(next, following)] : ReadBlock(next));
    }

    static Statement ReadAction(ScriptLine line)
    {
        Statement action = line switch
        {
            _ when line.Accept("Summon") => ReadSummon(line),
            _ when line.Accept("ShowStory") => new ShowStory(line.Number()),
            _ when line.Accept("ShowDialog") => new ShowDialog(line.Number()),
            _ when line.Accept("AddFlag") => new AddFlag(line.Number()),
            _ when line.Accept("RemoveFlag") => new RemoveFlag(line.Number()),
            _ when line.Accept("MoveTo") => ReadMove(line),
            _ when line.Accept("Retreat") => new Retreat(line.NumberAfter("side"), ReadShips(line)),
            _ when line.Accept("Suicide") => new Suicide(line.NumberAfter("side"), ReadShips(line)),
            _ when line.Accept("EndGame") => new EndGame(line.Expect("win", "loss") == "win"),
            _ when line.Accept("stop") => new Stop(),
            _ when line.Accept(out Adjustment kind) => ReadAdjustment(kind, line),
            _ => throw line.Expected("a statement"),
        };
        line.ExpectEnd();
        // An action takes no block, so a line indented under it is reported at that line and not
        // at the action.
        return line.Block is [var indented, ..] ? throw indented.Error("the line above opens no block") : action;
    }

    static Summon ReadSummon(ScriptLine line)
    {
        var (side, ship) = (line.NumberAfter("side"), line.NumberAfter("ship"));
        var (x, y, course) = (line.NumberAfter("at"), line.NumberAfter(","), line.NumberAfter("course"));
        var unlessLost = line.Accept("unless");
        if (unlessLost)
            line.Expect("lost");
        return new(side, ship, x, y, course, unlessLost);
    }

    /// <summary>
    /// Arguments are evaluated left to right, which makes their order here the word order of the
    /// line.
    /// </summary>
    static MoveTo ReadMove(ScriptLine line) =>
        new(line.NumberAfter("side"), line.NumberAfter("ship"), line.NumberAfter("to"), line.NumberAfter(","));

    static Adjust ReadAdjustment(Adjustment kind, ScriptLine line) =>
        new(kind, line.NumberAfter("side"), ReadShips(line), line.NumberAfter("by"));

    static int ReadShips(ScriptLine line)
    {
        line.Expect("ship");
        return line.Accept("all") ? AllShips : line.Number();
    }

    /// <summary>
    /// "or" binds loosest and groups to the left: "a or b and c" becomes Or(a, And(b, c)).
    /// </summary>
    static Condition ReadCondition(ScriptLine line)
    {
        var condition = ReadConjunction(line);
        while (line.Accept("or"))
            condition = new Or(condition, ReadConjunction(line));
        return condition;
    }

    static Condition ReadConjunction(ScriptLine line)
    {
        var condition = ReadOperand(line);
        while (line.Accept("and"))
            condition = new And(condition, ReadOperand(line));
        return condition;
    }

    /// <summary>
    /// "not" takes a single operand, so "not a and b" is And(Not(a), b); negating the whole needs
    /// brackets.
    /// </summary>
    static Condition ReadOperand(ScriptLine line) =>
        line switch
        {
            _ when line.Accept("always") => new Always(),
            _ when line.Accept("not") => new Not(ReadOperand(line)),
            _ when line.Accept("(") => ReadBracketed(line),
            _ when line.Accept("UnitDestory") => new UnitDestory(line.Number()),
            _ when line.Accept("ExitFlag") => new ExitFlag(line.Number()),
            _ when line.Accept("RandomEvent") => new RandomEvent(line.Number()),
            _ when line.Accept(out Counter counter) => new Compare(
                counter,
                line.Expect(Compare.Relations),
                line.Number()
            ),
            _ => throw line.Expected("a condition"),
        };

    static Condition ReadBracketed(ScriptLine line)
    {
        var inner = ReadCondition(line);
        line.Expect(")");
        return inner;
    }
}
