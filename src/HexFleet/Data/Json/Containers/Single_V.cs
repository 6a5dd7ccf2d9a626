namespace HexFleet.Data.Json.Containers;

/// <summary>The base of a holder of one value.</summary>
public abstract class Single_V<T>
{
    public abstract void SetValue(T a);

    public abstract T GetValue();
}
