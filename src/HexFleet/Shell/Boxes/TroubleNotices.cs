using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Boxes;

/// <summary>
/// Messages about the player's files, which he must read: each stays until he confirms it, over a change of scene too,
/// and one that comes while another is up waits for it.
/// </summary>
public static class TroubleNotices
{
    static readonly RunLocal<Queue<string>> pending = new(() => new());

    /// <summary>Whether a message is up: what else asks for a tap, such as the guide, waits for it.</summary>
    public static bool IsShowing => GuiManager.Instance.IsOpen<TroubleBox>();

    public static void Tell(string text)
    {
        pending.Value.Enqueue(text);
        if (pending.Value.Count == 1)
            ShowFirst();
    }

    /// <summary>Shows again the first message not yet confirmed, where a change of scene closed it.</summary>
    public static void ShowPending()
    {
        if (pending.Value.Count > 0 && !IsShowing)
            ShowFirst();
    }

    static void ShowFirst() =>
        GuiManager
            .Instance.Open<TroubleBox>()
            .Init(
                pending.Value.Peek(),
                onConfirm: () =>
                {
                    pending.Value.Dequeue();
                    if (pending.Value.Count > 0)
                        ShowFirst();
                }
            );
}
