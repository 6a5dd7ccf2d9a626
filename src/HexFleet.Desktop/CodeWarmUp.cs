using System.Reflection;
using System.Runtime.CompilerServices;

namespace HexFleet.Desktop;

/// <summary>
/// Compiles the game's code on a spare core while the player is still logging in or in port, so that the first salvo,
/// plan and effect of the first battle do not wait for the compiler in the middle of a frame. It changes nothing that
/// the game does, only when its code is compiled.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    static int started;

    /// <summary>Once a process; later calls do nothing.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        new Thread(() => Prepare(assemblies))
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = nameof(CodeWarmUp),
        }.Start();
    }

    static void Prepare(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (
                    !method.IsAbstract
                    && !method.ContainsGenericParameters
                    && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
                )
                    TryPrepare(method);
        }
    }

    // A method that cannot be compiled ahead is simply compiled when it is first called, as it would have been.
    static void TryPrepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception) { }
    }
}
