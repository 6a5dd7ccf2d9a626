using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using HexFleet.Data.Json;
using HexFleet.Game.Saves.Records;

namespace HexFleet.Game.Saves;

/// <summary>What a save file's check says of its bytes.</summary>
public enum SaveCheckOutcome
{
    /// <summary>The file is as this build wrote it, to the byte.</summary>
    Verified,

    /// <summary>The file carries a check that its text does not match: damaged, or edited by hand.</summary>
    Failed,

    /// <summary>The file carries no check, as those written before the check was kept do not: nothing is known.</summary>
    Missing,
}

/// <summary>
/// Lets a save file know its own bytes: a digest of the account's JSON, written with the check field left empty, is
/// kept in that field. A file whose text no longer gives its digest was damaged or edited since it was written, and
/// its values cannot be trusted however well they read.
/// </summary>
public static partial class SaveCheck
{
    const string Key = "\"" + nameof(MySavePlayer.MySaveCheck) + "\": \"";

    /// <summary>The record's JSON with its check in place; the record keeps the check too.</summary>
    public static string Seal(MySavePlayer record)
    {
        record.MySaveCheck = "";
        var open = JsonUtils.ToJson(record);
        var at = open.LastIndexOf(Key + "\"", StringComparison.Ordinal) + Key.Length;
        record.MySaveCheck = Digest(open);
        return open.Insert(at, record.MySaveCheck);
    }

    /// <summary>
    /// Whether a file's JSON text, deciphered, is as it was sealed. Nothing of it needs to read for this. A file laid out
    /// anew, as an editor may, still has its check found, and fails it.
    /// </summary>
    public static SaveCheckOutcome Verify(string json)
    {
        var found = Field().Matches(json) is { Count: > 0 } all ? all[^1] : null;
        if (found is null)
            return SaveCheckOutcome.Missing;
        var check = found.Groups[1];
        if (check.Length == 0)
            return SaveCheckOutcome.Missing;
        var sealedAs = found.Value.StartsWith(Key, StringComparison.Ordinal)
            ? json.Remove(check.Index, check.Length)
            : null;
        return sealedAs is not null && Digest(sealedAs) == check.Value
            ? SaveCheckOutcome.Verified
            : SaveCheckOutcome.Failed;
    }

    [GeneratedRegex("\"" + nameof(MySavePlayer.MySaveCheck) + "\"\\s*:\\s*\"([^\"]*)\"")]
    private static partial Regex Field();

    static string Digest(string open) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(open)));
}
