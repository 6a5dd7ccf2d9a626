namespace HexFleet.Shell.Services;

/// <summary>The base of a service that is made on first use and lives for the whole run.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static readonly RunLocal<T?> _instance = new(() => null);
    static readonly Lock syslock = new();

    public static T getInstance()
    {
        if (_instance.Value is { } existing)
            return existing;
        lock (syslock)
            return _instance.Value ??= new T();
    }
}
