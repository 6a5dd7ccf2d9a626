using System.Diagnostics;
using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Hud.Spoils;
using HexFleet.Battle.Registry;
using HexFleet.Battle.Stages;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;
using HexFleet.Units;

namespace HexFleet.Dev;

/// <summary>
/// One whole battle in the real window, played with the mouse as a player would: every order is a click on a ship, a
/// cell or a button that the window shows, and what happens is taken as the game shows it.
/// </summary>
/// <param name="textFrames">
/// Also takes, into the folder "texts" of the shots, every frame of the first three rounds in which floating texts are
/// up, and tells whatever a text covers that it should keep clear of.
/// </param>
sealed class WindowBattle(WindowPlayer player, string? shotFolder, bool textFrames = false)
{
    const int RoundLimit = 30;
    const int TextRounds = 3;
    const int MostTextFrames = 900;

    int shots;
    bool lookedAround;

    /// <summary>The floating texts of the battle's ships, as it was left.</summary>
    public TextCount Texts { get; private set; }

    static CellGrid Grid => CombatInfoManager.getInstance().CurCombat!;

    /// <summary>Opens the stage straight from the port, with its support point, and fights it.</summary>
    /// <returns>Whether the battle was won.</returns>
    public bool Play(int stage, PlayMode mode, bool model, bool flee)
    {
        ChooseMode(mode, model);
        BattleStageD.Instance.GetSupportRole(stage)?.ForEach(Global.Player.AddCompletedEvent);
        Staging.Muster(stage);
        Staging.Request(stage);
        return Fight(mode, flee);
    }

    /// <summary>Opens the stage as <see cref="Play"/> does, and leaves it to whoever sits at the window, until it ends or the time is up.</summary>
    /// <returns>Whether the battle was won, or none when the time ran out first.</returns>
    public bool? Hold(int stage, TimeSpan limit)
    {
        ChooseMode(PlayMode.Manual, model: true);
        BattleStageD.Instance.GetSupportRole(stage)?.ForEach(Global.Player.AddCompletedEvent);
        Staging.Muster(stage);
        Staging.Request(stage);
        player.Expect("the battle opens", () => CombatInfoManager.getInstance().CurCombat is { GameStage: not null });
        var began = Stopwatch.GetTimestamp();
        while (!Grid.IsOver && Stopwatch.GetElapsedTime(began) < limit)
            player.RunFrames(1);
        return Grid.IsOver ? Grid.WinTheGame : null;
    }

    /// <summary>The settings that a battle reads as it opens: the play mode, and ship models or sprites.</summary>
    public static void ChooseMode(PlayMode mode, bool model)
    {
        var settings = ClientSetting.Current;
        settings.PlayMode = mode;
        settings.ChangeMoveModel(true);
        settings.ChangeUseModel(model);
        settings.ChangeAttackCheck(true);
    }

    /// <summary>Fights the battle that is opening, in the mode chosen before it opened, from its first story to the spoils, and leaves it.</summary>
    /// <returns>Whether the battle was won.</returns>
    public bool Fight(PlayMode mode, bool flee = false)
    {
        if (textFrames)
            player.AfterFrame = WatchTexts;
        player.Expect("the battle opens", () => CombatInfoManager.getInstance().CurCombat is { GameStage: not null });
        ReadStories();
        Snap("opening");

        while (!Grid.IsOver && Grid.RoundNum <= RoundLimit)
        {
            ReadStories();
            if (flee && Grid.RoundNum == 2)
            {
                player.Click("逃跑");
                break;
            }
            if (Grid.CanPlayerEndTurn && Grid.ThisRoundMode != PlayMode.Auto)
                PlayTurn(mode);
            else
                LookAround(Grid.IsComputerPlaying);
        }
        player.Expect("the spoils are shown", GuiManager.Instance.IsOpen<VictorySpoilsGui>, seconds: 60);
        player.RunFrames(60);
        Texts = TextCount.Of(ToastMidMsg.Instance);
        // A loss in the last turn may still be told over the spoils.
        ReadStories();
        Snap("spoils");
        var won = Grid.WinTheGame;
        player.Click("确定");
        player.Expect("the battle is left", () => Scenes.Current != SceneService.CombatScene);
        return won;
    }

    /// <summary>The boxes and conversations of the battle script; a click anywhere reads on.</summary>
    void ReadStories()
    {
        for (var page = 0; page < 60 && IsStoryShown(); page++)
        {
            if (page == 0)
                Snap("story");
            player.ClickAt(Viewport.Size / 2);
        }
        if (IsStoryShown())
            Staging.SkipStories();
    }

    static bool IsStoryShown() =>
        GuiManager.Instance.GetGui<NotifyStory>() is { IsOpened: true }
        || GuiManager.Instance.GetGui<NotifyDialogManager>() is { IsOpened: true, Panel.Node.ActiveSelf: true };

