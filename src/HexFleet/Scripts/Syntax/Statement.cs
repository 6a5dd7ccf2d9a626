namespace HexFleet.Scripts.Syntax;

/// <summary>One action of a script event.</summary>
public abstract record Statement
{
    /// <summary>The ship id that <c>ship all</c> stands for: every living ship of the side.</summary>
    public const int AllShips = -1;

    public sealed record ShowStory(int Story) : Statement;

    public sealed record ShowDialog(int Dialog) : Statement;

    public sealed record AddFlag(int Flag) : Statement;

    public sealed record RemoveFlag(int Flag) : Statement;

    /// <param name="UnlessLost">The ship stays away while the flag of its own id is set.</param>
    public sealed record Summon(int Side, int Ship, int X, int Y, int Course, bool UnlessLost) : Statement;

    public sealed record MoveTo(int Side, int Ship, int X, int Y) : Statement;

    public sealed record Retreat(int Side, int Ship) : Statement;

    public sealed record Suicide(int Side, int Ship) : Statement;

    public sealed record Adjust(Adjustment Kind, int Side, int Ship, int Amount) : Statement;

    public sealed record EndGame(bool PlayerWin) : Statement;

    /// <summary>Skips the rest of the event, which still counts as fired.</summary>
    public sealed record Stop : Statement;

    /// <summary>A branch. An <c>else if</c> is a branch that stands alone in <paramref name="Else"/>.</summary>
    public sealed record If(Condition When, IReadOnlyList<Statement> Then, IReadOnlyList<Statement> Else) : Statement;
}
