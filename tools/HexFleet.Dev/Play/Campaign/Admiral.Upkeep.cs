using HexFleet.Authoring;
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Shell.Boxes;
using HexFleet.Units.Rules;

namespace HexFleet.Dev;

partial class Admiral
{
    /// <summary>He sails on without repairs while every ship has this share of her hit points and ammunition.</summary>
    const double FitForBattle = 0.6;
    const int MostErrands = 60;

    List<Role> Fleets => [.. Player.myRoles, .. Player.myGuardRoles];

    /// <summary>Repairs the fleets where that is due, and never sails on fuel that he does not have.</summary>
    void MakeReady(EventTemplate place, Sea sea, bool mendsScratches)
    {
        double fit = mendsScratches ? 1 : FitForBattle;
        bool mends =
            place.IsBattle && Fleets.Exists(ship => ship.Hp < fit * ship.MaxHp || ship.RemainderAmmo < fit * ship.Ammo);
        for (int errands = 0; Lack(place, mends) is { } item; errands++)
        {
            if (errands == MostErrands)
                throw new InvalidOperationException($"There is no way to come by item {item}.");
            Log.Wait(sea.Chapter, item);
            CallAtPort(() => Earn(item, sea.Chapter));
        }
        if (mends)
            Mend();
    }

    int? Lack(EventTemplate place, bool mends)
    {
        int fuel = Player.CalcMoveFuelCost(Player.TokenOf(place.FleetType)!, game.Marker(place.ClassId));
        if (mends)
            fuel +=
                2
                * Enum.GetValues<RoleActiveType>().Where(fleet => !Player.IsInHome(fleet)).Sum(Player.CalcHomeFuelCost);
        return Player.GetPropertyAmount(Const.OIL_CLASS_ID) < fuel ? Const.OIL_CLASS_ID
            : mends && !Formula.CAN_REPAIR(Fleets) ? Const.IRON_CLASS_ID
            : mends && !Formula.CAN_SUPPLY(Fleets) ? Const.BOMB_CLASS_ID
            : null;
    }

    /// <summary>Plays the latest drill whose card shows the item, or waits for tomorrow's entries.</summary>
    void Earn(int item, int chapter)
    {
        if (BestDrillFor(item) is { } best)
            PlayDrill(best);
        else
            SpendNightInPort(chapter);
    }

    RoomTemplate? BestDrillFor(int item) =>
        Drills.Where(drill => HasEntryFor(drill) && drill.BonusIcon.Contains(item)).MaxBy(drill => drill.Id);

    void Mend()
    {
        game.Taps("舰队");
        foreach (string fleet in Shipyard.Tabs.Values)
        {
            game.Taps(fleet, "全队维修");
            if (game.Gui.IsOpen<MessageBox>())
                game.Taps("确定");
        }
        game.Taps("返回");
    }
}
