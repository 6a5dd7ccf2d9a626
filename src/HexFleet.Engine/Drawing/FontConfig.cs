using System.Runtime.InteropServices;

namespace HexFleet.Engine;

/// <summary>Where the system's font configuration finds a family's file, on the desktops that have one (Linux).</summary>
static class FontConfig
{
    const int MatchPattern = 0;
    const int Found = 0;

    static readonly nint library =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libfontconfig.so.1", out var found) ? found : 0;

    /// <returns>The file and the face's index in it; none when the best match is of another family.</returns>
    public static (string Path, int Index)? FileOf(string family, bool isBold)
    {
        if (library == 0)
            return null;
        var pattern = NameParse($"{family}:weight={(isBold ? 200 : 80)}");
        if (pattern == 0)
            return null;
        try
        {
            if (!ConfigSubstitute(0, pattern, MatchPattern))
                return null;
            DefaultSubstitute(pattern);
            var match = FontMatch(0, pattern, out _);
            if (match == 0)
                return null;
            try
            {
                return Text(match, "family") == family && Text(match, "file") is { } path
                    ? (path, GetInteger(match, "index", 0, out var index) == Found ? index : 0)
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

    static string? Text(nint pattern, string property) =>
        GetString(pattern, property, 0, out var text) == Found ? Marshal.PtrToStringUTF8(text) : null;

    [DllImport("libfontconfig.so.1", EntryPoint = "FcNameParse")]
    static extern nint NameParse([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libfontconfig.so.1", EntryPoint = "FcConfigSubstitute")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool ConfigSubstitute(nint config, nint pattern, int kind);

    [DllImport("libfontconfig.so.1", EntryPoint = "FcDefaultSubstitute")]
    static extern void DefaultSubstitute(nint pattern);

    [DllImport("libfontconfig.so.1", EntryPoint = "FcFontMatch")]
    static extern nint FontMatch(nint config, nint pattern, out int result);

    [DllImport("libfontconfig.so.1", EntryPoint = "FcPatternGetString")]
    static extern int GetString(
        nint pattern,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string property,
        int n,
        out nint text
    );

    [DllImport("libfontconfig.so.1", EntryPoint = "FcPatternGetInteger")]
    static extern int GetInteger(
        nint pattern,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string property,
        int n,
        out int value
    );

    [DllImport("libfontconfig.so.1", EntryPoint = "FcPatternDestroy")]
    static extern void PatternDestroy(nint pattern);
}
