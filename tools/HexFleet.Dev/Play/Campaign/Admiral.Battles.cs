using HexFleet.Battle;
using HexFleet.Battle.Hud.Spoils;
using HexFleet.Battle.Registry;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Screens.Port.Sortie;
using HexFleet.Shell.Settings;

namespace HexFleet.Dev;

partial class Admiral
{
    /// <summary>
    /// Automatic play can circle for ever; he flees from a battle that has not ended by this round, or sooner once his
    /// ships can no longer fire.
    /// </summary>
    const int Patience = 60;

    bool HasEntryFor(RoomTemplate drill) =>
        ChapterItemInfo.NeededBy(drill).IsCompleted
        && (
            drill.MyType == RoomType.Ectype
                ? Player.MyEctypeLimit < ClientSetting.Current.EctypeLimit
                : Player.MyTutorialLimit < ClientSetting.Current.TutorialLimit
        );

    /// <summary>The battles outside the campaign, instances first.</summary>
    static IEnumerable<RoomTemplate> Drills => RoomD.Instance.GetAllEctype().Concat(RoomD.Instance.GetAllTutorial());

    /// <summary>Each instance once as it opens, and a new tutorial battle every day.</summary>
    void TryNewDrills()
    {
        var untried = Drills.Where(drill => HasEntryFor(drill) && !Log.HasSeen(drill.Id));
        foreach (var drill in untried.DistinctBy(drill => drill.MyType).ToList())
            PlayDrill(drill);
    }

    void PlayDrill(RoomTemplate drill)
    {
        game.Taps("出击", drill.MyType == RoomType.Ectype ? "副本" : "教程");
        if (drill.MyType == RoomType.Ectype)
            game.TapCard<RoomTemplate, EctypeItem>(drill);
        else
            game.TapCard<RoomTemplate, TutorialItem>(drill);
        game.Taps("确定");
        Fight();
        game.Taps("返回");
    }

    void Fight()
    {
        game.RunUntil(() => Player.InCombat);
        var battle = CombatInfoManager.getInstance().CurCombat!;
        var isDrill = Player.MyRoomType != RoomType.Battle;
        // The account's ships that sailed; they may have set out scratched.
        var fleets = isDrill ? [] : Player.GetEnterCombatRoles();
        double hp = fleets.Sum(ship => ship.Hp);
        game.ReadOnUntil(() => battle.IsOver || battle.RoundNum > Patience || StageRun.HasFiredItsLast(battle));
        if (!battle.IsOver)
            new StageRun(game).Leave(battle);
        game.ReadOnUntil(game.Gui.IsOpen<VictorySpoilsGui>);
        // A drill sails lent ships, whole at the start, as their bars show at its end.
        var lent = battle.AllUnits.FindAll(unit => unit is { CommanderNumber: CellGrid.PlayerSide, MapOrder: > 0 });
        double damage = isDrill
            ? 1 - (double)lent.Sum(unit => unit.Hp) / lent.Sum(unit => unit.MaxHp)
            : (hp - fleets.Sum(ship => ship.Hp)) / fleets.Sum(ship => ship.MaxHp);
        Log.Fights.Add(new(battle.MapId, battle.WinTheGame, battle.RoundNum, damage));
        game.RunSeconds(1);
        game.Taps("确定");
    }
}
