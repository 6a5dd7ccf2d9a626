namespace HexFleet.Engine;

/// <summary>Something of the scene, which references outlive. See <see cref="Liveness"/>.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
