using HexFleet.Authoring;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell.Analytics;
using HexFleet.Shell.Boxes;

namespace HexFleet.Dev;

/// <summary>
/// A player who takes a new account through the campaign, one sub-chapter a day, and sees every battle on the way. He reads
/// the account as a player reads the screens, and changes it by taps alone.
/// </summary>
/// <param name="usesRoutes">False for a player who never sends a ship on a route.</param>
public sealed partial class Admiral(HeadlessGame game, bool usesRoutes = true)
{
    /// <summary>He keeps at a battle for a dozen nights, since each brings routes, drills and training.</summary>
    const int MostTries = 24;
    const int TriesAtOptionalBattle = 2;

    /// <summary>After so many defeats in one battle he sleeps on it, and comes back better fitted.</summary>
    const int DefeatsInADay = 2;

    readonly Shipyard shipyard = new(game);
    readonly Convoys convoys = new(game);

    public Logbook Log { get; } = new();

    Player Player => game.Player;

    /// <summary>Plays from the login screen, pausing in port after each sub-chapter.</summary>
    public IEnumerable<Sea> Play()
    {
        LogIn();
        game.Taps("settings", "自动", "close");
        foreach (var sea in Sea.All)
        {
            SpendNightInPort(sea.Chapter);
            Conquer(sea);
            TryNewDrills();
            yield return sea;
        }
    }

    /// <summary>For tools that want an account with a past.</summary>
    public void PlayUntil(string sea) => _ = Play().First(won => won.Name == sea);

    /// <summary>For tools that want play within a sea whose chart is open: wins its first event, and goes home.</summary>
    public void WinFirstEvent(Sea sea)
    {
        Visit(sea.Events[1].Id, sea);
        game.Taps("回港");
    }

    /// <summary>Ships are bought before the night, so that their crews can train while the game is closed.</summary>
    void SpendNightInPort(int chapter)
    {
        shipyard.BuyShips(chapter);
        if (usesRoutes)
            convoys.SendOut(chapter, shipyard.StandDownGreenCrews(chapter));
        SleepAndComeBack();
        convoys.CallIn();
        shipyard.Refit(chapter);
    }

    /// <summary>
    /// After a defeat he buys and refits what he can afford today, and plays the drills still open to him, and the instance
    /// that pays what a refit lacks.
    /// </summary>
    void RecoverFromDefeat(int chapter)
    {
        shipyard.BuyShips(chapter);
        shipyard.Refit(chapter);
        TryNewDrills();
        if (shipyard.RefitShortOf(chapter) is { } item && BestDrillFor(item) is { } drill)
        {
            Log.Wait(chapter, item);
            PlayDrill(drill);
            shipyard.Refit(chapter);
        }
    }

    void SleepAndComeBack()
    {
        var before = Holdings();
        game.Taps("quit", "确定");
        game.Pass(TimeSpan.FromDays(1));
        game.Restart();
        LogIn();
        Log.Days++;
        foreach (string lost in before.Except(Holdings()))
            LogUtils.Error("A restart lost {0}.", lost);
    }

    /// <summary>The game's analytics service starts afresh with every launch, so the ledger is handed to each.</summary>
    void LogIn()
    {
        game.LogIn();
        AnalyticsScript.Service = Log.Ledger;
    }

    List<string> Holdings() =>
        [
            $"progress {Player.MyCompletedMainChapter}-{Player.MyCompletedSubChapter} {Player.completedEvents.Count}",
            .. Player.combatFlags.SelectMany(entry => entry.Flags.Select(flag => $"flag {flag}")),
            .. Player
                .myItemList.Concat<PropertyEntity>(Player.myEquipList)
                .Select(held => $"{held.Name} x{held.Amount}"),
            .. Player
                .GetAllRoles()
                .Select(ship =>
                    $"{ship.Name} {(ship.Level, ship.Exp, ship.Hp, ship.MaxHp, ship.RemainderAmmo, ship.routeId)}"
                ),
        ];

    void Conquer(Sea sea)
    {
        game.Taps("出击", "战役");
        game.TapCard<ChapterItemInfo, ChapterItem>(new(sea.Chapter, sea.Number));
        if (game.Gui.IsOpen<MessageBox>())
            game.Taps("确定");

        // The closing battle ends the voyage, so it waits for the side branches.
        foreach (var place in sea.Events.Skip(1).OrderBy(place => place.Type == EventType.EventMiddle))
            Visit(place.Id, sea);
        game.Taps(Player.MyCompletedWenjuan2 ? "确定" : "参与问卷", "返回");

        ReturnToSea();
        ClaimAchievements();
        game.Taps("回港");
        // Home with the sea's spoils, he goes by the shop and the shipyard before he turns in: a ship that he has saved
        // for is bought as soon as he is home with the money, not only before a night in port.
        shipyard.BuyShips(sea.Chapter);
        shipyard.Refit(sea.Chapter);
    }

    void Visit(int eventId, Sea sea)
    {
        var place = EventD.Instance.GetEventTemplate(eventId)!;
        bool isOptional = place.IsBattle && sea.IsOptional(eventId);
        for (int tries = 0; !Player.IsCompletedEvent(eventId); tries++)
        {
            if (isOptional && tries == TriesAtOptionalBattle)
                return;
            if (tries == MostTries)
                throw new InvalidOperationException($"{eventId} is not won in {MostTries} tries.");
            if (tries > 0 && tries % DefeatsInADay == 0)
                CallAtPort(() => SpendNightInPort(sea.Chapter));
            else if (tries > 0)
                CallAtPort(() => RecoverFromDefeat(sea.Chapter));
            else if (shipyard.HasRefitDue(sea.Chapter))
                CallAtPort(() => shipyard.Refit(sea.Chapter));

            MakeReady(place, sea, mendsScratches: isOptional || tries > 0 || place.MyType == EventType.EventMiddle);
            game.TapEvent(eventId);
            game.Taps(place.IsBattle ? "出击" : "起航");
            game.ReadOnUntil(() => !Player.IsMoving());
            if (place.IsBattle)
                Fight();
        }
    }

    void ClaimAchievements()
    {
        game.Taps("成就");
        while (Player.HasAchieve())
            game.Taps("领取");
        game.Taps("close");
    }

    void CallAtPort(Action business)
    {
        game.Taps("回港");
        business();
        ReturnToSea();
    }

    void ReturnToSea()
    {
        game.Taps("出击", "战役");
        game.TapCard<ChapterItemInfo, ChapterItem>(ChapterItemInfo.Current);
    }
}
