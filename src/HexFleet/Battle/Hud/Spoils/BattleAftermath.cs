/*
 * Pays out a battle's boxes and then chooses where the player goes next. OpenBoxes only draws and
 * credits the rewards; the save call is in Leave, so the boxes have to be opened first for that
 * save to include them.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Screens.Port.Sortie;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Startup;

namespace HexFleet.Battle.Hud.Spoils;

/// <summary>What follows a battle: its boxes are opened, and the player goes back to where the battle began.</summary>
public static class BattleAftermath
{
    static Player Player => Global.Player;

    static GuiManager Gui => GuiManager.Instance;

    /// <summary>Draws a reward for each box, win or lose, and puts it into the account.</summary>
    public static List<BonusData> OpenBoxes(GameEndEventArgs outcome)
    {
        var pack = BattleStageD.Instance.GetBattleStageTemplate(outcome.MapId)?.Bonus;
        List<BonusData> rewards = [];
        for (var box = 0; box < outcome.BoxNum; box++)
        {
            // A draw that yields nothing is skipped, so the list may be shorter than BoxNum: three
            // boxes with one empty draw return two rewards.
            if (BonusD.Instance.RandomBonus(pack, filter: true) is not { } reward)
                continue;
            rewards.Add(reward);
            Player.BonusToBaggage(reward, ItemGainSource.INSTANCE);
        }
        return rewards;
    }

    public static void Leave(bool isWin)
    {
        // Taken before the next line overwrites it, since both the choice of scene and GoHome
        // depend on the room just left.
        var room = Player.MyRoomType;
        Player.MyRoomType = RoomType.Chapter;
        // Only a win that completes the chapter leads home from a chapter battle; after a loss the
        // chapter is not even asked.
        if (room == RoomType.Battle && !(isWin && Player.CurrentChapterCompleted()))
            SceneService.Instance.ShowChapterScene();
        else
            GoHome(room);
        // Comes last, so that the changed room type is already set when the data is saved.
        MyGameSaveD.Instance.SaveAllData();
    }

    static void GoHome(RoomType from)
    {
        SceneService.Instance.ShowHomeScene();
        // A room not listed here gets the plain home scene.
        switch (from)
        {
            case RoomType.Tutorial:
                Gui.Open<TutorialGui>();
                break;
            case RoomType.Ectype:
                Gui.Open<EctypeGui>();
                break;
            // Leave lets this case through only when the chapter has been completed.
            case RoomType.Battle:
                Gui.Open<ChapterContent>().SetChapterContent();
                Gui.Open<ChapterFinish>();
                break;
        }
    }
}
