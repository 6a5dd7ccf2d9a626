/*
 * Models a condition as a tree: Not, And and Or hold further conditions, and the other kinds are
 * leaves. The records only describe; CombatEventListener.Holds evaluates them, apart from
 * HoldsFor, which compares a count it is given. A new kind needs an arm in Holds, which throws on
 * kinds it does not know, and one in ToString, which would print it as always.
 */
namespace HexFleet.Scripts.Syntax;

/// <summary>What stands after <c>when</c> or <c>if</c>. Its text form is the script language again.</summary>
public abstract record Condition
{
    public sealed record Always : Condition;

    /// <param name="Relation">One of <see cref="Relations"/>.</param>
    public sealed record Compare(Counter Counter, string Relation, int Value) : Condition
    {
        public static readonly IReadOnlyList<string> Relations = ["=", "!=", "<", "<=", ">", ">="];

        /// <summary>
        /// The count stands on the left: with "&lt;" and 3, a count of 2 holds and 3 does not.
        /// </summary>
        public bool HoldsFor(int count) =>
            Relation switch
            {
                "=" => count == Value,
                "!=" => count != Value,
                "<" => count < Value,
                "<=" => count <= Value,
                ">" => count > Value,
                _ => count >= Value,
            };
    }

    public sealed record UnitDestory(int Ship) : Condition;

    public sealed record ExitFlag(int Flag) : Condition;

    public sealed record RandomEvent(int Percent) : Condition;

    public sealed record Not(Condition Operand) : Condition;

    public sealed record And(Condition Left, Condition Right) : Condition;

    public sealed record Or(Condition Left, Condition Right) : Condition;

    /// <summary>
    /// Sealed because each derived record would otherwise generate a ToString of its own and hide
    /// this one.
    /// </summary>
    public sealed override string ToString() =>
        this switch
        {
            Compare compare => $"{compare.Counter} {compare.Relation} {compare.Value}",
            UnitDestory loss => $"UnitDestory {loss.Ship}",
            ExitFlag flag => $"ExitFlag {flag.Flag}",
            RandomEvent draw => $"RandomEvent {draw.Percent}",
            Not { Operand: And or Or } not => $"not ({not.Operand})",
            Not not => $"not {not.Operand}",
            And and => $"{Bracketed<Or>(and.Left)} and {Bracketed<Or>(and.Right)}",
            Or or => $"{Bracketed<And>(or.Left)} or {Bracketed<And>(or.Right)}",
            _ => "always",
        };

    /// <summary>
    /// Brackets only an operand of the other joining kind, so an Or inside an And gives "(a or b)
    /// and c", while an And inside an And needs none.
    /// </summary>
    static string Bracketed<T>(Condition operand) => operand is T ? $"({operand})" : operand.ToString();
}
