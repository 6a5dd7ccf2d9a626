namespace HexFleet.Shell.Services;

/// <summary>A component that registers itself, unless a living one of its kind already has.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>
{
    static readonly RunLocal<T?> _instance = new(() => null);

    public static T? Instance => _instance.Value.OrNull();

    protected override void Created()
    {
        if (Instance is null)
            _instance.Value = (T)this;
    }
}
