using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Harness;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Screens.Port.Shops;

namespace HexFleet.Dev;

partial class Shipyard
{
    IEnumerable<Role> Fleets => Player.myRoles.Concat(Player.myGuardRoles);

    /// <summary>
    /// Buys the newest stock in the shop, piece by piece as far as the money goes without touching what the next step
    /// of this chapter's ships costs: the money for the next chapter's comes in as that chapter is played. What he
    /// cannot pay for today waits for the next visit; money kept back for a whole set fights no battle.
    /// </summary>
    void Equip(int chapter)
    {
        game.Taps("商店", "装备");
        int kept = Savings(chapter);
        foreach (var piece in Orders(Player.GetCanBuyMainChapter()).TakeWhile(piece => Money - piece.Row.Price >= kept))
            game.TapCard<int, MyShopEquipItem>(piece.Row.ClassID, "buy");
        game.Taps("返回", "舰队");
        foreach (var (fleet, tab) in Tabs)
        {
            game.Taps(tab);
            Player.FleetOf(fleet).ForEach(FitFromBag);
        }
        game.Taps("返回");
        ScrapOldStock();
    }

    /// <summary>
    /// The money that the next step of each ship of the chapter's reference fleet takes: buying her, or her next refit.
    /// The refit after that opens only when her crew has trained for it, and its money comes in meanwhile: money kept
    /// back for it through a chapter fights no battle either.
    /// </summary>
    int Savings(int chapter) =>
        Wishes(chapter)
            .SelectMany(wish => wish.Similar.TakeWhile(form => !Player.IsOwnRole(form)).TakeLast(1))
            .Select(OwnableShips.Find)
            .Sum(form => form.Transfer?.NeedItem[0][1] ?? form.Value);

    /// <summary>Piece by piece, what would bring the fleets up to a chapter's stock and is not in the bag.</summary>
    List<Piece> Orders(int stock) =>
        [
            .. Fleets
                .SelectMany(ship => Upgrades(ship, stock))
                .GroupBy(piece => piece.Row.ClassID)
                .SelectMany(same => same.Skip(Player.GetPropertyAmount(same.Key))),
        ];

    static IEnumerable<Piece> Upgrades(Role ship, int stock)
    {
        int spareLoad = ship.Load - ship.FittedEquipment.Sum(fitted => fitted.Equip.Weight * fitted.Equip.Amount);
        foreach (var (slot, type) in ship.equipTypes.Index())
        {
            var (old, piece, count) = (Fitted(ship, slot), Armoury.Standard(type, stock), ship.equipNums[slot]);
            int addedWeight = (piece.Row.Weight - (old?.Row.Weight ?? 0)) * count;
            if (piece.Chapter > stock || old?.Value >= piece.Value || addedWeight > spareLoad)
                continue;
            spareLoad -= addedWeight;
            for (int pieces = 0; pieces < count; pieces++)
                yield return piece;
        }
    }

    static Piece? Fitted(Role ship, int slot) =>
        ship.myEquipMents.TryGetValue(slot, out var fitted) ? Armoury.Find(fitted.Equip.ClassId) : null;

    Equip? BetterInBag(Role ship, int slot) =>
        Player
            .GetEquipListByType(ship.equipTypes[slot])
            .Where(stack =>
                ship.CanEquip(stack, slot) && Armoury.Find(stack.ClassId).Value > (Fitted(ship, slot)?.Value ?? 0)
            )
            .MaxBy(stack => Armoury.Find(stack.ClassId).Value);

    void FitFromBag(Role ship)
    {
        game.Taps(ship.Name);
        for (int slot = 0; slot < Role.SlotCount; slot++)
        {
            if (BetterInBag(ship, slot) is not { } stack)
                continue;
            game.Taps($"slot{slot}");
            game.TapCard<Equip, MyRoleEquipItem>(stack);
            game.Taps("确定");
        }
        game.Taps("close");
    }

    void ScrapOldStock()
    {
        game.Taps("仓库", "装备");
        foreach (var stack in Player.myEquipList.FindAll(IsOutdated))
        {
            game.TapCard<Equip, MyEquipItem>(stack);
            game.Taps("minus", stack.Quality >= MyEquipQuality.PURPLE ? "谨慎分解！" : "分解");
        }
        game.Taps("返回");

        bool IsOutdated(Equip stack) =>
            Armoury.Find(stack.ClassId).Value < Armoury.Standard(stack.Type, Player.MyCompletedMainChapter).Value;
    }
}
