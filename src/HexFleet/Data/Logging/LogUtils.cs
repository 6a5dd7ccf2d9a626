/*
 * Filters log messages through switches and named channels before they reach ConsoleLog. Errors
 * and warnings need only their own switch, while Info and Debug go on to LogByType, which either
 * prints through DebugPrintf or keeps the line in the channel's short history. The switches, open
 * channels and kept lines share one Settings object behind Current. Messages are turned into text
 * by Compose or TextOf, which catch failures so that logging a broken value does not throw at the
 * caller.
 */
using System.Diagnostics;

namespace HexFleet.Data.Logging;

/// <summary>The game's logger. Only errors are printed unless a developer turns the other switches on.</summary>
public static class LogUtils
{
    const string DefaultChannel = "default";
    const int KeptLines = 20;

    static readonly RunLocal<Settings> Current = new(() => new());

    public static bool errorEnabled
    {
        get => Current.Value.Errors;
        set => Current.Value.Errors = value;
    }

    public static bool debugEnabled
    {
        get => Current.Value.Debug;
        set => Current.Value.Debug = value;
    }

    /// <summary>Information travels as debug output, so it shows only when <see cref="debugEnabled"/> is on too.</summary>
    public static bool infoEnabeld
    {
        get => Current.Value.Info;
        set => Current.Value.Info = value;
    }

    public static bool warnEnabled
    {
        get => Current.Value.Warnings;
        set => Current.Value.Warnings = value;
    }

    /// <summary>Per channel: true when it prints its lines, false when it keeps them.</summary>
    public static Dictionary<string, bool> LogTypeOpen => Current.Value.OpenChannels;

    /// <summary>The latest lines of each closed channel, oldest first.</summary>
    public static Dictionary<string, List<string>> LogTypeSaveInfo => Current.Value.ChannelLines;

    /// <summary>
    /// A call with a single string binds here rather than to the object overload; args is then
    /// empty and the text is printed unformatted.
    /// </summary>
    public static void Error(string format, params object?[] args)
    {
        if (errorEnabled)
            ConsoleLog.Error(Compose(format, args));
    }

    public static void Error(object? message)
    {
        if (errorEnabled)
            ConsoleLog.Error(TextOf(message));
    }

    /// <summary>
    /// Only reports: execution continues after a failed assertion, and nothing is thrown.
    /// </summary>
    public static void AssertError(bool isTrue, object? message)
    {
        if (!isTrue)
            Error(message);
    }

    public static void Warn(object? message)
    {
        if (warnEnabled)
            ConsoleLog.Warning(TextOf(message));
    }

    /// <summary>
    /// With debugEnabled off and the default channel open, the line is dropped, not kept, because
    /// DebugPrintf returns early.
    /// </summary>
    public static void Info(object? message)
    {
        if (infoEnabeld)
            LogByType(message, DefaultChannel);
    }

    public static void Debug(object? message)
    {
        if (debugEnabled)
            LogByType(message, DefaultChannel);
    }

    public static void DebugPrintf(object? message, PrintfColor color = PrintfColor.None)
    {
        if (!debugEnabled)
            return;
        // Yellow becomes Gold because GetColorIdentifier gives Gold the colour word yellow.
        var tint = color switch
        {
            PrintfColor.Green => GameColor.Green,
            PrintfColor.Blue => GameColor.Blue,
            PrintfColor.Red => GameColor.Red,
            PrintfColor.Yellow => GameColor.Gold,
            _ => GameColor.None,
        };
        var text = TextOf(message);
        // None must skip the tagging, since GetColorIdentifier throws for it.
        ConsoleLog.Info(tint == GameColor.None ? text : GameColorToGuIColor(tint, text));
    }

