namespace HexFleet.Battle.Hud;

/// <summary>What the battle screen, the unit panel and the ship labels may do to any of their parts.</summary>
public static class HudWidgets
{
    /// <summary>Writes a text, unless the layout has left it out.</summary>
    public static void SetTextContent(this Label? target, string content) => target?.Text = content;

    /// <summary>Shows or hides everything below a node, depth first, but not the node itself.</summary>
    public static void SetActiveAllChildren(this Node parent, bool value)
    {
        foreach (var child in parent.Children.ToList())
        {
            child.SetActive(value);
            child.SetActiveAllChildren(value);
        }
    }
}
