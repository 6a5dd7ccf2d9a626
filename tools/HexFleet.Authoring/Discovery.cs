using System.Reflection;

namespace HexFleet.Dev;

/// <summary>Finds the workbench's verbs, generators and checks, so that adding one is adding one file.</summary>
public static class Discovery
{
    /// <summary>
    /// One of each class that implements <typeparamref name="T"/>, in order of name: those of the library that says what
    /// a <typeparamref name="T"/> is, and those of the program that runs, which may add its own.
    /// </summary>
    public static IReadOnlyList<T> All<T>() =>
        [
            .. new[] { typeof(T).Assembly, Assembly.GetEntryAssembly() }
                .OfType<Assembly>()
                .Where(assembly => assembly == typeof(T).Assembly || Uses(assembly, typeof(T).Assembly))
                .Distinct()
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    static bool Uses(Assembly program, Assembly library) =>
        program.GetReferencedAssemblies().Any(name => name.Name == library.GetName().Name);
}
