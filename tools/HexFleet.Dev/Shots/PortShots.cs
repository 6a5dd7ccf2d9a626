/*
 * Walks through the port and its screens, first with a new account and then with one made to look
 * far advanced. Play keeps the game in a field that the sections share, and chains them lazily.
 * Each section starts on the screen where the one before it stopped, so the order of sections and
 * the taps that close each one matter. After carries out most steps: it taps, clears notices, lets
 * the screen settle and hands back the name to yield. Campaign raises the account to a veteran, on
 * which the sections after it build.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Screens.Port.Routes;
using HexFleet.Shell.Notices;

namespace HexFleet.Dev;

/// <summary>The port and all that is reached from it, for a new account and then for one well into the campaign.</summary>
public sealed class PortShots : IShotSource
{
    const int VeteranChapter = 4;
    const int VeteranLevel = 26;

    HeadlessGame game = null!;

    Player Player => game.Player;

    public IEnumerable<string> Play(HeadlessGame headlessGame)
    {
        game = headlessGame;
        game.LogIn();
        // The login above runs as soon as Play is called, but the sections run only while the
        // names are being read.
        return Newcomer().Concat(Campaign()).Concat(Unsaved()).Concat(Routes()).Concat(Shops());
    }

    /// <summary>Taps each in turn, then lets the last screen settle.</summary>
    string After(string taps, string shot)
    {
        // Empty entries are dropped, so an empty string taps nothing and only lets the screen
        // settle, while "close,help" makes two taps.
        foreach (string target in taps.Split(',', StringSplitOptions.RemoveEmptyEntries))
            game.Tap(target);
        // A notice raised by the taps would otherwise lie over the picture.
        game.Gui.Close<SystemNotify>();
        game.Hover(Vector2.Zero);
        game.RunSeconds(0.3f);
        return shot;
    }

    IEnumerable<string> Newcomer()
    {
        yield return After("", "port-new");
        yield return After("settings", "settings");
        yield return After("close,help", "help");
        yield return After("返回,出击", "chapters-new");
        yield return After("教程", "tutorials");
        yield return After($"战役,{ChapterItemInfo.Current.Name}", "sea-map-new");
        game.TapEvent(OpenEvents().First().ClassId);
        yield return After("", "sortie-story");
        game.Tap("close");
        game.Tap("回港");
    }

    IEnumerable<string> Campaign()
    {
        // Done here and not in Play, because the sections before this one still need the new
        // account.
        BecomeVeteran();
        yield return After("出击", "chapters");
        yield return After("副本", "instances");
        game.Tap("战役");
        game.Tap(ChapterItemInfo.Current.Name);
        WinTheWay();
        game.Tap("回港");
        yield return After("", "port");
        game.PutToSea();
        yield return After("", "sea-map");
        // Relies on WinTheWay having stopped with such a battle open; with none, First throws.
        game.TapEvent(OpenEvents().First(HasAchievement).ClassId);
        yield return After("", "sortie-battle");
        var goals = AchievementD.Instance.GetAchievementTemplateByChapter(Player.MainChapter, Player.SubChapter);
        // Two goals are met by hand so that the achievements screen has a reward to collect.
        goals.Take(2).ToList().ForEach(goal => Player.addCompletedAchievement(goal.ID));
        yield return After("close,成就,领取", "achievements");
        After("close,回港,出击", "");
        // Opened twice: first it shows the questionnaire, and once that has been answered, the
        // epilogue.
        game.Gui.Open<ChapterFinish>();
        yield return After("", "chapter-questionnaire");
        game.Tap("参与问卷");
        game.Gui.Open<ChapterFinish>();
        yield return After("", "chapter-epilogue");
        After("确定,返回", "");
    }

    /// <summary>The port and the sea map while the saves fail, with the mark that says so.</summary>
    IEnumerable<string> Unsaved()
    {
        var saves = MyGameSaveD.Instance;
        // A folder in each file's place refuses every save until it goes.
        string[] files = [.. saves.FilesOf(Player.AcountName)];
        foreach (var file in files)
        {
            // The file has to go first, since a folder cannot be created under the name of an
            // existing file.
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        yield return After("舰队,返回,确定", "port-unsaved");
        game.PutToSea();
        yield return After("", "sea-map-unsaved");
        foreach (var file in files)
            Directory.Delete(file);
        // Only after the folders are gone can this succeed, and it writes again the files deleted
        // above.
        saves.SaveAllData();
        // The refused saves were provoked, so their messages are taken out before the caller
        // counts errors. Errors that begin otherwise stay.
        game.Errors.RemoveAll(error => error.StartsWith("写入文件失败", StringComparison.Ordinal));
        After("回港", "");
    }

    IEnumerable<string> Routes()
    {
        game.Tap("航线");
        // Each gap passes after its own dispatch, so at the end the first route has 27 hours 5
        // minutes behind it and the second 7 hours 25 minutes.
        TimeSpan[] gaps = [new(19, 40, 0), new(7, 25, 0)];
        foreach (var gap in gaps)
        {
            game.Tap("派遣");
            var formation = game.Gui.GetGui<MyRouteFormation>()!;
            // Takes three ships at most and leaves at least one in the list: of three listed it
            // takes two. ToList fixes the choice before the first tap, so a list that changes
            // under the taps does not upset the loop.
            foreach (var ship in formation.Items.Take(Math.Min(3, formation.Items.Count - 1)).ToList())
                game.Tap(ship.Name);
            // Compares by value, so the last gap must differ from the others for a single picture.
            if (gap == gaps[^1])
                yield return After("", "route-formation");
            game.Tap("开始");
            game.Pass(gap);
        }
        yield return After("刷新", "routes");
        yield return After("收取", "route-result");
        After("继续航行,返回", "");
    }

    IEnumerable<string> Shops()
    {
        yield return After("商店", "shop-ships");
        yield return After("装备", "shop-equipment");
        yield return After("返回,仓库,道具", "store");
    }

    void BecomeVeteran()
    {
        (Player.MyCompletedMainChapter, Player.MyCompletedSubChapter) = (VeteranChapter, 1);
        (Player.MainChapter, Player.SubChapter) = (VeteranChapter, 2);
        Player.MyEventId = Player.MyEscortEventId = 0;
        // Asks the player which chapters are done, so the chapter numbers above must be set before
        // this.
        Player.completedEvents.AddRange(
            EventD
                .Instance.myConfigs.Values.Where(place =>
                    Player.HasCompletedChapter(place.MainChapter, place.SubChapter)
                )
                .Select(place => place.ClassId)
        );
        var fleet = ReferenceFleet.Of(VeteranChapter);
        // Both fleets need at least three ships, as the second is damaged and the third loses
        // ammunition. The old ships move to the reserve before their list is cleared.
        foreach (var (list, ships) in new[] { (Player.myRoles, fleet.Main), (Player.myGuardRoles, fleet.Escort) })
        {
            Player.myBackupRoles.AddRange(list);
            list.Clear();
            list.AddRange(ships.Select(ship => ship.Launch(VeteranLevel)));
            list.ForEach(ship => ship.myPlayer = Player);
            // Takes off a third, rounded down: 100 hit points become 67.
            list[1].Hp -= list[1].Hp / 3;
            list[2].CostAmmo(list[2].Ammo * 2 / 3);
        }
        // Every third ship on sale, at indexes 0, 3, 6 and so on, joins the reserve at half the
        // veteran's level, 13.
        foreach (int id in Player.GetCanBuyRoleList().Where((_, index) => index % 3 == 0))
            Player.myBackupRoles.Add(Player.CreateRole(id, VeteranLevel / 2));
        // The amount falls with the square of the id, in whole numbers: an id of 2 gives 6170, an
        // id of 3 gives 2742. The ids between the two constants must be consecutive goods and not
        // zero.
        for (int item = Const.MONEY_CLASS_ID; item <= Const.MAGIC_CLASS_ID; item++)
            Player.BonusToBaggage(
                new()
                {
                    type = BonusType.Item,
                    id = item,
                    num = 24680 / (item * item),
                },
                ItemGainSource.STORY
            );
    }

    /// <summary>
    /// Reads the markers of the sea map, so eventNodeHome must be set. Sorting by id makes First
    /// give the same event for the same state.
    /// </summary>
    IEnumerable<EventTemplate> OpenEvents() =>
        Player
            .eventNodeHome!.Markers()
            .Where(marker => marker.myIcon.Visible && !marker.IsCompleted)
            .Select(marker => marker.Template!)
            .OrderBy(place => place.ClassId);

    /// <summary>Completes events without fighting until a battle with an achievement is next, and sails up to it.</summary>
    void WinTheWay()
    {
        const int LeastEvents = 4;
        // Both conditions have to hold, so four events are completed even if a fitting battle is
        // open from the start. First throws if the open events run out.
        for (int done = 0; done < LeastEvents || !OpenEvents().Any(HasAchievement); done++)
        {
            Player.AddCompletedEvent(OpenEvents().First().ClassId);
            // Announces the completion before the loop reads the markers again.
            Player.FireEventUpdated();
        }
        // The assignment in the argument also makes the main fleet the current team. It sails to
        // the last event completed, and the wait below lets it arrive.
        Player.MoveToByTeamType(Player.myTeamType = TeamType.Main, game.Marker(Player.completedEvents[^1]));
        game.RunUntil(() => !Player.IsMoving());
    }

    static bool HasAchievement(EventTemplate place) =>
        AchievementD.Instance.GetAchievementByBattle(place.ClassId).Count > 0;
}
