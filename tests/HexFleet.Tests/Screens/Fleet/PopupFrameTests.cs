/*
 * Tests what the ship and equipment popups share: closing by a press beside the panel, bars with
 * odd amounts, and rows that are filled again. Open fills a popup and runs the game's frames so
 * that its layout is ready; PressAt then holds the pointer down at a point. CloseWindow and
 * MobileClick are called by the test itself, which reads their answer while the press lasts.
 */
using HexFleet.Game.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;

namespace HexFleet.Tests;

/// <summary>What the fleet screens' popups have in common: how they stack, close and show amounts.</summary>
public sealed class PopupFrameTests : FleetScreenTest
{
    [Fact]
    public void A_press_beside_a_popup_closes_it_when_asked_and_one_on_its_panel_does_not()
    {
        var ship = FirstEscort;
        (Func<BaseGui> Open, Func<BaseGui, bool> CloseWindow)[] popups =
        [
            (
                () => Open<MyRoleAttrib>(popup => popup.SetRoleAttrib(ship, view: false)),
                p => ((MyRoleAttrib)p).CloseWindow()
            ),
            (() => Open<EquipChange>(popup => popup.SetRoleEquipMent(ship, 0)), p => ((EquipChange)p).CloseWindow()),
            (() => Open<ChangeAiGui>(popup => popup.SetUpAiList(ship)), p => ((ChangeAiGui)p).CloseWindow()),
        ];
        // Each popup is pressed on its panel first, which must leave it open, and then near the
        // corner, which closes it.
        foreach (var (open, closeWindow) in popups)
        {
            var popup = open();
            PressAt(Popup.PanelOf(popup).Bounds.Center);
            Assert.False(closeWindow(popup));
            PressAt(new(4, 4));
            Assert.True(closeWindow(popup));
            Assert.False(popup.IsOpened);
        }

        var detail = Open<EquipSimpleInfo>(popup => popup.SetEquipInfo(ship.myEquipMents[0].Equip));
        // The touch alone does not close the detail; it closes when MobileClick is asked, which
        // then returns true.
        InputQueue.Touch(1, new Vector2(4, 4) * Viewport.Scale, TouchPhase.Began);
        Game.RunFrames();
        Assert.True(detail.IsOpened);
        Assert.True(detail.MobileClick());
        Assert.False(detail.IsOpened);
    }

    [Fact]
    public void The_fitting_conversation_opens_a_frame_after_it_is_started()
    {
        var popup = Open<MyRoleAttrib>(popup => popup.SetRoleAttrib(FirstEscort, view: false));
        popup.StartRoutine(popup.ShowFittingConversation());
        // Checked before any frame has run, so a conversation that opened at once would fail here.
        Assert.False(Game.Gui.IsOpen<NotifyDialogManager>());
        Game.RunFrames(2);
        Assert.True(Game.Gui.GetGui<NotifyDialogManager>()?.IsDialogActive());
    }

    /// <summary>
    /// For example 15 of 10 is held at 1 and -2 of 10 at 0, while a whole of 0 or less gives 0 and
    /// no division result.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(5, -3, 0)]
    [InlineData(-2, 10, 0)]
    [InlineData(15, 10, 1)]
    [InlineData(5, 10, 0.5f)]
    public void A_bar_is_empty_without_a_whole_and_never_overflows(int amount, int whole, float share)
    {
        var gauge = Gauge.Hp();
        gauge.Set(amount, whole);
        var weight = new WeightBar();
        weight.Set(amount, amount, whole);
        // Inactive bars are included, so one that the weight bar hides is checked as well.
        Assert.All(
            [gauge.Value, .. weight.GetAllInChildren<Bar>(includeInactive: true).Select(bar => bar.Value)],
            value => Assert.InRange(value, 0, 1)
        );
        Assert.Equal(share, gauge.Value);
        if (whole <= 0)
            Assert.All(weight.GetAllInChildren<Bar>(includeInactive: true), bar => Assert.Equal(0, bar.Value));
    }

    [Fact]
    public void A_slot_row_keeps_nothing_of_what_it_showed_before()
    {
        var ship = FirstEscort;
        Open<MyRoleAttrib>(popup => popup.SetRoleAttrib(ship, view: false));
        var row = Shown<MyRoleAttribItem>()[0];
        var gun = ship.myEquipMents[0];
        // A piece with other lines than the gun, so that wording left from the gun can be told
        // apart.
        var bulkhead = new EquipMent(Bulkhead, 1, 2, ship);
        row.SetEquipMent(ship, gun, 0);
        Assert.Contains(RowTexts(), text => text.StartsWith("突防"));
        row.SetEquipMent(ship, bulkhead, 2);
        Assert.DoesNotContain(
            RowTexts(),
            text => text.StartsWith("突防") || text.StartsWith("攻击") || text == gun.Equip.Name
        );
        // Without a fitting the row must drop the last name too.
        row.SetEquipMent(ship, null, 2);
        Assert.DoesNotContain(bulkhead.Equip.Name, RowTexts());

        // Reads the labels at each call, so it gives what the row says after the latest fill.
        List<string> RowTexts() => [.. row.GetAllInChildren<Label>().Select(label => label.PlainText)];
    }

    /// <summary>Lets go of the last press, then presses and holds at the point for one frame.</summary>
    void PressAt(Vector2 point)
    {
        // A press counts as new only after the last one was let go and a frame has run in between.
        InputQueue.ReleasePointer();
        Game.RunFrames();
        // Points are given in view units and the input queue takes them scaled.
        InputQueue.MovePointer(point * Viewport.Scale);
        InputQueue.PressPointer();
        Game.RunFrames();
    }

    T Open<T>(Action<T> fill)
        where T : BaseGui
    {
        var popup = Game.Gui.Open<T>();
        fill(popup);
        Game.RunFrames();
        return popup;
    }
}
