/*
 * Draws the card of one instance and decides whether it may be entered. SetItem fills the shared
 * card and then shows the lock state of the chapter it needs. A tap runs the base class's Enter,
 * which asks Admits first and calls Book only from the callback of its question.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;

namespace HexFleet.Screens.Port.Sortie;

public sealed class EctypeItem : DailyBattleItem
{
    readonly LockSign myLockedIcon = new();
    readonly Label myNewEctypeGo = Ui.Chip("可挑战", Theme.Good);

    public EctypeItem()
    {
        Picture.Add(myLockedIcon);
        Marks.Add(myNewEctypeGo);
        OnClick += EnterEctypeRoom;
    }

    /// <summary>
    /// Looked up from the card's current room at each read, so SetItem must let the base store the
    /// room before it calls RefreshInfo.
    /// </summary>
    ChapterItemInfo Needed => ChapterItemInfo.NeededBy(battleStageTemplate);

    public override void SetItem(RoomTemplate room)
    {
        base.SetItem(room);
        RefreshInfo();
    }

    /// <summary>Shows whether the chapter that opens this instance has been completed.</summary>
    public void RefreshInfo()
    {
        Picture.IsDimmed = !Needed.IsCompleted;
        myLockedIcon.Show(Needed.IsCompleted ? null : $"通关 {Needed.Name}");
        myNewEctypeGo.SetActive(Needed.IsCompleted);
    }

    public void EnterEctypeRoom() => Enter();

    protected override bool Admits()
    {
        // The chapter is checked before the count, so a locked instance names its chapter even
        // when today's entries are used up.
        if (!Needed.IsCompleted)
            SystemNotify.ShowNotify($"请先通关 {Needed.Name} \n才能进入该副本", PortScreen.RefusalSeconds);
        else if (Player.MyEctypeLimit >= ClientSetting.Current.EctypeLimit)
            MessageBoxSure.ShowMsg("今日副本挑战次数已用完\n请明天再来");
        else
            return true;
        return false;
    }

    protected override void Book(RoomTemplate room)
    {
        (Player.MyRoomType, Player.MyEctypeId) = (RoomType.Ectype, room.Id);
        Player.MyEctypeLimit++;
    }
}
