/*
 * Supplies the shared daily battle list with the instances and their texts; the entries left are
 * the configured limit minus the account's count, which EctypeItem raises each time it books a
 * battle.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Shell.Settings;

namespace HexFleet.Screens.Port.Sortie;

/// <summary>The instances.</summary>
public sealed class EctypeGui() : DailyBattleList<EctypeItem>("还没有副本")
{
    public const string GuiName = "EctypeGui";

    protected override CombatUIType Kind => CombatUIType.INSTANCE;
    protected override string HelpPage => "stage2";
    protected override string Purpose => "船是灯盟借的，战利品归你";
    protected override int EntriesLeft => ClientSetting.Current.EctypeLimit - Player.MyEctypeLimit;

    protected override IEnumerable<RoomTemplate> FindItems() => RoomD.Instance.GetAllEctype();
}
