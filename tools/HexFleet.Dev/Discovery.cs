namespace HexFleet.Dev;

/// <summary>Finds the workbench's verbs, generators and checks, so that adding one is adding one file.</summary>
public static class Discovery
{
    /// <summary>One of each class that implements <typeparamref name="T"/>, in order of name.</summary>
    public static IReadOnlyList<T> All<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
