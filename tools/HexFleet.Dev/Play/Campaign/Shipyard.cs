using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Fleet.Transfer;
using HexFleet.Screens.Port.Shops;

namespace HexFleet.Dev;

/// <summary>
/// The <see cref="Admiral"/>'s buying, transferring and forming, with each chapter's reference fleet for a wish list.
/// Each operation starts and ends in the home port.
/// </summary>
sealed partial class Shipyard(HeadlessGame game)
{
    public static readonly Dictionary<RoleActiveType, string> Tabs = new()
    {
        [RoleActiveType.Main] = "主力",
        [RoleActiveType.Guard] = "前卫",
    };

    Player Player => game.Player;

    int Money => Player.GetPropertyAmount(Const.MONEY_CLASS_ID);

    /// <summary>Whether she is, or can become, a ship of the chapter's reference fleet.</summary>
    public static bool IsWanted(Role ship, int chapter) => Wishes(chapter).Any(wish => wish.Similar.Contains(ship.Id));

    public void BuyShips(int chapter)
    {
        game.Taps("商店", "舰船");
        foreach (
            int id in Wishes(chapter).Select(FirstForm).Intersect(Player.GetCanBuyRoleList()).Where(Player.CanBuyRole)
        )
        {
            game.TapCard<int, MyShopRoleItem>(id, "buy");
            game.Taps("确定");
        }
        game.Taps("返回");
    }

    /// <summary>Takes the ships whose level is behind the chapter's into the reserve.</summary>
    /// <returns>Those ships, the greenest first.</returns>
    public List<Role> StandDownGreenCrews(int chapter)
    {
        var green = Player
            .GetAllRoles()
            .FindAll(ship => IsWanted(ship, chapter) && ship.Level < Economy.Level(chapter));
        game.Taps("舰队");
        foreach (var fleet in Tabs.Keys)
            Form(fleet, [.. Player.FleetOf(fleet).Except(green)]);
        game.Taps("返回");
        return [.. green.OrderBy(ship => ship.Level)];
    }

    public void Refit(int chapter)
    {
        game.Taps("舰队", "改造");
        while (Player.GetTransferRoles().Find(ship => IsDueForTransfer(ship, chapter)) is { } ship)
        {
            game.TapCard<Role, MyRoleTransferItem>(ship);
            game.Taps("开始改造");
        }
        var wishes = ReferenceFleet.Of(chapter);
        Form(RoleActiveType.Main, LineUp(wishes.Main, TeamType.Main, chapter));
        Form(RoleActiveType.Guard, LineUp(wishes.Escort, TeamType.Escort, chapter));
        game.Taps("返回");
        Equip(chapter);
    }

    /// <summary>The chapter after this one; the last is its own next.</summary>
    static int NextChapter(int chapter) => Math.Min(chapter + 1, Growth.LastChapter);

    static IEnumerable<RoleTemplate> Wishes(int chapter) => ReferenceFleet.Of(chapter).Ships.Select(ship => ship.Row);

    static int FirstForm(RoleTemplate ship) => ship.Similar[^1];

    Role? FormOf(RoleTemplate wish) =>
        Player.GetAllRoles().Find(ship => FirstForm(ship.RoleTemplate) == FirstForm(wish));

    /// <summary>Whether a refit that he can pay for today would bring the fleets nearer this chapter's or the next.</summary>
    public bool HasRefitDue(int chapter) => Player.GetTransferRoles().Exists(ship => IsDueForTransfer(ship, chapter));

    /// <summary>What keeps him from a wanted refit that her crew is seasoned enough for, if anything does.</summary>
    public int? RefitShortOf(int chapter) =>
        (
            from ship in Player.GetTransferRoles()
            where IsWantedForm(ship, chapter)
            let row = Player.TransferOf(ship)
            where row is not null && ship.Level >= row.NeedLevel
            from cost in row.Costs
            where Player.GetPropertyAmount(cost.ClassId) < cost.Amount
            select (int?)cost.ClassId
        ).FirstOrDefault();

    /// <summary>A refit is taken as soon as it opens, the next chapter's too: aluminium in store fights no battle.</summary>
    bool IsDueForTransfer(Role ship, int chapter) => Player.CanTransfer(ship) && IsWantedForm(ship, chapter);

    /// <summary>Whether she has a stronger form in this chapter's reference fleet or the next one's.</summary>
    static bool IsWantedForm(Role ship, int chapter) =>
        Wishes(chapter).Concat(Wishes(NextChapter(chapter))).Any(wish => wish.Similar.Skip(1).Contains(ship.Id));

    /// <summary>The ships wished for, with the best of the others in the berths that are left.</summary>
    List<Role> LineUp(IEnumerable<ReferenceShip> wishes, TeamType team, int chapter)
    {
        var standIns = Player
            .GetAllRoles()
            .Where(ship => ship.TeamType == team && !IsWanted(ship, chapter))
            .OrderByDescending(ship => OwnableShips.Find(ship.Id).Value);
        return [.. wishes.Select(wish => FormOf(wish.Row)).OfType<Role>().Concat(standIns).Take(Player.maxRoleCount)];
    }

    void Form(RoleActiveType fleet, List<Role> ships)
    {
        CallHome(fleet);
        game.Taps("编队", Tabs[fleet]);
        foreach (var ship in Player.FleetOf(fleet).Except(ships).ToList())
            game.Taps(ship.Name);
        foreach (var ship in ships.Intersect(Player.myBackupRoles).ToList())
            game.TapCard<Role, MyRoleFormationItem>(ship);
    }

    void CallHome(RoleActiveType fleet)
    {
        if (!Player.IsInHome(fleet) && Player.FleetOf(fleet) is [var flagship, ..])
            game.Taps("状态", Tabs[fleet], flagship.Name, "确定");
    }
}
