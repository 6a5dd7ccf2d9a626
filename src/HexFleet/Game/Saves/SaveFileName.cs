using System.Security.Cryptography;
using System.Text;

namespace HexFleet.Game.Saves;

/// <summary>
/// Makes a file name of an account name, which is whatever the player typed. Different names give different files on
/// every platform, also where file names ignore case, and none leaves the folder.
/// </summary>
public static class SaveFileName
{
    // A Chinese character takes three of the 255 bytes that file systems allow, and prefixes need room too.
    const int LongestName = 64;
    const int DigestLength = 32;

    public static string For(string prefix, string account)
    {
        var escaped = string.Concat(account.Select(Escape));
        if (escaped.Length <= LongestName)
            return prefix + escaped;
        // The record inside holds the full name, so an overlong one need only stay distinct.
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(escaped)));
        return $"{prefix}{escaped[..(LongestName - DigestLength - 1)]}~{digest[..DigestLength]}";
    }

    static string Escape(char letter) =>
        letter switch
        {
            (>= 'a' and <= 'z') or (>= '0' and <= '9') or '_' or '-' or (>= '\u4E00' and <= '\u9FFF') => $"{letter}",
            <= '\u00FF' => $"%{(int)letter:X2}",
            _ => $"%u{(int)letter:X4}",
        };
}
