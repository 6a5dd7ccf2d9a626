namespace HexFleet.Desktop;

/// <summary>
/// What the player is told when the game cannot start or stops on an error, for started from an icon he has no terminal
/// to read; and the system's own box that tells it where the game's window cannot draw it (<see cref="DrawnNotice"/>).
/// The words are plain and his; the exception's are for the log and the terminal.
/// </summary>
public static unsafe class FailureNotice
{
    /// <summary>Why the game cannot start where the host knows it; else that it could not, and where to learn why.</summary>
    /// <param name="log">The log that holds the whole story, where there is one.</param>
    public static string ForFailedStart(Exception failure, string? log) =>
        (failure as CannotStartException)?.Trouble switch
        {
            StartTrouble.NoChineseFont =>
                "电脑上没有中文字体，游戏的文字显示不出来。\n请安装 Noto Sans CJK SC 字体，再启动游戏。",
            StartTrouble.NoContent => "找不到游戏的资源文件夹 content，游戏可能没有装完整。\n请重新安装游戏。",
            StartTrouble.GameFileMissing =>
                $"游戏的资源文件缺了一些，游戏可能没有装完整。\n请重新安装游戏，存档不受影响。\n{WhereToLook(log)}",
            StartTrouble.NoDisplay => "游戏找不到可以打开窗口的桌面。",
            StartTrouble.NoWindow => $"游戏的窗口打不开。\n{WhereToLook(log)}",
            StartTrouble.SaveFolderNotFull =>
                "环境变量 HOME 不是完整的路径（不以 / 开头），\n存档会跟着启动游戏时所在的文件夹走，\n"
                    + "换个文件夹启动就找不到原来的存档。\n请把 HOME 设为你的主文件夹，再启动游戏，\n已有的存档不受影响。",
            _ => $"游戏出了错，没能启动。\n{WhereToLook(log)}",
        };

    /// <summary>That the game itself failed, what the account still holds, and what to send along with a report.</summary>
    /// <remarks>Nothing is saved on the way out: the account is as the last save left it.</remarks>
    public static string ForStop(string? log) =>
        $"游戏本身出了错，只好停止运行。\n账号里是最后一次存档时的进度，\n之后的变化可能没有存下。\n{WhereToLook(log)}";

    static string WhereToLook(string? log) =>
        log is null
            ? "从终端启动游戏，可以看到出错的原因。"
            : $"出错的经过记在日志里，\n报告问题时请附上这个文件：\n{log}";

    /// <summary>Shows the text and waits for its one button; where there is no desktop at all, nothing happens.</summary>
    /// <remarks>
    /// Not even tried there: the helper program that SDL may ask to show it would print its own complaints on the
    /// terminal, where the game's one line says it all.
    /// </remarks>
    internal static void Show(string text)
    {
        if (GameWindow.HasDesktop)
            Show(text, over: null);
    }

    /// <summary>Shows the text over the game's window and waits for its one button.</summary>
    internal static void Show(string text, SDL_Window* over)
    {
        // SDL's simple box would label its button "OK", in English.
        fixed (
            byte* title = Utf8(NativeWindow.Title),
                message = Utf8(text),
                label = Utf8("确定")
        )
        {
            var button = new SDL_MessageBoxButtonData
            {
                flags =
                    SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                    | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                text = label,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                window = over,
                title = title,
                message = message,
                numbuttons = 1,
                buttons = &button,
            };
            int pressed;
            SDL_ShowMessageBox(&box, &pressed);
        }
    }

    static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}
