/*
 * Announces whose turn begins with a band across the screen that closes itself after a moment.
 * ShowRoundChange opens the screen first and then calls SetInfo, which writes the words, colours
 * them by side and starts their slide. Open registers KeepClear with the floating texts, ends
 * those already under the band and starts the closing routine; Close takes the registration back.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;

namespace HexFleet.Battle.Hud;

/// <summary>The banner that crosses the screen as each side's turn begins.</summary>
public sealed class RoundChangeGui : BaseGui
{
    public const string GuiName = "RoundChange";

    const float SlideDistance = 90;
    const float SlideSeconds = 0.14f;

    readonly Label RoundNumText = Ui.Heading();
    readonly Label RoundNameText = new Label(fontSize: 40).Bolded();
    readonly Widget[] rules = [new Widget().High(2), new Widget().High(2)];
    /// <summary>
    /// This and the band are assigned in BuildLayout, so SetInfo and Open need the layout built
    /// before they run.
    /// </summary>
    Widget words = null!;
    Widget band = null!;

    public float ShowPanelTimeSec { get; set; } = 0.5f;

    public override int Order => DrawOrder.RoundBanner;

    /// <summary>Where the banner crosses the screen while it is up.</summary>
    public Rect? Band => IsOpened ? band.Bounds : null;

    public static void ShowRoundChange(int roundNum, int playerNum)
    {
        // BattleAftermath.Leave sets this room type, so a round that starts after the player has
        // left opens no banner.
        if (Global.Player.MyRoomType != RoomType.Chapter)
            GuiManager.Instance.Open<RoundChangeGui>().SetInfo(roundNum, playerNum);
    }

    public static (string Name, Color Color) PhaseOf(bool isPlayers) =>
        isPlayers ? ("玩家阶段", Theme.Friend) : ("敌方阶段", Theme.Enemy);

    public void SetInfo(int roundNum, int playerNum)
    {
        var (name, color) = PhaseOf(playerNum == CellGrid.PlayerSide);
        (RoundNumText.Text, RoundNameText.Text, RoundNameText.Ink) = ($"第{roundNum}回合", name, color);
        foreach (var rule in rules)
            rule.Background = new(color.WithAlpha(0.8f));
        // A slide still running from the last banner would go on moving the same row against the
        // new one.
        Tween.Cancel(words);
        // The player's words start 90 to the left and the enemy's 90 to the right; both come to
        // rest at zero.
        words.LocalPosition = new(playerNum == CellGrid.PlayerSide ? -SlideDistance : SlideDistance, 0);
        Tween.MoveTo(words, Vector2.Zero, SlideSeconds);
    }

    /// <summary>Floating texts keep off the banner while it is up; those it comes over end, rather than show through it.</summary>
    public override void Open()
    {
        base.Open();
        ToastMidMsg.KeepClearOf(KeepClear);
        // Laid out now, so that the texts under the band end before it is first drawn.
        Node.GetInParent<Canvas>()?.LayOut();
        // The negative inset widens the band by TextRoom, giving the same area that KeepClear
        // reports.
        ToastMidMsg.Instance.EndShipTextsUnder(band.Bounds.Inset(-HudStyle.TextRoom));
        StartRoutine(CloseInTime());
    }

    public override void Close()
    {
        base.Close();
        // Names the same method on the same instance as Open did, so the two delegates compare
        // equal.
        ToastMidMsg.StopKeepingClearOf(KeepClear);
    }

    /// <summary>
    /// Reads the bounds at each call rather than keeping those from Open, so a later layout is
    /// taken into account.
    /// </summary>
    void KeepClear(KeptClearList places) => places.Add(new(band.Bounds.Inset(-HudStyle.TextRoom), StaysPut: true));

    protected override Widget BuildLayout() =>
        Ui.Layers(
                band = Ui.Column(
                        rules[0],
                        words = Ui.Row(RoundNumText, RoundNameText).Spaced(24).Justified(Align.Center),
                        rules[1]
                    )
                    .Spaced(12)
                    .On(new Box(Theme.Ground.WithAlpha(0.84f)))
                    .Aligned(Align.Fill, Align.Center)
                    .Carrying(new Entrance())
            )
            .Untouchable();

    IEnumerator CloseInTime()
    {
        yield return Wait.Seconds(ShowPanelTimeSec);
        Close();
    }
}
