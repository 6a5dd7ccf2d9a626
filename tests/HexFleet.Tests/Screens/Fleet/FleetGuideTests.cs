/*
 * Plays the guided lessons on an account started with the guide, from the fleet screen to the end
 * of the formation lesson. The test marks earlier steps as done, opens the screen and then taps
 * whatever the guide asks for.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Shell;
using HexFleet.Shell.Notices;
using HexFleet.Units.Combat;

namespace HexFleet.Tests;

public sealed class FleetGuideTests() : FleetScreenTest(withGuide: true)
{
    bool IsTalking => Game.Gui.GetGui<NotifyDialogManager>()?.IsDialogActive() == true;

    [Theory]
    [InlineData("OperateGuide17", 1)]
    // As after a restart between the equipment lesson and the conversation that opens the repair lesson.
    [InlineData("OperateGuide17 EquipGuide07", 2)]
    public void The_lessons_run_on_to_the_end_of_the_formation_lesson(string done, int bulkheadsLeft)
    {
        // The order of the steps in the text is the order in which they are marked as completed.
        Array.ForEach(done.Split(' '), GuideD.Instance.CompletedGuide);
        int escorts = Player.myGuardRoles.Count;
        Enter<MyRoleInfo>().SetRoleInfo();
        Game.RunSeconds(0.5f);

        // A conversation is moved on by a tap low in the view, otherwise the guide's target is
        // tapped. The limit of 60 ends a lesson that is stuck, and the checks below then fail.
        for (int taps = 0; taps < 60 && (IsTalking || Game.Gui.IsOpen<Guide>()); taps++)
            Game.TapAt(
                IsTalking
                    ? Viewport.Size * new Vector2(0.5f, 0.85f)
                    : Game.Gui.GetGui<Guide>()!.targetGo!.ScreenPosition
            );

        Assert.All(
            ["EquipGuide", "MaintainGuideFirst", "FormGuide"],
            group => Assert.True(Player.isCompletedGroupGuide(group), group)
        );
        // One of the two bulkheads is fitted in the equipment lesson; when EquipGuide07 is already
        // done, both remain.
        Assert.Equal(
            (bulkheadsLeft, 0, escorts + 1),
            (Stock(Bulkhead), FirstEscort.MissingHp, Player.myGuardRoles.Count)
        );
    }
}
