using HexFleet.Screens.Kit;

namespace HexFleet.Battle.Hud;

// The battle log: its latest line is always in view, and the rest are in a list that the player can open.
partial class CombatGui
{
    const int ConsoleLength = 40;

    readonly Queue<string> consoleQueue = [];
    readonly Poll consolePoll;
    string[] listedLines = [];
    bool consoleChange = true;

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<string> ConsoleLines => consoleQueue;

    public static void ShowConsole(string text) => Loaded?.SetConsoleMsg(text);

    public void SetConsoleMsg(string msg)
    {
        ShowLatest(msg);
        consoleQueue.Enqueue(msg);
        if (consoleQueue.Count > ConsoleLength)
            consoleQueue.Dequeue();
    }

    /// <summary>From now on brings the list up to date ten times a second, so a burst of lines costs one redraw.</summary>
    public void RefreshConsoleView() => consolePoll.Run();

    void ClearConsole()
    {
        consoleQueue.Clear();
        ShowLatest("");
    }

    void ShowLatest(string line)
    {
        (ConsoleText.Text, consoleChange) = (line, true);
        ConsoleText.SetActive(line != "");
    }

    /// <summary>The log is read from its latest line back.</summary>
    void OpenAtNewest()
    {
        ShowNewLines();
        Consoleview.ScrollToEnd();
    }

    /// <summary>A player who has scrolled back to read keeps the place; one at the newest line stays with it.</summary>
    void ShowNewLines()
    {
        if (!consoleChange || !Consoleview.ActiveInHierarchy)
            return;
        (listedLines, consoleChange) = ([.. consoleQueue], false);
        var (offset, atNewest) = (Consoleview.ScrollOffset, Consoleview.ScrollOffset >= Consoleview.MaxOffset - 1);
        if (Consoleview.TotalCount == listedLines.Length)
            Consoleview.RefreshCells();
        else
        {
            Consoleview.TotalCount = listedLines.Length;
            Consoleview.RefillCells();
        }
        Consoleview.ScrollOffset = atNewest ? float.MaxValue : offset;
    }
}
