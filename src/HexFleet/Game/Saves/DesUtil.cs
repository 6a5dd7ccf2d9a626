using System.Security.Cryptography;
using System.Text;

namespace HexFleet.Game;

/// <summary>
/// The cipher of the save files: DES in CBC mode, with the eight ASCII characters of the key as the vector too.
/// It discourages casual editing and keeps no secret. Either way, a failure gives the text back unchanged.
/// </summary>
public static class DesUtil
{
    /// <summary>Upper-case hexadecimal text.</summary>
    public static string DesEncrypt(string toEncrypt, string sKey) =>
        Apply(toEncrypt, sKey, des => Convert.ToHexString(des.EncryptCbc(Encoding.UTF8.GetBytes(toEncrypt), des.Key)));

    /// <summary>An odd last character, such as a line feed, is ignored.</summary>
    public static string DesDecrypt(string toDecrypt, string sKey) =>
        Apply(
            toDecrypt,
            sKey,
            des =>
                Encoding.UTF8.GetString(
                    des.DecryptCbc(Convert.FromHexString(toDecrypt.AsSpan(0, toDecrypt.Length / 2 * 2)), des.Key)
                )
        );

    static string Apply(string text, string key, Func<DES, string> cipher)
    {
        try
        {
            // The save files are written in DES, so it stays to read them; it guards against casual edits, not attacks.
#pragma warning disable CA5351
            using var des = DES.Create();
#pragma warning restore CA5351
            des.Key = Encoding.ASCII.GetBytes(key);
            return cipher(des);
        }
        catch (Exception failure)
            when (failure is CryptographicException or FormatException or ArgumentException or NotSupportedException)
        {
            return text;
        }
    }
}
