using System.Globalization;

namespace HexFleet.Data;

public static class CommonUtils
{
    const int RidLength = 10;

    /// <summary>An amount short enough for the top bar: 99999, 123.5K, 1.5M.</summary>
    public static string ItemAmountRule(int amount) =>
        amount switch
        {
            < 100_000 => amount.ToString(CultureInfo.InvariantCulture),
            < 1_000_000 => string.Create(CultureInfo.InvariantCulture, $"{amount / 1_000f:F1}K"),
            _ => string.Create(CultureInfo.InvariantCulture, $"{amount / 1_000_000f:F1}M"),
        };

    /// <summary>Characters drawn from <paramref name="custom"/> and the chosen alphabets; empty when there are none.</summary>
    public static string GetRandomString(int length, bool useNum, bool useLow, bool useUpp, string custom)
    {
        var pool =
            custom
            + (useNum ? "0123456789" : "")
            + (useLow ? "abcdefghijklmnopqrstuvwxyz" : "")
            + (useUpp ? "ABCDEFGHIJKLMNOPQRSTUVWXYZ" : "");
        if (length <= 0 || pool.Length == 0)
            return "";
        return new Random(BitConverter.ToInt32(Rng.Bytes(sizeof(int)))).GetString(pool, length);
    }

    public static string GetNewRid() =>
        GetRandomString(RidLength, useNum: true, useLow: true, useUpp: true, custom: "");
}