    void PlayTurn(PlayMode mode)
    {
        var round = Grid.RoundNum;
        FrameTheFight();
        Snap($"round{round}");
        if (round == 1)
            LookAtAnEnemy();
        if (GuiManager.Instance.IsOpen<SkillGui>() && HeadlessGame.Reachable("岸炮支援").Count > 0)
            Support();
        foreach (var ship in Grid.UnitsOf(CellGrid.PlayerSide))
        {
            // The script may open a box or a conversation in the middle of the turn, as a ship sinks or is hit.
            ReadStories();
            if (Grid.IsOver || ship.HasLeft || ship.ActionPoints <= 0 || !Grid.CanPlayerEndTurn)
                continue;
            if (mode == PlayMode.Manual)
                OrderByHand(ship);
            else
                OrderMoveOnly(ship);
            AnswerEndTurnOffer();
        }
        ReadStories();
        // The offer to end the turn may wait behind a story told as the last ship acted, and then covers the button.
        AnswerEndTurnOffer();
        if (Grid is { IsOver: false, CanPlayerEndTurn: true, CurrentPlayerNumber: CellGrid.PlayerSide })
        {
            player.Click("结束回合");
            AnswerEndTurnOffer();
        }
        player.Expect("the turn passes", () => Grid.IsOver || Grid.IsComputerPlaying || Grid.RoundNum > round);
    }

    /// <summary>Manual play: the first click shows reach and range; then a target, or a cell and then a target.</summary>
    void OrderByHand(Unit ship)
    {
        ClickShip(ship);
        if (Grid.GameStage is not GameStageSelectAttackTarget)
            return;
        if (TargetFor(ship) is not { } target)
        {
            ClickCell(Destination(ship));
            player.Expect("the preview ends", () => !ship.IsMoving);
            Snap("preview", once: true);
            target = TargetFor(ship);
        }
        if (target is null)
            ClickShip(ship);
        else
        {
            ClickShip(target);
            Snap("attack question", once: true);
            player.Click("确定");
        }
        WaitForOrder(ship);
    }

    /// <summary>Half-automatic play: a cell, then the ship again to confirm; the ship picks its targets.</summary>
    void OrderMoveOnly(Unit ship)
    {
        ClickShip(ship);
        Snap("reach", once: true);
        var destination = Destination(ship);
        if (destination == ship.Cell)
            ClickShip(ship);
        else
        {
            ClickCell(destination);
            if (Grid.GameStage is GameStageUnitPreMove)
            {
                player.Expect("the preview ends", () => !ship.IsMoving);
                ClickShip(ship);
            }
        }
        WaitForOrder(ship);
    }

    void WaitForOrder(Unit ship)
    {
        player.Expect("the ship has acted", () => Grid.IsOver || ship.HasLeft || !Grid.IsPlayerShipBusy, 60);
        Snap("salvo", once: true);
    }

    void AnswerEndTurnOffer()
    {
        player.RunFrames(10);
        // The offer comes once the texts of the fleet's last shot have had their time.
        if (
            Grid is { IsOver: false, CanPlayerEndTurn: true }
            && Grid.UnitsOf(CellGrid.PlayerSide).TrueForAll(ship => ship.ActionPoints == 0)
        )
        {
            player.Expect("the last shot's texts have shown", () => ToastMidMsg.Instance.HasShownAll, 10);
            player.RunFrames(10);
        }
        if (GuiManager.Instance.IsOpen<MessageBoxS>() && HeadlessGame.Reachable("确定").Count > 0)
        {
            Snap("end of turn question", once: true);
            player.Click("确定");
        }
    }

    /// <summary>An enemy's touch shows its panel and reach; a touch on open water lets it go.</summary>
    void LookAtAnEnemy()
    {
        if (Grid.UnitsOf(CellGrid.EnemySide).FirstOrDefault(IsOnScreen) is not { } enemy)
            return;
        ClickShip(enemy);
        Snap("enemy panel");
        if (Grid.Cells.FirstOrDefault(cell => !cell.IsTaken && IsOnScreen(cell)) is { } water)
            ClickCell(water);
        player.Click("战报");
        Snap("console");
        player.Click("战报");
        foreach (var _ in Enumerable.Range(0, (int)PlayMode.Count))
        {
            player.Click("ModeBtn");
            Snap("mode button", once: false);
        }
    }

    void Support()
    {
        player.Click("岸炮支援");
        var enemy = Grid.UnitsOf(CellGrid.EnemySide).Where(IsOnScreen).MaxBy(unit => -unit.Hp);
        if (enemy is null)
            return;
        ClickShip(enemy);
        Snap("support question");
        player.Click("确定");
        player.RunFrames(90);
        Snap("support strike");
    }

