namespace HexFleet.Shell.Pools;

public enum PoolInflationType
{
    /// <summary>Grow by one object.</summary>
    INCREMENT,

    /// <summary>Grow by as many objects as the pool has.</summary>
    DOUBLE,
}
