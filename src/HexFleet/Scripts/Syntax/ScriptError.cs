namespace HexFleet.Scripts.Syntax;

/// <summary>A line of a script file that could not be read.</summary>
public sealed record ScriptError(string File, int Line, string Reason)
{
    public override string ToString() => $"{File}:{Line}: {Reason}";
}
