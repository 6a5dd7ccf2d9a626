namespace HexFleet.Shell.Pools;

/// <summary>Says which pool a node belongs to.</summary>
public sealed class PoolObject(string poolName) : Component
{
    public string poolName { get; } = poolName;

    public bool isPooled { get; set; }
}
