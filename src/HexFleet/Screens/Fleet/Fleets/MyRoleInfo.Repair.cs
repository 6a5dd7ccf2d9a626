using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Boxes;
using HexFleet.Units.Rules;

namespace HexFleet.Screens.Fleet.Fleets;

partial class MyRoleInfo
{
    static string? ShortageFor(List<Role> fleet) =>
        (Formula.CAN_REPAIR(fleet), Formula.CAN_SUPPLY(fleet)) switch
        {
            (false, false) => "钢铁和弹药",
            (false, true) => "钢铁",
            (true, false) => "弹药",
            _ => null,
        };

    /// <summary>The shortage box leads to screens of the port, so what lies behind this one goes too.</summary>
    static void LeaveForSupplies()
    {
        Gui.Close<ChapterGui>();
        Gui.Close<PlayAudioFleet>();
    }

    /// <summary>A whole fleet is repaired in full or not at all; a single ship takes whatever stock there is.</summary>
    void OnClickRepair()
    {
        if (ShortageFor(Fleet) is { } goods)
            MessageBoxResource.ShowMsg(
                $"{goods}资源已耗尽，可到教程关卡获取少量{goods}\n也可前往资源航线提取已获得的{goods}\n是否前往？",
                this,
                LeaveForSupplies
            );
        else
            Repair(Fleet);
    }

    void Repair(List<Role> ships)
    {
        int steel = ships.Sum(Formula.GET_ROLE_REPAIR_AMOUNT);
        int ammunition = ships.Sum(Formula.GET_ROLE_SUPPLY_AMOUNT);
        if (IsHome)
            Mend();
        else
            AskToRecall(
                $"维修舰队需要先将该舰队召回，一共消耗：\n{RecallFuel} 燃油\n{ammunition} 弹药\n{steel} 钢铁\n\n是否召回并维修？",
                Mend
            );

        void Mend()
        {
            Notice.Spent(steel, ammunition);
            foreach (var ship in ships)
            {
                Formula.ROLE_REPAIR(ship);
                Formula.ROLE_SUPPLY(ship);
            }
        }
    }

    void Inspect(Role ship)
    {
        if (IsHome)
            Gui.Open<MyRoleAttrib>().SetRoleAttrib(ship, view: false);
        else
            AskToRecall($"该舰队正在前线，不能查看或更换装备，是否消耗{RecallFuel}燃油将其召回？");
    }

    void AskToRecall(string question, Action? then = null) =>
        MessageBox.ShowMsg(
            question,
            () =>
            {
                Player.ShipToHome(roleActiveType);
                then?.Invoke();
                // With no fuel left the recall spends nothing, and so raises no change of its own.
                RefreshRoleInfo();
            }
        );
}
