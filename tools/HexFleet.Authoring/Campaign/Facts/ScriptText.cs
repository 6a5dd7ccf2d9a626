namespace HexFleet.Dev;

/// <summary>One showing of a story page or a conversation, and what happens along with it.</summary>
/// <param name="Company">The other actions of the same event.</param>
public sealed record ScriptText(int Id, bool IsConversation, Condition When, IReadOnlyList<Statement> Company)
{
    /// <summary>The ships whose sinking brings the text.</summary>
    public IReadOnlyList<int> Sunk => [.. ScriptFacts.SunkIn(When)];

    public IReadOnlyList<Statement.Summon> Arrivals => [.. Company.OfType<Statement.Summon>()];
}
