namespace HexFleet.Shell;

/// <summary>Marks a widget to which a guide step may pass on the tap that ends it.</summary>
public sealed class GuideClick : Component
{
    public string GuideAliasName { get; set; } = "";
}
