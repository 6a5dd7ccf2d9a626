namespace HexFleet.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        foreach (var toggle in toggles)
            toggle.Group = this;
    }

    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Active => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
