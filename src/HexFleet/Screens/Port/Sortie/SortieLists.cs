/*
 * Maps a kind of sortie list to the screen that shows it, for callers such as the tabs of
 * SortieList.
 */
using HexFleet.Game.Account;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Port.Sortie;

public static class SortieLists
{
    /// <summary>Opens the list of chapters, instances or tutorial battles.</summary>
    public static void Open(CombatUIType list)
    {
        var gui = GuiManager.Instance;
        // Chapters need SetChapterContent after opening; of the rest, whatever is not INSTANCE
        // opens the tutorials.
        if (list == CombatUIType.CHAPTER)
            gui.Open<ChapterContent>().SetChapterContent();
        else
            gui.Open(list == CombatUIType.INSTANCE ? EctypeGui.GuiName : TutorialGui.GuiName);
    }
}
