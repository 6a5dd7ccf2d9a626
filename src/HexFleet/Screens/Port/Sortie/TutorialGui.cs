/*
 * Supplies the shared daily battle list with the tutorial battles and hangs the beginner's guide
 * on it. Open, Fill and OnClickReturn each let the base act first and then point at or mark a
 * guide step. The EquipGuide steps are pointed at only once the account has completed
 * OperateGuide02.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Settings;

namespace HexFleet.Screens.Port.Sortie;

/// <summary>The tutorial battles.</summary>
public sealed class TutorialGui() : DailyBattleList<TutorialItem>("还没有教程")
{
    public const string GuiName = "TutorialGui";

    protected override CombatUIType Kind => CombatUIType.TUTORIAL;
    protected override string HelpPage => "stage1";
    protected override string Purpose => "船是借的，不耗燃油，还能领些物资";
    protected override int EntriesLeft => ClientSetting.Current.TutorialLimit - Player.MyTutorialLimit;

    static bool HasFoughtFirstLesson => Player.isCompletedGroupGuide("OperateGuide02");

    public override void Open()
    {
        base.Open();
        PortGuide.Point("OperateGuide03");
        if (HasFoughtFirstLesson)
            PortGuide.Point("EquipGuide01");
    }

    protected override void Created() => ReturnButton.GuideTarget("TutorialReturn");

    protected override IEnumerable<RoomTemplate> FindItems() => RoomD.Instance.GetAllTutorial();

    protected override void Fill(TutorialItem card, RoomTemplate item)
    {
        base.Fill(card, item);
        // The mark is set anew at each fill, with the comparison as its argument, so that it
        // belongs to the first item and not to whichever card was filled.
        PortGuide.MarkFirst(card, item == Items[0], "FirstTutorial");
    }

    protected override void OnClickReturn()
    {
        base.OnClickReturn();
        if (HasFoughtFirstLesson)
            PortGuide.Point("EquipGuide02");
    }
}
