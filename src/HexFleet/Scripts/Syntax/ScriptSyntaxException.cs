namespace HexFleet.Scripts.Syntax;

/// <summary>Carries a bad line out of the parser's recursion, to become a <see cref="ScriptError"/>.</summary>
sealed class ScriptSyntaxException(int line, string reason) : Exception(reason)
{
    public int Line => line;
}
