namespace HexFleet.Engine;

/// <summary>
/// Static state that belongs to one run of the game. Every singleton lives in one of these, so that a test or a
/// restart begins clean.
/// </summary>
/// <param name="create">Makes the first value, on first use in each run.</param>
public sealed class RunLocal<T>(Func<T> create)
{
    T value = default!;
    bool hasValue;

    public T Value
    {
        get
        {
            if (!hasValue)
                Value = create();
            return value;
        }
        set
        {
            if (!hasValue)
                RunLocal.Forgetting += Forget;
            (this.value, hasValue) = (value, true);
        }
    }

    void Forget() => (value, hasValue) = (default!, false);
}

public static class RunLocal
{
    internal static event Action? Forgetting;

    /// <summary>Puts every <see cref="RunLocal{T}"/> back to its first state.</summary>
    public static void ResetAll()
    {
        var forget = Forgetting;
        Forgetting = null;
        forget?.Invoke();
    }
}
