using System.Diagnostics.CodeAnalysis;

namespace HexFleet.Engine;

/// <summary>Destroyed counts as none: ask this way wherever a reference may outlive its node.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
