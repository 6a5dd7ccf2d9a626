/*
 * Draws the card of one tutorial battle, with its id and a chip for rewards the player is short
 * of. Unlike an instance it needs no chapter, so Admits looks only at the daily count, which Book
 * raises once the question has been answered.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Settings;

namespace HexFleet.Screens.Port.Sortie;

public sealed class TutorialItem : DailyBattleItem
{
    readonly Label IdText = Ui.Small().Inked(Theme.Faint);
    readonly Label myNewTutorialGo = Ui.Chip("补充急缺物资", Theme.Warning);

    public TutorialItem()
    {
        Marks.Add(myNewTutorialGo);
        Marks.Add(IdText);
        OnClick += EnterTutorialRoom;
    }

    public override void SetItem(RoomTemplate room)
    {
        base.SetItem(room);
        IdText.Text = $"{room.Id}";
        // Only the rewards with an icon on the card count: a match in fifth place of BonusIcon
        // leaves the chip hidden.
        myNewTutorialGo.SetActive(ShownRewards.Intersect(Player.GetSignTutorial()).Any());
    }

    public void EnterTutorialRoom() => Enter();

    protected override bool Admits()
    {
        bool hasEntriesLeft = Player.MyTutorialLimit < ClientSetting.Current.TutorialLimit;
        if (!hasEntriesLeft)
            MessageBoxSure.ShowMsg("今日教程次数已用完\n请明天再来");
        return hasEntriesLeft;
    }

    protected override void Book(RoomTemplate room)
    {
        (Player.MyRoomType, Player.MyTutorialId) = (RoomType.Tutorial, room.Id);
        Player.MyTutorialLimit++;
    }
}
