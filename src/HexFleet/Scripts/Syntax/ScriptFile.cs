namespace HexFleet.Scripts.Syntax;

/// <summary>What one <c>.script</c> file holds. A script with a bad line is left out whole; the others stand.</summary>
public sealed record ScriptFile(IReadOnlyList<BattleScript> Scripts, IReadOnlyList<ScriptError> Errors)
{
    public const string Folder = "scripts";

    const int FirstTutorialScript = 1010;
    const int FirstChapterScript = 1100;

    /// <summary>The file a script belongs in. A chapter script's first two digits are its chapter and sub-chapter.</summary>
    public static string NameFor(int scriptId) =>
        scriptId switch
        {
            >= FirstChapterScript and < 9000 => $"{scriptId / 1000}-{scriptId / 100 % 10}.script",
            >= FirstTutorialScript and < FirstChapterScript => "tutorial.script",
            _ => "test.script",
        };
}
