using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud.Labels;
using HexFleet.Engine;
using HexFleet.Harness;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;
using HexFleet.Units;

namespace HexFleet.Tests;

/// <summary>What floating texts keep off as the ships' labels move: when a ship sails, and when the view zooms.</summary>
public sealed class LabelKeepClearTests
{
    /// <summary>
    /// A salvo at the most crowded ships in sight, at each end of the zoom in turn once the view has settled, with no ship
    /// moving in between: each text keeps off the names, types and bars where the new zoom puts them, not where they
    /// stood for the texts before.
    /// </summary>
    [Fact]
    public void Texts_raised_after_the_view_zooms_keep_off_the_labels_where_they_now_stand()
    {
        using var game = TestGame.InPort();
        var grid = BattleViewTests.Enter(game, 7257);
        var view = BattleViewTests.View(grid);
        var watch = new TextWatch(grid);
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        foreach (var size in new[] { view.minScale, view.maxScale, view.minScale })
        {
            Camera.Main.OrthographicSize = size;
            game.RunFrames(30);
            var inSight = grid.Units.Where(ship => screen.Inset(60).Contains(ship.Node.ScreenPosition)).ToList();
            var crowd = inSight.MaxBy(ship => inSight.Count(other => other.Cell.GetDistance(ship.Cell) == 1))!;
            var salvo = inSight.Where(ship => ship.Cell.GetDistance(crowd.Cell) <= 1).ToList();
            Assert.True(salvo.Count >= 3, $"at size {size} only {salvo.Count} ships stand together");
            foreach (var ship in salvo)
                ship.ShowText("炮击648", TextTone.Harm);
            var shown = watch.Shown.Count;
            for (var frame = 0; frame < 60 * 8 && !ToastMidMsg.Instance.HasShownAll; frame++)
            {
                game.RunFrames(1);
                var faults = watch.Look();
                Assert.True(faults.Count == 0, $"at size {size}: {string.Join("\n", faults)}");
            }
            Assert.True(watch.Shown.Count > shown, $"at size {size} no text showed");
        }
    }

    /// <summary>
    /// Where no type is drawn, a long name takes the room of the next columns while no ship stands just below in
    /// them. A ship sails into that cell while texts are up, which has each of her steps weighed against the texts: the
    /// name that had the room keeps to its column again once she is there, and hers to her new neighbours.
    /// </summary>
    [Fact]
    public void A_ship_that_sails_in_below_a_wide_name_narrows_it_to_its_column()
    {
        using var game = TestGame.InPort();
        var grid = BattleViewTests.Enter(game, 7257, longNames: true);
        ClientSetting.Current.ChangeShowTypeName(false);
        Camera.Main.OrthographicSize = BattleViewTests.View(grid).maxScale;
        var labels = Scenes.FindAll<HUDGui>().Single();
        _ = labels.Names().ToList();
        var column = BattleHexagon.Pitch.X * 0.75f * Camera.Main.Zoom;
        var screen = new Rect(Vector2.Zero, Viewport.Size);

        // A wide name, with a free cell in a next column just below it, all in sight.
        var (wide, below) = labels
            .Labels.Where(label => label.NamePlate.Width > column + 4 && screen.Contains(label.Node.ScreenPosition))
            .SelectMany(label => BelowInNextColumns(grid, label.followUnit.Cell).Select(cell => (label, cell)))
            .First(pair => !pair.cell.IsTaken && screen.Contains(pair.cell.Node.ScreenPosition));
        var sailor = grid.Units.Where(ship => ship != wide.followUnit).MinBy(ship => ship.Cell.GetDistance(below))!;
        var farthest = grid.Units.MaxBy(ship => ship.Cell.GetDistance(below))!;

        farthest.ShowText("炮击648", TextTone.Harm);
        game.RunFrames(1);
        Assert.NotEmpty(ToastMidMsg.Instance.OnScreen());
        Assert.True(sailor.Move(below, [below], costMovePoint: false));
        for (var frame = 0; frame < 600 && sailor.IsMoving; frame++)
            game.RunFrames(1);
        Assert.False(sailor.IsMoving);

        _ = labels.Names().ToList();
        Assert.True(wide.HasNeighboursBelow);
        Assert.InRange(wide.NamePlate.Width, 0, column + 4);
        var hers = labels.Labels.Single(label => label.followUnit == sailor);
        Assert.Equal(BelowInNextColumns(grid, below).Any(cell => cell.IsTaken), hers.HasNeighboursBelow);
    }

    /// <summary>Does its work once, among the battle's own work of a frame.</summary>
    sealed class InTheFrame(Action work) : Component
    {
        bool done;

        protected override void Frame()
        {
            if (done)
                return;
            done = true;
            work();
        }
    }

