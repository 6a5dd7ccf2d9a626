/*
 * Stores the value behind a Mixed and compares it by content, while a null value leaves the tag at
 * NULL and HasValue false, so that it equals a bare Mixed.
 */
namespace HexFleet.Data.Values;

/// <summary>The <see cref="Mixed"/> that really holds a value.</summary>
public sealed class MixedUnion<T> : Mixed
    where T : notnull
{
    public MixedUnion(T? value, MixedType type)
    {
        if (value is not null)
            (Value, ValueType, HasValue) = (value, type, true);
    }

    public T? Value { get; set; }

    /// <summary>
    /// A union holding 5 equals a plain 5 or another int union of 5, but not a union holding 5f.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj switch
        {
            _ when !HasValue => base.Equals(obj),
            T plain => plain.Equals(Value),
            MixedUnion<T> other => other.HasValue && Equals(Value, other.Value),
            _ => false,
        };

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;
}
