namespace HexFleet.Dev;

/// <summary>Every alias that a help button opens has one page, with a text and a picture.</summary>
sealed class HelpCheck : IContentCheck
{
    static readonly string[] Aliases =
        "Game1 Game2 Fleet1 Fleet2 Fleet3 Role1 Role2 combat2 Route1 Route2 stage1 stage2 stage3".Split(' ');

    public void Check(ContentSet content, Problems problems)
    {
        var pages = content.Rows<InstructionsTemplate>();
        foreach (var alias in Aliases)
            problems.RequireOf<InstructionsTemplate>(
                pages.Count(page => page.AliasName == alias) == 1,
                $"a help button opens {alias}, which must be the alias of exactly one page"
            );
        foreach (var page in pages)
            problems.Require(page is { Instruction: not "", Picture: not "" }, page, "it needs a text and a picture");
    }
}
