using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Utilities;

namespace HexFleet.Screens.Port.Sortie;

/// <summary>A list of single battles, of which only so many may be entered in a day.</summary>
public abstract class DailyBattleList<TCard>(string emptyText) : SortieList<RoomTemplate, TCard>(156, 2, emptyText)
    where TCard : DailyBattleItem, new()
{
    readonly Label myRemainLimit = Ui.Heading().Named("remaining");

    protected abstract int EntriesLeft { get; }

    /// <summary>One line on what these battles are good for.</summary>
    protected abstract string Purpose { get; }

    public override void Open()
    {
        base.Open();
        Player.RefreshDailyLimits(UIUtils.GetUrlTime());
        RefreshInfo(force: true);
    }

    protected override void Fill(TCard card, RoomTemplate item) => card.SetItem(item);

    protected override void RefreshFrame() => SetResourceInfo();

    /// <summary>The entries left today; the stocks beside it keep themselves up to date.</summary>
    void SetResourceInfo() =>
        (myRemainLimit.Text, myRemainLimit.Ink) = ($"{EntriesLeft}", EntriesLeft > 0 ? Theme.Brass : Theme.Enemy);

    protected override Widget Summary() =>
        Ui.Row(Ui.Heading("今日剩余次数"), myRemainLimit, Ui.Spacer(), Ui.Quiet(Purpose));
}
