using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Hud.Labels;
using HexFleet.Battle.Support;
using HexFleet.Engine;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;
using HexFleet.Units;
using HexFleet.Units.Combat;

namespace HexFleet.Tests;

/// <summary>What a player sees of a battle in its real maps: the opening view, the labels and the floating texts.</summary>
public sealed class BattleViewTests
{
    /// <summary>The widest maps, and the tallest.</summary>
    public static TheoryData<int> LargestMaps => [7429, 7257, 6342, 4160];

    /// <summary>The largest maps, and two whose ships spread over more than a close view shows between the bars.</summary>
    public static TheoryData<int> Openings => [7429, 7257, 6342, 4160, 1227, 5126];

    /// <param name="longNames">Gives our ships the longest names that a rename allows.</param>
    internal static CellGrid Enter(TestGame game, int stage, bool longNames = false)
    {
        ClientSetting.Current.PlayMode = PlayMode.Manual;
        var run = new StageRun(game);
        run.Muster(stage);
        if (longNames)
            foreach (var ship in game.Player.GetAllRoles())
                ship.Name = (ship.Name + "千烛群岛的顺风耳")[..ChangeName.LongestName];
        var grid = run.Enter(stage);
        Staging.SkipStories();
        game.RunFrames(3);
        return grid;
    }

    internal static MapMove View(CellGrid grid) => grid.Node.GetInParent<MapMove>()!;

    /// <summary>The heights on the screen that a cell spans.</summary>
    static (float Top, float Bottom) Span(Component piece)
    {
        var half = BattleHexagon.Pitch.Y / 2 * Camera.Main.Zoom;
        var y = piece.Node.ScreenPosition.Y;
        return (y - half, y + half);
    }

