/*
 * Gives the fleet tests a running game in port with a new account, plus helpers that open screens,
 * read widgets and set up stock. xUnit builds a new instance for each test case, so each has its
 * own game, which Dispose ends.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Harness;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Shell.Gui;

namespace HexFleet.Tests;

/// <summary>A new account in port, and the ways into its fleet screens.</summary>
public abstract class FleetScreenTest(bool withGuide = false) : IDisposable
{
    protected const int Money = Const.MONEY_CLASS_ID;
    protected const int Fuel = Const.OIL_CLASS_ID;
    protected const int Ammunition = Const.BOMB_CLASS_ID;
    protected const int Steel = Const.IRON_CLASS_ID;

    /// <summary>Adds hit points; the starting kit has two, and the first escort ship's slot 2 takes one.</summary>
    protected const int Bulkhead = 7401;

    protected TestGame Game { get; } = TestGame.InPort(withGuide);

    protected Player Player => Game.Player;

    /// <summary>
    /// Looked up at each use, so after a restart, a transfer or a change of formation it may be
    /// another object than before.
    /// </summary>
    protected Role FirstEscort => Player.myGuardRoles[0];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Sorted from top to bottom and then from left to right, so index 0 is the topmost widget.
    /// </summary>
    protected static List<T> Shown<T>()
        where T : Widget => [.. HeadlessGame.Widgets.OfType<T>().OrderBy(widget => (widget.Bounds.Y, widget.Bounds.X))];

    protected T Enter<T>()
        where T : BaseGui
    {
        Game.Gui.CloseAll();
        return Game.Gui.Open<T>();
    }

    protected void OpenFleet(string tab = "状态")
    {
        Enter<MyRoleInfo>().SetRoleInfo();
        Game.Tap(tab);
    }

    protected void OpenShip(Role ship)
    {
        OpenFleet();
        Game.Tap(ship.Name);
    }

    protected int Stock(int classId) => Player.GetPropertyAmount(classId);

    /// <summary>
    /// Uses up the present stock first and then places the new amount, so 0 leaves nothing behind.
    /// </summary>
    protected void SetStock(int classId, int amount)
    {
        Player.CostItem(classId, Stock(classId), ItemCostSource.TOTAL);
        if (amount > 0)
            Player.PlacePropertyToBaggage(PropertyD.Instance.CreatePropertyEntity<PropertyEntity>(classId, amount)!);
    }

    /// <summary>
    /// The second value counts steps home; recalling the fleet from 4 steps away costs four times
    /// its fuel cost.
    /// </summary>
    protected void SendEscortsAway(int steps) => (Player.MyEscortEventId, Player.MyEscortToHomeCost) = (1, steps);

    protected void AssertShows(string text) => Assert.Contains(Game.Texts, shown => shown.Contains(text));

    /// <summary>Leaves a full screen by its return button, then crashes and logs in again.</summary>
    protected void LeaveAndRestart()
    {
        Game.Tap("返回");
        Game.Restart();
        Game.LogIn();
    }
}
