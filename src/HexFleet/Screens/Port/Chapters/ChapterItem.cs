/*
 * Shows one sub-chapter as a card that can be tapped to play it. SetChapterContentItem gives the
 * card its sub-chapter, and RefreshAttrib derives all that is shown from it and from the player's
 * progress. The tap handler reads the same two fields, the sub-chapter and the one needed before
 * it. A tap ends in a refusal, in Enter for the current sub-chapter, or in a question whose action
 * is BeginAfresh, which itself finishes with Enter.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Startup;

namespace HexFleet.Screens.Port.Chapters;

/// <summary>The card of a sub-chapter. A tap continues it, or begins it afresh.</summary>
public sealed class ChapterItem : Button
{
    public const string RestartQuestion = "是否从头开始本战役？";

    readonly Banner picture = new();
    readonly Label myTypeText = Ui.Title();
    readonly Label myNameText = Ui.Heading();
    readonly Label myVolumeText = Ui.Small();
    readonly Label myFlag = FleetUi.Tag("新海域", Theme.Enemy);
    readonly Label completed = FleetUi.Tag("已通关", Theme.Good);
    readonly Widget myFleet = Ui.Row(
            Ui.Picture(RoleActiveType.Main.Flag, 28, 28),
            Ui.Small("舰队在此").Inked(Theme.Text)
        )
        .Spaced(4)
        .High(32)
        .Padded(new Edges(4, 0, 10, 0))
        .On(Theme.GlassBox);
    readonly LockSign myLockedIcon = new();
    readonly BattleProgress progress = new();
    ChapterItemInfo chapter;
    /// <summary>
    /// The sub-chapter that must be completed first. RefreshAttrib sets it only when the room is
    /// found; otherwise it keeps its former value, on a card that is inactive.
    /// </summary>
    ChapterItemInfo needed;

    public ChapterItem()
        : base(Theme.Card)
    {
        // The card is not made by Ui.Tappable, so it attaches the click sound itself.
        Attach<ButtonAudio>();
        picture.Add(myLockedIcon);
        picture.Add(Ui.Row(myFlag, completed).Aligned(Align.End, Align.Start).Inset(Theme.Step));
        picture.Add(myFleet.Aligned(Align.Start, Align.Start).Inset(Theme.Step));
        Add(
            Ui.Column(
                    picture.Growing(),
                    Ui.Row(myTypeText, Ui.Column(myNameText, myVolumeText).Spaced(0).Growing(), progress)
                        .Spaced(2 * Theme.Step)
                        .Padded(10, 2)
                )
                .Spaced(6)
                .Padded(6)
        );
        OnClick += OnClickBtn;
    }

    static Player Player => Global.Player;

    public void SetChapterContentItem(ChapterItemInfo item)
    {
        chapter = item;
        RefreshAttrib();
    }

    /// <summary>A sub-chapter that the map table lacks shows as no card at all.</summary>
    public void RefreshAttrib()
    {
        var room = chapter.FindRoom();
        // Set both ways, because a card that is filled again may have been switched off for its
        // former item.
        SetActive(room is not null);
        if (room is null)
            return;
        needed = ChapterItemInfo.NeededBy(room);
        // Being open depends on the needed sub-chapter alone, so a card can be open without being
        // the current one.
        var (isOpen, isCurrent) = (needed.IsCompleted, chapter == ChapterItemInfo.Current);
        Style = isCurrent ? Theme.SelectedCard : Theme.Card;
        picture.ShowChapter(chapter);
        // ShowChapter leaves the dimming as it was, so it has to be set for open and locked cards
        // alike.
        picture.IsDimmed = !isOpen;
        (myTypeText.Text, myTypeText.Ink) = ($"{chapter}", isOpen ? Theme.Brass : Theme.Faint);
        (myNameText.Text, myNameText.Ink) = (room.Chapter, isOpen ? Theme.Text : Theme.Quiet);
        myVolumeText.Text = isOpen ? room.Volume : $"需要通关 {needed}";
        myLockedIcon.Show(isOpen ? null : "");
        myFlag.SetActive(isOpen && chapter.IsNew);
        myFleet.SetActive(isCurrent);
        completed.SetActive(chapter.IsCompleted);
        progress.SetActive(isOpen);
        progress.Show(chapter);
    }

    /// <summary>
    /// Both numbers go to 0 only when the new sub-chapter itself is entered; entering another
    /// leaves the record of the new one as it is.
    /// </summary>
    static void Enter(ChapterItemInfo chapter)
    {
        if (chapter.IsNew)
            Player.MyNewMainChapter = Player.MyNewSubChapter = 0;
        Player.MyRoomType = RoomType.Chapter;
        SceneService.Instance.ShowChapterScene();
    }

    /// <summary>
    /// Moves the player to the chosen sub-chapter and clears the event positions, the combat flag
    /// and the completed events, which belong to the run being given up. All of this comes before
    /// Enter, which shows the scene, so that the map does not start from the old run.
    /// </summary>
    static void BeginAfresh(ChapterItemInfo chapter)
    {
        (Player.MainChapter, Player.SubChapter) = chapter;
        Player.MyEventId = Player.MyEscortEventId = 0;
        Player.ClearCombatFlag();
        Player.ClearCompletedEvent();
        Enter(chapter);
    }

    /// <summary>
    /// The lock is tested first, so even the current sub-chapter is refused while the one it needs
    /// is not completed.
    /// </summary>
    void OnClickBtn()
    {
        // The question is answered later, when the card may already stand for another sub-chapter.
        // The action therefore holds this local and not the field, so that the one tapped is the
        // one begun.
        var chosen = chapter;
        if (!needed.IsCompleted)
            SystemNotify.ShowNotify($"请先通关 {needed} \n才能进入该战役", PortScreen.RefusalSeconds);
        else if (chosen == ChapterItemInfo.Current)
            Enter(chosen);
        else
            MessageBox.ShowMsg(RestartQuestion, () => BeginAfresh(chosen));
    }
}
