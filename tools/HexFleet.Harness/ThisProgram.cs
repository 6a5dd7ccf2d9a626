using System.Diagnostics;
using System.Reflection;

namespace HexFleet.Harness;

/// <summary>The workbench program that is running, started again for work of its own in another process.</summary>
public static class ThisProgram
{
    /// <summary>Run as this one was: by the runtime with its library, or as a program of its own.</summary>
    public static ProcessStartInfo With(IEnumerable<string> arguments)
    {
        var program = Environment.ProcessPath!;
        string[] library =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [Assembly.GetEntryAssembly()!.Location] : [];
        return new(program, [.. library, .. arguments]);
    }
}