    /// <summary>Writes to a named channel. A channel that nobody has opened starts closed.</summary>
    public static void LogByType(object? log, string type, PrintfColor color = PrintfColor.None)
    {
        // TryAdd leaves an existing setting alone, so a channel opened or closed beforehand stays
        // that way; otherwise only the default channel starts open.
        LogTypeOpen.TryAdd(type, type == DefaultChannel);
        // The list is created for open channels too, so a channel that was used has an entry even
        // if it is empty.
        if (!LogTypeSaveInfo.TryGetValue(type, out var kept))
            LogTypeSaveInfo[type] = kept = [];

        var line = $"[{type}]:{TextOf(log)}";
        if (LogTypeOpen[type])
        {
            // Still subject to debugEnabled: an open channel neither prints nor keeps its lines
            // while that is off.
            DebugPrintf(line, color);
            return;
        }
        // Makes room before adding, so the 21st line pushes out the first.
        if (kept.Count >= KeptLines)
            kept.RemoveAt(0);
        kept.Add(line);
    }

    /// <summary>
    /// For example, Gold with "hit" gives &lt;color=yellow&gt;hit&lt;/color&gt;.
    /// </summary>
    public static string GameColorToGuIColor(GameColor color, string text) =>
        ColorDescByString(GetColorIdentifier(color), text);

    public static string ColorDescByString(string color, string text) => $"<color={color}>{text}</color>";

    public static string GetColorIdentifier(GameColor color) =>
        color switch
        {
            GameColor.White => nameof(GuIColor.white),
            GameColor.Green => "#14FA00FF",
            GameColor.Blue => "#0096FFFF",
            GameColor.Purple => "#FF00FFFF",
            GameColor.Gold => nameof(GuIColor.yellow),
            GameColor.Red => nameof(GuIColor.red),
            GameColor.Gray => "#454545ff",
            GameColor.Black => nameof(GuIColor.black),
            GameColor.GrayBlack => "#636363",
            _ => throw new KeyNotFoundException($"The palette has no colour {color}."),
        };

    /// <summary>The current call stack, innermost frame first.</summary>
    public static string GetStackTrack() =>
        string.Concat(new StackTrace(fNeedFileInfo: true).GetFrames().Select(Describe));

    /// <summary>
    /// The FileName label carries the declaring type's full name, not a path. The line number is 0
    /// when no debug symbols are found.
    /// </summary>
    static string Describe(StackFrame frame)
    {
        var method = frame.GetMethod();
        return $"\r\nFileName={method?.DeclaringType?.FullName} function={method?.Name} FileLineNumber={frame.GetFileLineNumber()}";
    }

    // Messages often quote table cells and JSON, whose braces are no placeholders.
    static string Compose(string format, object?[]? args)
    {
        // Without arguments the text skips string.Format, which would throw on a quoted brace such
        // as {x}. A null array, as from Error(text, null), is treated alike.
        if (args is null or [])
            return format;
        try
        {
            return string.Format(format, args);
        }
        catch (FormatException)
        {
            // Keeps both the text and the values when the braces are no valid placeholders: "cell
            // {a}" with 5 becomes "cell {a} 5".
            return $"{format} {string.Join(", ", args.Select(TextOf))}";
        }
        catch (Exception failure)
        {
            // Reached when an argument's own conversion throws something else; the arguments are
            // left out and only the exception's type is named.
            return $"{format} (an argument cannot be shown: {failure.GetType().Name})";
        }
    }

    // A report must get through even when the value it is about cannot describe itself.
    static string TextOf(object? message)
    {
        try
        {
            // A null message gives an empty string.
            return $"{message}";
        }
        catch (Exception failure)
        {
            return $"<{message?.GetType().Name} cannot be shown: {failure.GetType().Name}>";
        }
    }

    sealed class Settings
    {
        public bool Errors { get; set; } = true;
        public bool Debug { get; set; }
        public bool Info { get; set; }
        public bool Warnings { get; set; }
        /// <summary>
        /// Open from the start, as LogByType would otherwise add it closed on first use.
        /// </summary>
        public Dictionary<string, bool> OpenChannels { get; } = new() { ["OperSkill"] = true };
        public Dictionary<string, List<string>> ChannelLines { get; } = [];
    }
}
