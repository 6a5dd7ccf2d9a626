/*
 * Asks the native fontconfig library which file holds a family in plain or bold weight. FileOf
 * parses a pattern, applies the substitutions, takes the best match and reads its properties
 * through Format. Patterns and strings from the library are native memory, so each is released in
 * a finally block. Where the library cannot be loaded, the answer is null.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace HexFleet.Engine;

/// <summary>Where the system's font configuration finds a family's file, on the desktops that have one (Linux).</summary>
static class FontConfig
{
    const int MatchPattern = 0;

    /// <summary>
    /// Stays 0 off Linux or without the library. FileOf tests it first, so the imports below, which
    /// bind on their first call, are then never reached.
    /// </summary>
    static readonly nint library =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libfontconfig.so.1", out var found) ? found : 0;

    /// <returns>The file and the face's index in it; none when the best match is of another family.</returns>
    public static (string Path, int Index)? FileOf(string family, bool isBold)
    {
        if (library == 0)
            return null;
        // On fontconfig's weight scale 80 is regular and 200 is bold.
        var pattern = NameParse($"{family}:weight={(isBold ? 200 : 80)}");
        if (pattern == 0)
            return null;
        try
        {
            // Both substitutions must come before FontMatch, which expects a pattern completed by
            // the configuration's rules and the defaults. A config of 0 means the current one.
            if (!ConfigSubstitute(0, pattern, MatchPattern))
                return null;
            DefaultSubstitute(pattern);
            // Fontconfig returns the nearest font even when the family is not installed, hence the
            // comparison of names below.
            var match = FontMatch(0, pattern, out _);
            if (match == 0)
                return null;
            try
            {
                // The file goes last, for a path may hold any character.
                return
                    Format(match, "%{family[0]}|%{index}|%{file}")?.Split('|', 3) is [var found, var index, var path]
                    && found == family
                    ? (path, int.TryParse(index, CultureInfo.InvariantCulture, out var number) ? number : 0)
                    : null;
            }
            finally
            {
                PatternDestroy(match);
            }
        }
        finally
        {
            PatternDestroy(pattern);
        }
    }

    static string? Format(nint pattern, string format)
    {
        var text = PatternFormat(pattern, format);
        if (text == 0)
            return null;
        try
        {
            // Copies the text into a managed string, which stays valid after the native one is
            // freed.
            return Marshal.PtrToStringUTF8(text);
        }
        finally
        {
            StrFree(text);
        }
    }

    [DllImport("libfontconfig.so.1", EntryPoint = "FcNameParse")]
    static extern nint NameParse([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libfontconfig.so.1", EntryPoint = "FcConfigSubstitute")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool ConfigSubstitute(nint config, nint pattern, int kind);

    [DllImport("libfontconfig.so.1", EntryPoint = "FcDefaultSubstitute")]
    static extern void DefaultSubstitute(nint pattern);

    [DllImport("libfontconfig.so.1", EntryPoint = "FcFontMatch")]
    static extern nint FontMatch(nint config, nint pattern, out int result);

    [DllImport("libfontconfig.so.1", EntryPoint = "FcPatternFormat")]
    static extern nint PatternFormat(nint pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string format);

    [DllImport("libfontconfig.so.1", EntryPoint = "FcStrFree")]
    static extern void StrFree(nint text);

    [DllImport("libfontconfig.so.1", EntryPoint = "FcPatternDestroy")]
    static extern void PatternDestroy(nint pattern);
}
