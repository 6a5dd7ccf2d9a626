using HexFleet.Battle.Hud.Spoils;
using HexFleet.Data;
using HexFleet.Game.Goods;
using HexFleet.Harness;

namespace HexFleet.Tests;

/// <summary>Steps that the port's tests share, and the places of the first sea map.</summary>
static class PortPlay
{
    public const int Home = 1100;
    public const int FirstStory = 1101;
    public const int FirstBattle = 1125;

    extension(TestGame game)
    {
        public int Fuel => game.Player.GetPropertyAmount(Const.OIL_CLASS_ID);
        public int Money => game.Player.GetPropertyAmount(Const.MONEY_CLASS_ID);

        public void CutStockTo(int itemId, int amount) =>
            game.Player.CostItem(itemId, game.Player.GetPropertyAmount(itemId) - amount, ItemCostSource.BUY);

        public void Complete(params int[] events)
        {
            Array.ForEach(events, game.Player.AddCompletedEvent);
            game.Player.FireEventUpdated();
        }

        /// <summary>The text of the first label in the widget of that name.</summary>
        public string Figure(string name) =>
            HeadlessGame.Widgets.Single(widget => widget.Name == name).GetAllInChildren<Label>().First().Text;

        /// <summary>Watches an automatic battle to its end, and takes the spoils.</summary>
        public void SeeBattleOut()
        {
            game.ReadOnUntil(game.Gui.IsOpen<VictorySpoilsGui>);
            game.RunSeconds(1);
            game.Tap("确定");
        }
    }
}
