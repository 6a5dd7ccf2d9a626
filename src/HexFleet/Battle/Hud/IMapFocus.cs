namespace HexFleet.Battle.Hud;

/// <summary>What the map pan frames when a map opens: the places that the scene around the map knows of.</summary>
public interface IMapFocus
{
    /// <summary>The place to centre on, or none to centre on the map.</summary>
    Node? Centre { get; }

    /// <summary>The place that must be in view once centred, or none.</summary>
    Node? Leader { get; }

    /// <summary>The places to show beside the leader where they fit, the most wanted first.</summary>
    IEnumerable<Node> Beside(Node leader);
}
