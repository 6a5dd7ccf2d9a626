namespace HexFleet.Shell;

/// <summary>Marks its node, which also carries <see cref="Tag"/>, as what guide steps with this target code point at.</summary>
public sealed class GuideId : Component
{
    public const string Tag = "Guide";

    public string GuideAliasName { get; set; } = "";
}
