namespace HexFleet.Game;

/// <summary>Writes a file and reads it back, trying again while it does not hold what was written.</summary>
public static class FileIOExt
{
    const int Attempts = 10;

    /// <summary>Writes the first <paramref name="len"/> bytes.</summary>
    public static void WriteAllBytes(string filePath, byte[] bytes, int len) =>
        WriteUntil(filePath, () => Storage.WriteBytes(filePath, bytes.AsSpan(0, len)), length => length == len);

    /// <summary>Writes UTF-8 without a byte-order mark. An empty file counts as a failure.</summary>
    public static void WriteAllText(string filePath, string text) =>
        WriteUntil(filePath, () => Storage.WriteText(filePath, text), length => length > 0);

    static void WriteUntil(string filePath, Action write, Func<int, bool> isExpectedLength)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            write();
            if (Storage.Exists(filePath) && isExpectedLength(Storage.ReadBytes(filePath).Length))
                return;
            LogUtils.Warn("write file failed!!! try again" + filePath);
        }
        LogUtils.Error("write file failed" + filePath);
    }
}