    static bool IsUnderABar((float Top, float Bottom) span) =>
        span.Bottom > 0
        && span.Top < Viewport.Size.Y
        && (span.Top < HudStyle.BarRoom || span.Bottom > Viewport.Size.Y - HudStyle.BarRoom);

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_battle_opens_with_no_ship_under_the_bars_where_they_fit_between(int stage)
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, stage);
        var view = View(grid);
        Assert.True(view.Inited);
        var heights = grid.Units.Select(ship => ship.Node.LocalPosition.Y).ToList();
        var widest = 2 * view.maxScale * (1 - 2 * HudStyle.BarRoom / Viewport.Size.Y);
        var fit = heights.Max() - heights.Min() + BattleHexagon.Pitch.Y <= widest;
        Assert.DoesNotContain(fit ? grid.Units : grid.UnitsOf(CellGrid.PlayerSide), ship => IsUnderABar(Span(ship)));
    }

    [Theory]
    [MemberData(nameof(LargestMaps))]
    public void Panning_brings_every_cell_out_from_under_the_bars_at_every_zoom(int stage)
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, stage);
        var view = View(grid);
        foreach (var size in new[] { view.minScale, view.maxScale })
        {
            Camera.Main.OrthographicSize = size;
            var hidden = grid
                .Cells.Where(cell =>
                {
                    var target = -cell.Node.LocalPosition;
                    SceneObjectD.MySetPosition(view.Node, view.CalcPos(target.X, target.Y));
                    var x = cell.Node.ScreenPosition.X;
                    var half = BattleHexagon.Size.X / 2 * Camera.Main.Zoom;
                    var (top, bottom) = Span(cell);
                    return top < HudStyle.BarRoom
                        || bottom > Viewport.Size.Y - HudStyle.BarRoom
                        || x - half < 0
                        || x + half > Viewport.Size.X;
                })
                .Select(cell => $"{cell.OffsetCoord}")
                .ToList();
            Assert.True(hidden.Count == 0, $"at size {size} these stay hidden: {string.Join(" ", hidden)}");
        }
    }

    /// <summary>
    /// Follows the floating texts frame by frame until none is up or waiting, and holds each frame to what a text may
    /// cover (<see cref="TextWatch"/>): no name, type or bars, no other ship, a sunk one included, no round banner, no
    /// panel and no other text.
    /// </summary>
    /// <param name="raise">What raises texts, by the frame it does so at.</param>
    /// <param name="panel">Where the unit panel stands while it is open.</param>
    /// <returns>The texts as they first showed, with their ships and where they stood.</returns>
    static List<(string Text, Node Ship, Rect Footprint)> WatchTexts(
        TestGame game,
        CellGrid grid,
        (int Frame, Action Raise)[] raise,
        Func<Rect?>? panel = null
    ) => WatchAllTexts(game, grid, raise, panel).Shown;

    /// <inheritdoc cref="WatchTexts"/>
    /// <returns>The watch, which has seen every text.</returns>
    static TextWatch WatchAllTexts(
        TestGame game,
        CellGrid grid,
        (int Frame, Action Raise)[] raise,
        Func<Rect?>? panel = null
    )
    {
        var watch = new TextWatch(grid, panel);
        var last = raise.Max(step => step.Frame);
        for (var frame = 0; frame < last + 60 * 12; frame++)
        {
            foreach (var step in raise.Where(step => step.Frame == frame))
                step.Raise();
            if (frame > last && ToastMidMsg.Instance.AwaitedCount == 0 && ToastMidMsg.Instance.OnScreen().Count == 0)
                break;
            game.RunFrames(1);
            var faults = watch.Look();
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }
        Assert.Equal(0, ToastMidMsg.Instance.AwaitedCount);
        Assert.Equal(0, ToastMidMsg.Instance.Unseen);
        return watch;
    }

    /// <summary>A ship's texts as they showed, by her or told with her name away from a crowd, in order.</summary>
    static List<string> TextsOf(TextWatch watch, Unit ship)
    {
        var named = ship.Role.Name + " ";
        return
        [
            .. watch
                .Told.Where(text =>
                    text.Ship == ship.Node || text.Ship is null && text.Text.StartsWith(named, StringComparison.Ordinal)
                )
                .Select(text => text.Ship is null ? text.Text[named.Length..] : text.Text),
        ];
    }

    /// <summary>
    /// Texts of one salvo come all in a frame, or a shot's flight apart, seen from close by or from as far as the battle
    /// opens, where a crowd leaves no room between the labels for a text that is too long.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.08f, true)]
    [InlineData(0f, false)]
    [InlineData(0.08f, false)]
    public void Texts_of_a_crowded_salvo_stand_by_their_own_ships_and_wait_their_turn(float apart, bool close)
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        if (close)
            Camera.Main.OrthographicSize = View(grid).minScale;
        var labels = Scenes.FindAll<HUDGui>().Single();
        var crowd = grid.UnitsOf(CellGrid.EnemySide)
            .OrderBy(ship => grid.UnitsOf(CellGrid.EnemySide).Count(other => other.Cell.GetDistance(ship.Cell) == 1))
            .Last();
        var neighbours = grid.Units.Where(ship => ship.Cell.GetDistance(crowd.Cell) <= 1).Take(3).ToList();
        Assert.Equal(3, neighbours.Count);
        string[] raised = ["未命中", "炮击648", "雷击12608"];
        var salvo = raised
            .SelectMany(text => neighbours.Select(ship => (Action)(() => ship.ShowText(text, TextTone.Harm))))
            .Select((raise, index) => ((int)MathF.Round(index * apart * HeadlessHost.FrameRate), raise));

        var watch = WatchAllTexts(game, grid, [.. salvo]);
        Assert.NotEmpty(labels.Names());
        // Every text shows, and those of one ship in the order they were raised: close by, all at their ships.
        foreach (var ship in neighbours)
            Assert.Equal(
                raised,
                close
                    ? watch.Shown.Where(text => text.Ship == ship.Node).Select(text => text.Text)
                    : TextsOf(watch, ship)
            );
        Assert.Contains(watch.Shown, text => neighbours.Exists(ship => ship.Node == text.Ship));
    }

    /// <summary>
    /// A ship of ours sinks an enemy standing between other ships, with the last of three texts at the enemy:
    /// the earlier two still stand, so that the last waits for room. It shows where she sank, clear of her neighbours'
    /// names and bars, as if she were still there, and the victor's experience shows by the victor.
    /// </summary>
    [Fact]
    public void The_texts_of_a_ship_sunk_between_two_others_stand_where_she_sank()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        // Close enough for her texts to find room between her neighbours' labels, as they did not from afar.
        Camera.Main.OrthographicSize = View(grid).minScale;
        List<Unit> Beside(Unit ship) => grid.Units.FindAll(other => other.Cell.GetDistance(ship.Cell) == 1);
        var sunk = grid.UnitsOf(CellGrid.EnemySide).MaxBy(ship => Beside(ship).Count)!;
        Assert.True(Beside(sunk).Count >= 2);
        var victor = grid.UnitsOf(CellGrid.PlayerSide).MinBy(ship => ship.Cell.GetDistance(sunk.Cell))!;
        var (map, place, hull) = (sunk.Node.Parent!, sunk.Node.LocalPosition, sunk.Node);
        var labels = Scenes.FindAll<HUDGui>().Single();
        Rect[] plates = [];
        string[] raised = ["进水", "炮击648", "雷击1936"];
        var shown = WatchTexts(
            game,
            grid,
            [
                (0, () => sunk.ShowText(raised[0], TextTone.BuffGained)),
                (0, () => sunk.ShowText(raised[1], TextTone.Harm)),
                (
                    6,
                    () =>
                    {
                        sunk.ShowText(raised[2], TextTone.Harm);
                        var label = labels.Labels.Single(label => label.followUnit == sunk);
                        plates = [label.NamePlate, label.BarsPlate];
                        sunk.TriggerDestory(victor, sunk.Hp);
                    }
                ),
            ]
        );
        Assert.True(sunk.HasLeft);
        Assert.Equal(raised, shown.Where(text => text.Ship == hull).Select(text => text.Text));
        Assert.Contains(
            shown,
            text => text.Ship == victor.Node && text.Text.StartsWith("经验+", StringComparison.Ordinal)
        );
        // The last of them stood on her cell, though she had gone.
        var there = Camera.Main.WorldToScreen(Vector2.Transform(place, map.WorldMatrix));
        var last = shown.Last(text => text.Ship == hull).Footprint.Center;
        Assert.InRange(Vector2.Distance(there, last), 0, BattleHexagon.Pitch.Y * Camera.Main.Zoom / 2);
        // Nor did any stand where her name and bars had been: the map did not move meanwhile.
        Assert.DoesNotContain(shown, text => text.Ship == hull && plates.Any(text.Footprint.Overlaps));
    }

    /// <summary>
    /// The stage of the lighthouse, whose first rounds crowd the fleets, the battle before it, and one whose
    /// reinforcements arrive; the seeds are those whose battles last long enough to show a score of texts.
    /// </summary>
    [Theory]
    [InlineData(1127, 3)]
    [InlineData(1127, 5)]
    [InlineData(1126, 1)]
    [InlineData(5126, 1)]
    public void In_a_whole_battle_no_text_covers_a_ship_a_label_the_round_banner_or_another_text(int stage, int seed)
    {
        using var game = TestGame.InPort(seed: seed);
        var run = new StageRun(game);
        run.Muster(stage);
        ClientSetting.Current.PlayMode = PlayMode.Auto;
        var grid = run.Enter(stage);
        var watch = new TextWatch(grid);
        List<string> faults = [];
        while (!grid.IsOver && grid.RoundNum <= 6)
        {
            Staging.SkipStories();
            game.RunFrames(1);
            faults.AddRange(watch.Look().Select(fault => $"round {grid.RoundNum}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(10)));
        Assert.True(watch.Shown.Count >= 20, $"only {watch.Shown.Count} texts showed");
    }

    [Fact]
    public void The_round_banner_sends_back_the_texts_it_comes_over_or_a_pan_carries_under_it_and_they_show_after_it()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        game.RunSeconds(1);
        var banner = GuiManager.Instance.GetGui<RoundChangeGui>()!;
        Assert.False(banner.IsOpened);
        // The map brings a ship to the middle of the screen, which the banner crosses.
        var (middle, view) = (grid.UnitsOf(CellGrid.EnemySide)[0], View(grid).Node);
        var shift = (Viewport.Size / 2 - middle.Node.ScreenPosition) / Camera.Main.Zoom;
        SceneObjectD.MySetPosition(view, view.Position + shift with { Y = -shift.Y });
        var other = grid.Units.Where(ship => ship != middle).MinBy(ship => ship.Cell.GetDistance(middle.Cell))!;
        middle.ShowText("炮击192", TextTone.Harm);
        game.RunFrames(2);
        var under = ToastMidMsg.Instance.OnScreen().Single().Footprint;

        RoundChangeGui.ShowRoundChange(2, CellGrid.EnemySide);
        Assert.True(banner.Band!.Value.Overlaps(under));
        Assert.Empty(ToastMidMsg.Instance.OnScreen());
        var watch = WatchAllTexts(
            game,
            grid,
            [(0, () => middle.ShowText("炮击578", TextTone.Harm)), (0, () => other.ShowText("扫射192", TextTone.Harm))]
        );
        var shown = watch.Shown;
        // The text it came over shows again once it has gone, before the ship's next. The ship beside her may have
        // no room left for hers, which is then told with her name.
        Assert.Equal(["扫射192"], TextsOf(watch, other));
        Assert.Equal(["炮击192", "炮击578"], shown.Where(text => text.Ship == middle.Node).Select(text => text.Text));

        // A text that a pan of the map carries under the banner waits there.
        var far = grid.Units.First(ship => ship.Node.ScreenPosition is { Y: > 480 and < 600, X: > 200 and < 1080 });
        RoundChangeGui.ShowRoundChange(3, CellGrid.PlayerSide);
        far.ShowText("炮击99", TextTone.Harm);
        game.RunFrames(2);
        Assert.Single(ToastMidMsg.Instance.OnScreen());
        shift = (Viewport.Size / 2 - far.Node.ScreenPosition) / Camera.Main.Zoom;
        SceneObjectD.MySetPosition(view, view.Position + shift with { Y = -shift.Y });
        game.RunFrames(1);
        Assert.True(banner.IsOpened);
        Assert.Empty(ToastMidMsg.Instance.OnScreen());
        Assert.Equal(1, ToastMidMsg.Instance.AwaitedCount);
    }

    [Fact]
    public void The_unit_panel_shows_a_flagship_s_six_figures_of_hit_points_whole()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 8757);
        var flagship = grid.UnitsOf(CellGrid.EnemySide).MaxBy(unit => unit.MaxHp)!;
        Assert.True(flagship.MaxHp >= 100_000);
        CombatGui.SetUnitInfo(flagship);
        game.RunFrames(2);
        var panel = GuiManager.Instance.GetGui<CombatGui>()!.UnitInfo;
        foreach (var canvas in Canvas.All)
            canvas.LayOut();
        var figures = $"{flagship.Hp}/{flagship.MaxHp}";
        Assert.Contains(panel.GetAllInChildren<Label>(), label => label.PlainText == figures);
        Assert.DoesNotContain(panel.GetAllInChildren<Label>(), label => label.IsClipped);
    }

    [Fact]
    public void A_text_at_a_ship_under_the_unit_panel_waits_for_the_panel_to_step_aside()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        var panel = GuiManager.Instance.GetGui<CombatGui>()!.UnitInfo;
        var (tapped, hit) = (grid.UnitsOf(CellGrid.PlayerSide).First(), grid.UnitsOf(CellGrid.EnemySide).First());
        CombatGui.SetUnitInfo(tapped);
        game.RunFrames(2);
        // The map moves the hit ship under the middle of the panel, whose figures a text would hide.
        var map = View(grid).Node;
        var shift = (panel.Bounds.Center - hit.Node.ScreenPosition) / Camera.Main.Zoom;
        SceneObjectD.MySetPosition(map, map.Position + shift with { Y = -shift.Y });
        game.RunSeconds(0.5f);
        Assert.True(panel.Bounds.Contains(hit.Node.ScreenPosition));
        var shownAlpha = panel.Alpha;
        Assert.True(shownAlpha > 0);

        Rect? Seen() => panel.ActiveInHierarchy && panel.Alpha > 0 ? panel.Bounds : null;
        var shown = WatchTexts(game, grid, [(0, () => hit.ShowText("炮击432", TextTone.Harm))], Seen);
        Assert.Equal([("炮击432", hit.Node)], shown.Select(text => (text.Text, text.Ship)));
        // The panel comes back once the text has gone.
        game.RunSeconds(0.5f);
        Assert.Equal(shownAlpha, panel.Alpha);
    }

    [Fact]
    public void A_text_keeps_to_its_ship_as_the_map_pans_fading_too_and_shows_again_by_it_when_it_zooms()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        // One with room about her, near the middle, which stays in view as the camera zooms about it.
        var ship = grid
            .Units.Where(ship => ship.Node.ScreenPosition is { X: > 340 and < 940, Y: > 200 and < 520 })
            .MinBy(ship => grid.Units.Count(other => other.Cell.GetDistance(ship.Cell) == 1))!;
        ship.ShowText("炮击432", TextTone.Harm);
        game.RunSeconds(0.2f);
        var text = ToastMidMsg.Instance.OnScreen().Single();
        var before = text.Footprint.Center - ship.Node.ScreenPosition;

        var map = View(grid).Node;
        SceneObjectD.MySetPosition(map, map.Position + new Vector2(1.5f, -0.5f));
        game.RunFrames(1);
        Assert.Equal(before, text.Footprint.Center - ship.Node.ScreenPosition);

        // A zoom moves the labels about the text, which goes back to wait, and shows again by its ship for all its time.
        Camera.Main.OrthographicSize -= 1;
        game.RunSeconds(0.3f);
        var again = ToastMidMsg.Instance.m_WaitingMsgList.Single();
        Assert.Equal(("炮击432", ship.Node), (again.msgLabel.Text, again.Followed));
        Assert.InRange(
            Vector2.Distance(again.Footprint.Center, ship.Node.ScreenPosition),
            0,
            BattleHexagon.Pitch.Y * Camera.Main.Zoom / 2
        );
        // Past the time it had left when the zoom came.
        game.RunSeconds(0.65f);
        Assert.Contains(again, ToastMidMsg.Instance.m_WaitingMsgList);

        // Fading, it still keeps to its ship, and in the very call that pans the map.
        game.RunSeconds(0.18f);
        Assert.DoesNotContain(again, ToastMidMsg.Instance.m_WaitingMsgList);
        Assert.Contains(again, ToastMidMsg.Instance.OnScreen());
        var fading = again.Footprint.Center - ship.Node.ScreenPosition;
        SceneObjectD.MySetPosition(map, map.Position + new Vector2(-1, 0.5f));
        Assert.Equal(fading, again.Footprint.Center - ship.Node.ScreenPosition);
        game.RunSeconds(0.5f);
        Assert.True(ToastMidMsg.Instance.HasShownAll);
        Assert.Equal(0, ToastMidMsg.Instance.Unseen);
    }

    /// <summary>
    /// A shot settles the flooding it starts before it deals its damage, and the sinking's experience after: the number
    /// still shows first, and what it causes, at the ship hit and at the victor, only once it has shown.
    /// </summary>
    [Fact]
    public void A_hit_s_number_shows_before_the_flooding_and_the_experience_it_brings()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        var target = grid.UnitsOf(CellGrid.EnemySide)
            .MinBy(ship => Vector2.Distance(ship.Node.ScreenPosition, Viewport.Size / 2))!;
        var victor = grid.UnitsOf(CellGrid.PlayerSide).MinBy(ship => ship.Cell.GetDistance(target.Cell))!;
        var weapon = victor.Role.myEquipMents.Values.First();
        var number = weapon.Kind.Prefix + target.Hp;
        var watch = WatchAllTexts(
            game,
            grid,
            [
                (
                    0,
                    () =>
                    {
                        ToastMidMsg.Instance.BeginNews();
                        target.Role.BuffContainer.AddBuff(100);
                        target.Defend(victor, weapon, target.Hp);
                        ToastMidMsg.Instance.EndNews();
                    }
                ),
            ]
        );
        var told = watch.Told.Select(text => text.Text).ToList();
        var experience = told.FindIndex(text => text.StartsWith("经验+", StringComparison.Ordinal));
        Assert.Equal([number, "进水"], TextsOf(watch, target));
        Assert.True(told.IndexOf(number) < told.IndexOf("进水"), string.Join(", ", told));
        Assert.InRange(experience, told.IndexOf(number) + 1, told.Count);
    }

    /// <summary>
    /// A ship out of view, with an earlier text of hers still waiting, is hit by a ship in view: the victor's experience,
    /// which follows from the hit, shows at once, not only once the texts of the ship out of view have been let go one
    /// after another; and those are let go together.
    /// </summary>
    [Fact]
    public void News_of_a_ship_out_of_view_holds_up_nothing_it_causes_in_view()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        var unseen = grid.Units.MinBy(ship => ship.Node.ScreenPosition.X)!;
        var victor = grid.Units.MaxBy(ship => ship.Node.ScreenPosition.X)!;
        // The map drawn to the left, until the one is out of view.
        var map = View(grid).Node;
        SceneObjectD.MySetPosition(
            map,
            map.Position - new Vector2(unseen.Node.ScreenPosition.X + 150, 0) / Camera.Main.Zoom
        );
        game.RunFrames(3);
        Assert.False(screen.Inset(-100).Contains(unseen.Node.ScreenPosition));
        Assert.True(screen.Inset(100).Contains(victor.Node.ScreenPosition));
        var watch = new TextWatch(grid);
        unseen.ShowText("进水", TextTone.BuffGained);
        game.RunSeconds(0.5f);
        ToastMidMsg.Instance.BeginNews();
        unseen.ShowText("炮击648", TextTone.Harm, isCause: true);
        victor.ShowText("经验+12", TextTone.Experience);
        ToastMidMsg.Instance.EndNews();

        for (var frame = 0; frame < HeadlessHost.FrameRate / 2; frame++)
        {
            game.RunFrames(1);
            Assert.Empty(watch.Look());
        }
        Assert.Contains(("经验+12", victor.Node), watch.Told);
        Assert.Equal(2, ToastMidMsg.Instance.AwaitedCount);
        game.RunSeconds(ToastMidMsg.LongestWait);
        Assert.Equal((0, 0), (ToastMidMsg.Instance.AwaitedCount, ToastMidMsg.Instance.Unseen));
    }

    /// <summary>
    /// A hint, the round banner and a second hint in one frame, as when the strike is aimed while the turn changes: both
    /// hints stand clear of the banner.
    /// </summary>
    [Fact]
    public void Hints_given_in_the_frame_the_round_banner_opens_stand_clear_of_it()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        game.RunSeconds(1);
        var banner = GuiManager.Instance.GetGui<RoundChangeGui>()!;
        ToastMidMsg.QuickMsg(null, "请选择范围");
        RoundChangeGui.ShowRoundChange(2, CellGrid.EnemySide);
        ToastMidMsg.QuickMsg(null, "已经释放过技能无法再次释放");
        game.RunSeconds(0.2f);
        var band = banner.Band!.Value;
        Assert.Equal(2, ToastMidMsg.Instance.OnScreen().Count);
        Assert.All(ToastMidMsg.Instance.OnScreen(), text => Assert.False(text.Footprint.Overlaps(band)));
    }

    /// <summary>
    /// The shore battery hits every enemy ship in its area at once, where they stand close: each one hit shows what she
    /// took, and the console keeps the line that asked where to aim, for the strike writes none of its own.
    /// </summary>
    [Fact]
    public void Every_ship_the_shore_battery_hits_shows_her_damage()
    {
        using var game = TestGame.InPort();
        BattleStageD.Instance.GetSupportRole(8757)!.ForEach(game.Player.AddCompletedEvent);
        var grid = Enter(game, 8757);
        var enemies = grid.Units.FindAll(unit => unit.CommanderNumber != CellGrid.PlayerSide);
        var target = enemies
            .Where(enemy => new Rect(0, 0, 1280, 720).Contains(enemy.Node.ScreenPosition))
            .MaxBy(enemy => enemies.Count(other => other.Cell.GetDistance(enemy.Cell) < 3))!;
        var before = enemies.ToDictionary(enemy => enemy, enemy => enemy.Hp);
        game.Tap("岸炮支援");
        ((GameStageCastSkill)grid.GameStage!).ConfirmSelect(target.Cell);
        game.RunSeconds(0.5f);
        var watch = WatchAllTexts(game, grid, [(0, () => game.Tap("确定"))]);
        var hit = enemies.Where(enemy => enemy.Hp < before[enemy]).ToList();
        Assert.True(hit.Count >= 2, $"only {hit.Count} hit");
        foreach (var enemy in hit)
            Assert.Contains(
                TextsOf(watch, enemy),
                text => enemy.HasLeft || text.EndsWith($"{before[enemy] - enemy.Hp}", StringComparison.Ordinal)
            );
        var console = GuiManager.Instance.GetGui<CombatGui>()!.ConsoleLines;
        Assert.All(
            console.SkipWhile(line => line != "请选择支援火炮的攻击位置").Skip(1),
            line => Assert.StartsWith("支援技能 摧毁了", line)
        );
        Assert.Contains("请选择支援火炮的攻击位置", console);
    }

    /// <summary>
    /// What the battle verb counts as unseen: a text of a ship in view that ends without its time, as when a zoom sends it
    /// back to wait and a pan then carries its ship out of view for good; not one of a ship that was never in view.
    /// </summary>
    [Fact]
    public void A_text_counts_as_unseen_only_when_its_ship_was_in_view()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        var map = View(grid).Node;
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        // Carried out of view in the frame its text is raised, before it looks for room.
        grid.Units[0].ShowText("炮击99", TextTone.Harm);
        SceneObjectD.MySetPosition(map, map.Position + new Vector2(40, 0));
        game.RunSeconds(ToastMidMsg.LongestWait + 0.5f);
        Assert.Equal(
            (0, 0, 1),
            (ToastMidMsg.Instance.AwaitedCount, ToastMidMsg.Instance.Unseen, ToastMidMsg.Instance.ShipTexts)
        );
        SceneObjectD.MySetPosition(map, map.Position - new Vector2(40, 0));

        var seen = grid
            .Units.Where(ship => ship.Node.ScreenPosition is { X: > 340 and < 940, Y: > 200 and < 520 })
            .MinBy(ship => grid.Units.Count(other => other.Cell.GetDistance(ship.Cell) == 1))!;
        seen.ShowText("炮击432", TextTone.Harm);
        game.RunSeconds(0.3f);
        Assert.Single(ToastMidMsg.Instance.m_WaitingMsgList);
        Camera.Main.OrthographicSize -= 0.5f;
        SceneObjectD.MySetPosition(map, map.Position + new Vector2(40, 0));
        game.RunSeconds(ToastMidMsg.LongestWait + 0.5f);
        Assert.False(screen.Contains(seen.Node.ScreenPosition));
        Assert.Equal((0, 1), (ToastMidMsg.Instance.AwaitedCount, ToastMidMsg.Instance.Unseen));
    }

    /// <summary>
    /// A view so crowded that the only room left for a text is one gap far from the ship and from the middle of the
    /// screen, as where labels fill the view from afar: the ship's texts are told there with her name, one after the
    /// other, and none is let go however long the crowd stays.
    /// </summary>
    [Theory]
    [InlineData(1100, 300)]
    [InlineData(40, 560)]
    public void Texts_with_no_room_by_their_ship_or_in_the_middle_are_told_in_the_one_gap_the_screen_has(
        float x,
        float y
    )
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        var crowd = CrowdAllBut(new Rect(x, y, 150, 40));
        ToastMidMsg.KeepClearOf(crowd.Give);
        var ship = grid.Units.First(ship => ship.Node.ScreenPosition is { X: > 400 and < 880, Y: > 200 and < 520 });
        string[] raised = ["炮击432", "起火", "经验+12"];
        foreach (var text in raised)
            ship.ShowText(text, TextTone.Harm);
        var watch = new TextWatch(grid);
        for (var frame = 0; frame < 60 * 20 && !ToastMidMsg.Instance.HasShownAll; frame++)
        {
            game.RunFrames(1);
            Assert.Empty(watch.Look());
            Assert.All(
                ToastMidMsg.Instance.OnScreen(),
                text => Assert.False(crowd.Places.AnyCoveredBy(text.Footprint))
            );
        }
        Assert.Equal((0, 0), (ToastMidMsg.Instance.AwaitedCount, ToastMidMsg.Instance.Unseen));
        Assert.Equal(raised, TextsOf(watch, ship));
        ToastMidMsg.StopKeepingClearOf(crowd.Give);
    }

    /// <summary>
    /// A view with no room left anywhere, for longer than a text once waited before it was let go: the ship's text
    /// waits, and shows by her once the room comes back.
    /// </summary>
    [Fact]
    public void A_text_of_a_ship_in_view_waits_as_long_as_no_room_is_left_and_then_shows()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        var crowd = CrowdAllBut(default);
        ToastMidMsg.KeepClearOf(crowd.Give);
        var ship = grid.Units.First(ship => ship.Node.ScreenPosition is { X: > 400 and < 880, Y: > 200 and < 520 });
        ship.ShowText("炮击432", TextTone.Harm);
        var watch = new TextWatch(grid);
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            game.RunFrames(1);
            Assert.Empty(watch.Look());
        }
        Assert.Empty(ToastMidMsg.Instance.OnScreen());
        Assert.Equal((1, 0), (ToastMidMsg.Instance.AwaitedCount, ToastMidMsg.Instance.Unseen));

        ToastMidMsg.StopKeepingClearOf(crowd.Give);
        for (var frame = 0; frame < 60 * 3 && !ToastMidMsg.Instance.HasShownAll; frame++)
        {
            game.RunFrames(1);
            Assert.Empty(watch.Look());
        }
        Assert.Equal((0, 0), (ToastMidMsg.Instance.AwaitedCount, ToastMidMsg.Instance.Unseen));
        Assert.Equal(["炮击432"], TextsOf(watch, ship));
    }

    /// <summary>A crowd that leaves texts no room on the screen but a gap: four places around it, given as a label layer gives its plates.</summary>
    internal static (KeptClearList Places, Action<KeptClearList> Give) CrowdAllBut(Rect gap)
    {
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        var places = new KeptClearList();
        places.Add(new(screen with { Height = gap.Y }));
        places.Add(new(screen with { Y = gap.Bottom, Height = screen.Bottom - gap.Bottom }));
        places.Add(new(gap with { X = 0, Width = gap.X }));
        places.Add(new(gap with { X = gap.Right, Width = screen.Right - gap.Right }));
        return (
            places,
            given =>
            {
                for (var i = 0; i < places.Count; i++)
                    given.Add(places[i]);
            }
        );
    }

    /// <summary>
    /// A ship on the screen under a panel that stays put, as under the battle log's bar: her texts wait a while for it
    /// to go, and are then told with her name clear of it, in the order they were raised, rather than let go.
    /// </summary>
    [Fact]
    public void Texts_of_a_ship_under_a_panel_that_stays_are_told_with_her_name_beside_it()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        var ship = grid.Units.First(ship => ship.Node.ScreenPosition is { X: > 400 and < 880, Y: > 200 and < 520 });
        var panel = Rect.Around(ship.Node.ScreenPosition, new Vector2(240, 120));
        void Panel(KeptClearList places) => places.Add(new(panel, StaysPut: true));
        ToastMidMsg.KeepClearOf(Panel);
        string[] raised = ["炮击432", "起火"];
        foreach (var text in raised)
            ship.ShowText(text, TextTone.Harm);
        var watch = new TextWatch(grid, () => panel);
        for (var frame = 0; frame < 60 * 8 && !ToastMidMsg.Instance.HasShownAll; frame++)
        {
            game.RunFrames(1);
            Assert.Empty(watch.Look());
        }
        ToastMidMsg.StopKeepingClearOf(Panel);
        Assert.Equal((0, 0), (ToastMidMsg.Instance.AwaitedCount, ToastMidMsg.Instance.Unseen));
        Assert.Equal(raised, TextsOf(watch, ship));
        Assert.DoesNotContain(watch.Told, text => text.Ship is not null);
    }

    [Fact]
    public void Long_names_keep_a_readable_size_and_end_in_an_ellipsis_within_their_columns_and_types_show_at_every_zoom()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257, longNames: true);
        var labels = Scenes.FindAll<HUDGui>().Single();
        foreach (var size in new[] { View(grid).maxScale, View(grid).minScale })
        {
            Camera.Main.OrthographicSize = size;
            var cellSize = BattleHexagon.Pitch * Camera.Main.Zoom;
            var screen = new Rect(0, 0, 1280, 720);
            var shown = labels
                .Labels.Where(label => Rect.Around(label.Node.ScreenPosition, cellSize).Overlaps(screen))
                .ToList();
            // The layer arranges the labels of the ships in sight as it lists the names that texts keep off.
            _ = labels.Names().ToList();
            Assert.All(shown, label => Assert.True(label.ShowsType));
            Assert.All(shown, label => Assert.InRange(label.NamePlate.Height, 13, 20));
            Assert.All(shown, label => Assert.InRange(label.TypePlate.Height, 12, 20));
            // Between the type and the name there is room for a floating text, drawn no smaller than a name.
            Assert.All(
                shown,
                label =>
                    Assert.True(
                        label.NamePlate.Y - label.TypePlate.Bottom
                            >= 14 + 2 * TextWatch.LeastMargin * HudTemplate.ZoomScale
                    )
            );
            // A name too long for its column ends in an ellipsis within it; the type leaves its room to the name.
            var column = BattleHexagon.Pitch.X * 0.75f * Camera.Main.Zoom;
            var renamed = shown.Where(label => label.followUnit.Role.Name.Length == ChangeName.LongestName).ToList();
            Assert.NotEmpty(renamed);
            foreach (var label in renamed)
            {
                var name = label.followUnit.Role.Name;
                Assert.EndsWith("…", label.ShownName);
                Assert.StartsWith(label.ShownName[..^1], name);
                Assert.InRange(label.NamePlate.Width, 0, 1.8f * column + 4);
            }
            // Nor does a name run over the middle of another ship's cell, where that ship is drawn.
            foreach (var label in shown)
            {
                var other = grid.Units.FirstOrDefault(ship =>
                    ship != label.followUnit
                    && Rect.Around(ship.Node.ScreenPosition, cellSize / 2).Overlaps(label.NamePlate)
                );
                Assert.True(other is null, $"at size {size} {label.ShownName} runs over {other?.Role.Name}");
            }
            var plates = shown.SelectMany(label => new[] { label.NamePlate, label.TypePlate }).ToList();
            foreach (var (index, plate) in plates.Index())
                Assert.False(
                    plates.Skip(index + 1).Any(plate.Overlaps),
                    $"at size {size} plate {plate} covers another"
                );
        }
    }

    [Fact]
    public void The_battle_log_opens_at_its_newest_line_and_keeps_to_it()
    {
        using var game = TestGame.InPort();
        Enter(game, 7257);
        for (var line = 1; line <= 30; line++)
            CombatGui.ShowConsole($"〈{line}〉");
        game.Tap("战报");
        game.RunFrames(2);
        Assert.True(game.Shows("〈29〉"));
        Assert.False(game.Shows("〈2〉"));

        CombatGui.ShowConsole("〈31〉");
        CombatGui.ShowConsole("〈32〉");
        game.RunSeconds(0.3f);
        Assert.True(game.Shows("〈31〉"));
    }
}