    /// <summary>While the computer plays: the map is dragged and zoomed once, and otherwise watched.</summary>
    void LookAround(bool computerTurn)
    {
        if (computerTurn && !lookedAround)
        {
            lookedAround = true;
            var middle = Viewport.Size / 2;
            player.Drag(middle, middle + new Vector2(-160, 90));
            player.Wheel(middle, 3);
            Snap("panned and zoomed in");
            player.Wheel(middle, -3);
            player.Drag(middle, middle + new Vector2(160, -90));
        }
        player.RunFrames(20);
        if (Grid.IsComputerPlaying && Grid.Units.Exists(unit => unit.IsAttacking))
            Snap("enemy fire", once: true);
    }

    /// <summary>The free cell within reach that is nearest to an enemy; the ship's own when it already has one in range.</summary>
    static Cell Destination(Unit ship)
    {
        var enemies = Grid.Units.FindAll(ship.IsEnemyOf);
        int Gap(Cell cell) => enemies.Count == 0 ? 0 : enemies.Min(enemy => enemy.Cell.GetDistance(cell));
        var reach = ship.GetAvailableDestinations(Grid.MapCellContainer)
            .Where(cell => !cell.IsTaken && IsOnScreen(cell));
        return reach.Append(ship.Cell).MinBy(Gap)!;
    }

    static Unit? TargetFor(Unit ship) =>
        Grid.GameStage is GameStageSelectAttackTarget aiming
            ? Grid
                // Touching the ship herself moves her without acting, so a repair ship never aims at herself.
                .Units.Where(unit =>
                    unit != ship && aiming.IsFirstEquipTarget(unit) && aiming.IsUnitInAttackableRange(unit)
                )
                .FirstOrDefault(IsOnScreen)
            : null;

    void ClickShip(Unit unit) => player.ClickAt(unit.Node.ScreenPosition);

    void ClickCell(Cell cell) => player.ClickAt(cell.Node.ScreenPosition);

    /// <summary>In the window and not under a widget that would take the click.</summary>
    static bool IsOnScreen(Component piece)
    {
        const float Margin = 16;
        var point = piece.Node.ScreenPosition;
        return new Rect(new(Margin), Viewport.Size - new Vector2(2 * Margin)).Contains(point)
            && Canvas.HitsAt(point).Count == 0;
    }

    /// <summary>Drags the map so that the middle between the fleet and its nearest enemy comes to the middle of the window.</summary>
    void FrameTheFight()
    {
        var ours = Grid.UnitsOf(CellGrid.PlayerSide);
        var enemies = Grid.Units.FindAll(unit => unit.CommanderNumber != CellGrid.PlayerSide);
        if (ours.Count == 0 || enemies.Count == 0)
            return;
        var fleet = ours.Aggregate(Vector2.Zero, (sum, unit) => sum + unit.Node.ScreenPosition) / ours.Count;
        var nearest = enemies.MinBy(enemy => Vector2.Distance(enemy.Node.ScreenPosition, fleet))!;
        var offset = Viewport.Size / 2 - (fleet + nearest.Node.ScreenPosition) / 2;
        if (offset.Length() < 120)
            return;
        var start = Grid
            .Cells.Where(cell => !cell.IsTaken && IsOnScreen(cell))
            .MinBy(cell => Vector2.Distance(cell.Node.ScreenPosition, Viewport.Size / 2));
        if (start is not null)
            player.Drag(start.Node.ScreenPosition, start.Node.ScreenPosition + offset);
    }

    readonly HashSet<string> taken = [];

    TextWatch? watch;
    readonly HashSet<string> faultsTold = [];
    int frame;
    int textShots;

    /// <summary>Holds each frame's texts to what they keep clear of, and keeps the frames in which texts are up.</summary>
    void WatchTexts()
    {
        frame++;
        if (CombatInfoManager.getInstance().CurCombat is not { } grid || Scenes.Current != SceneService.CombatScene)
            return;
        if (watch?.Grid != grid)
            watch = new TextWatch(grid);
        var round = grid.RoundNum;
        var faults = watch.Look();
        var name = $"r{round} f{frame:00000}";
        foreach (var fault in faults.Where(faultsTold.Add))
            Console.WriteLine($"text fault in frame {frame}, round {round}: {fault}");
        var isUp = ToastMidMsg.Instance.OnScreen().Count > 0 || ToastMidMsg.Instance.AwaitedCount > 0;
        if (shotFolder is null || round > TextRounds || !isUp || textShots >= MostTextFrames)
            return;
        var folder = Directory.CreateDirectory(Path.Combine(shotFolder, "texts"));
        textShots++;
        player.SavePng(Path.Combine(folder.FullName, $"{name}{(faults.Count > 0 ? " fault" : "")}.png"));
    }

    void Snap(string what, bool once = false)
    {
        if (shotFolder is null || (once && !taken.Add(what)))
            return;
        player.RunFrames(2);
        player.SavePng(Path.Combine(shotFolder, $"{++shots:00} {what}.png"));
    }
}