    /// <summary>
    /// A crowd leaves room only in a narrow upright gap around a free cell, where a ship's news is told with her name,
    /// and a ship of ours comes to that cell. She sails in while the news stands: as her name, type and bars come over
    /// it, it steps off them, or waits and is told again. Or she is put down in the frame that the news is raised, as a
    /// wave is as a round opens, after the round's banner has come over a hint and so had the places gathered: the news
    /// keeps off her label where it now is. It never stands under her label, and has its whole time.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ship_that_comes_up_to_news_told_away_from_her_crowd_keeps_it_off_her_label(bool putDown)
    {
        using var game = TestGame.InPort();
        var grid = BattleViewTests.Enter(game, 7257);
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        var ours = grid.UnitsOf(CellGrid.PlayerSide);
        bool IsClearOfTheBanner(Vector2 point) => MathF.Abs(point.Y - Viewport.Size.Y / 2) > 120;
        // A free cell in sight with no ship near, whose labels would reach into the gap; and the nearest of ours.
        var berth = grid
            .Cells.Where(cell =>
                screen.Inset(120).Contains(cell.Node.ScreenPosition)
                && IsClearOfTheBanner(cell.Node.ScreenPosition)
                && ours[0].IsCellTraversable(cell)
            )
            .Where(cell => grid.Units.TrueForAll(ship => ship.Cell.GetDistance(cell) > 2))
            .MinBy(cell => ours.Min(ship => ship.Cell.GetDistance(cell)))!;
        var sailor = ours.MinBy(ship => ship.Cell.GetDistance(berth))!;
        var at = berth.Node.ScreenPosition;
        var teller = grid
            .Units.Where(ship => ship != sailor && MathF.Abs(ship.Node.ScreenPosition.X - at.X) > 200)
            .Where(ship => screen.Inset(80).Contains(ship.Node.ScreenPosition))
            .MinBy(ship => MathF.Abs(ship.Node.ScreenPosition.Y - at.Y))!;
        var words = $"{teller.Role.Name} 炮击432";
        var gap = Rect.Around(
            at,
            new Vector2(ToastMidMsgAnimator.SizeOf(words).X + 8, 5 * BattleHexagon.Pitch.Y * Camera.Main.Zoom)
        );
        var label = Scenes.FindAll<HUDGui>().Single().Labels.Single(label => label.followUnit == sailor);
        var watch = new TextWatch(grid);
        var told = new Rect();
        if (putDown)
        {
            ToastMidMsg.QuickMsg(null, "请选择范围");
            game.RunFrames(1);
        }
        var crowd = BattleViewTests.CrowdAllBut(gap);
        ToastMidMsg.KeepClearOf(crowd.Give);
        if (putDown)
            grid.Node.Attach(
                new InTheFrame(() =>
                {
                    // As the round's banner does, opening over the hint.
                    var hint = ToastMidMsg.Instance.OnScreen().Single(text => text.Followed is null);
                    ToastMidMsg.Instance.EndShipTextsUnder(hint.Footprint);
                    Assert.True(sailor.Move(berth, [berth], costMovePoint: false, immediately: true));
                    teller.ShowText("炮击432", TextTone.Harm);
                })
            );
        else
        {
            teller.ShowText("炮击432", TextTone.Harm);
            game.RunFrames(1);
            told = Assert.Single(ToastMidMsg.Instance.OnScreen()).Footprint;
            Assert.True(gap.Contains(told.Center));
            Assert.True(sailor.Move(berth, [berth], costMovePoint: false));
        }
        var cameOverIt = false;
        for (var frame = 0; frame < 60 * 12 && (frame < 2 || !ToastMidMsg.Instance.HasShownAll); frame++)
        {
            game.RunFrames(1);
            Assert.Empty(watch.Look());
            cameOverIt |=
                !ToastMidMsg.Instance.HasShownAll
                && new[] { label.NamePlate, label.TypePlate, label.BarsPlate }.Any(told.Overlaps);
        }
        ToastMidMsg.StopKeepingClearOf(crowd.Give);
        Assert.Equal(berth, sailor.Cell);
        Assert.False(sailor.IsMoving);
        // A sailing ship's label came over where the news was told, before it had had its time.
        Assert.Equal(!putDown, cameOverIt);
        Assert.Equal((0, 0), (ToastMidMsg.Instance.AwaitedCount, ToastMidMsg.Instance.Unseen));
        Assert.Contains((words, null), watch.Told);
    }

    static IEnumerable<Cell> BelowInNextColumns(CellGrid grid, Cell cell) =>
        grid.Cells.Where(other =>
            other.GetDistance(cell) == 1
            && other.Node.LocalPosition.Y < cell.Node.LocalPosition.Y - BattleHexagon.Pitch.Y / 4
            && MathF.Abs(other.Node.LocalPosition.X - cell.Node.LocalPosition.X) > BattleHexagon.Pitch.X / 4
        );
}
