namespace HexFleet.Dev;

/// <summary>Some of the rules that content/ must keep. They are checked because most bad rows fail silently in play.</summary>
public interface IContentCheck
{
    void Check(ContentSet content, Problems problems);
}
