namespace HexFleet.Battle.Paths;

/// <summary>A node that a path search can visit.</summary>
public interface IGraphNode
{
    int GetDistance(IGraphNode other);
}
