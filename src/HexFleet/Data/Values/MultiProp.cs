/*
 * Keeps four integers, given one by one or from a list or array, that are set through X0 to X3,
 * can also be read by index, and are summed component by component.
 */
using HexFleet.Data.Logging;

namespace HexFleet.Data.Values;

/// <summary>A vector of four integers.</summary>
public sealed class MultiProp
{
    const int Size = 4;

    public MultiProp() { }

    public MultiProp(int x, int y, int z, int w) => (X0, X1, X2, X3) = (x, y, z, w);

    public MultiProp(List<int> values)
        : this(values, "MultiProp 通过List初始化，List.Count <= 4") { }

    public MultiProp(int[] values)
        : this(values, "MultiProp 通过Array初始化，Array.Count <= 4") { }

    /// <summary>
    /// Missing entries become 0: {7, 8} gives 7, 8, 0, 0. The count is checked in the body, so only
    /// after the four values are set.
    /// </summary>
    MultiProp(IReadOnlyList<int> values, string tooMany)
        : this(
            values.ElementAtOrDefault(0),
            values.ElementAtOrDefault(1),
            values.ElementAtOrDefault(2),
            values.Count >= Size ? values[^1] : 0
        ) => LogUtils.AssertError(values.Count <= Size, tooMany);

    public int X0 { get; set; }
    public int X1 { get; set; }
    public int X2 { get; set; }
    public int X3 { get; set; }

    public int this[int index]
    {
        get
        {
            LogUtils.AssertError(index < Size, "Index Must <= 3");
            return index switch
            {
                0 => X0,
                1 => X1,
                2 => X2,
                3 => X3,
                _ => 0,
            };
        }
    }

    /// <summary>
    /// Builds a new object and leaves both operands as they were: (1, 2, 0, 0) + (0, 1, 3, 4) gives
    /// (1, 3, 3, 4).
    /// </summary>
    public static MultiProp operator +(MultiProp a, MultiProp b) =>
        new(a.X0 + b.X0, a.X1 + b.X1, a.X2 + b.X2, a.X3 + b.X3);
}
