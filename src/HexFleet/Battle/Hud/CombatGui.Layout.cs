/*
 * Builds the battle screen's widgets and places them around the edges of the map. Widgets that
 * change during a battle are kept in fields, so the code that follows the battle can set their
 * text or visibility without searching the tree. Most exist from construction, but the air board,
 * the log list and the panels are made only by BuildLayout, which must therefore run before
 * anything touches them. The log's list draws from an array that the console code replaces.
 */
using HexFleet.Battle.Hud.Totals;
using HexFleet.Battle.Hud.UnitPanel;
using HexFleet.Screens.Kit;

namespace HexFleet.Battle.Hud;

partial class CombatGui
{
    /// <summary>
    /// Shared by the open log and the latest line below it, so that the line never grows wider than
    /// the log.
    /// </summary>
    const float ConsoleWidth = 720;
    const float TotalsWidth = 336;

    readonly Label BattleName = Ui.Body().Bolded();
    readonly Label BattleTask = Ui.Small().Wrapped();
    readonly Label BoxNum = Ui.Heading();
    /// <summary>
    /// Reads as round 1 until the first round change is drawn.
    /// </summary>
    readonly Label RoundNum = Ui.Heading("第1回合");
    readonly Label phase = Ui.Small().Bolded();
    readonly Label ConsoleText = new(fontSize: Theme.SmallSize);
    readonly Button ModeBtn = Ui.Button("", Icons.Auto);
    readonly Button EndTurnButton = Ui.MainButton("结束回合", Icons.Check);
    readonly AirControlLine myAir = new("我方制空 {0}", Theme.Friend);
    readonly AirControlLine enemyAir = new("敌方制空 {0}", Theme.Enemy);
    /// <summary>
    /// Each contest line sets one side's total against the other side's counter, then shows the
    /// outcome. MyCommand therefore holds the player's command and the enemy's interference, and an
    /// own interference total belongs in EnemyCommand.
    /// </summary>
    readonly ContestLine MyCommand = new("我方指挥 {0}", "敌方干扰 {0}", "命中加成 {0}", Theme.Friend);
    readonly ContestLine EnemyCommand = new("敌方指挥 {0}", "我方干扰 {0}", "命中加成 {0}", Theme.Enemy);
    readonly ContestLine MyNuke = new("我方弹道 {0}", "敌方反导 {0}", "突防率{0}%", Theme.Friend);
    readonly ContestLine EnemyNuke = new("敌方弹道 {0}", "我方反导 {0}", "突防率{0}%", Theme.Enemy);
    Widget ActrlBoard = null!;
    RecycledList<Label> Consoleview = null!;

    public UnitInfoTemplate UnitInfo { get; } = new();

    /// <summary>The panels over the map: its name and goal, the round, the totals, the ship's panel, the log, the buttons.</summary>
    Widget panels = null!;

    protected override Widget BuildLayout() =>
        (
            panels = Ui.Layers(
                Goal().Aligned(Align.Start, Align.Start),
                Progress().Aligned(Align.Center, Align.Start),
                Ui.Column(LeaveButtons(), Totals()).Wide(TotalsWidth).Aligned(Align.End, Align.Start),
                UnitInfo.Hidden(),
                Console().Aligned(Align.Start, Align.End),
                Ui.Row(
                        ModeBtn.Wide(224).GuideTarget("PlayModeButton").Named(nameof(ModeBtn)).OnTap(OnChangePlayMode),
                        EndTurnButton.Wide(168).GuideTarget("EndTurnButton").OnTap(Endturn)
                    )
                    .Aligned(Align.End, Align.End)
            )
        ).Padded(HudStyle.Margin);

    Widget Goal() =>
        Ui.Column(BattleName, Ui.Row(Ui.Icon(Icons.Flag, 14).Inked(Theme.Brass), BattleTask).Spaced(4))
            .Spaced(0)
            .Padded(12, 4)
            .On(HudStyle.Glass)
            .With(panel => panel.MaxWidth = 460)
            .GuideTarget("WinCondition")
            .Carrying(new SeeThrough());

    Widget Progress() =>
        Ui.Row(
                Plaque(RoundNum, phase).GuideTarget("RoundLabel"),
                Plaque(Ui.Picture("sprite/map/box", 30, 30), BoxNum).GuideTarget("BoxCount")
            )
            .Carrying(new SeeThrough());

    static Stack Plaque(params IEnumerable<Widget> content) =>
        Ui.Row(content).High(Theme.ButtonHeight).Padded(14, 0).On(HudStyle.Glass);

    Widget LeaveButtons() =>
        Ui.Row(
                Ui.DangerButton("逃跑", Icons.Recall).OnTap(BackHome),
                Ui.IconButton(Icons.Settings, Theme.Button).OnTap(OpenSettingGUI)
            )
            .Justified(Align.End);

    Widget Totals() =>
        Ui.Column(
                ActrlBoard = HudStyle.DressAsTotals(Ui.Column(myAir, enemyAir).Spaced(0)),
                MyCommand,
                EnemyCommand,
                MyNuke,
                EnemyNuke
            )
            .Spaced(2)
            .Carrying(new SeeThrough());

    Widget Console()
    {
        // Rows read listedLines when they are drawn, so the array must be replaced before
        // TotalCount is raised; an index past its end would throw.
        Consoleview = Ui.List(
            20,
            () => new Label(fontSize: Theme.SmallSize),
            (row, index) => row.Text = listedLines[index],
            "还没有交火"
        );
        Consoleview.Gap = 4;
        var log = Ui.Layers(Consoleview)
            .Sized(ConsoleWidth, 304)
            .Padded(new Edges(12, 10, 4, 10))
            .On(HudStyle.Sheet)
            .Hidden();
        var toggle = Ui.Tab("战报", Icons.Log).High(Theme.ButtonHeight).GuideTarget("ConsoleButton");
        toggle.OnValueChanged += log.SetActive;
        // Handlers run in the order they were added, so the log is already active here. The other
        // way round, OpenAtNewest would find the list inactive and skip loading the new lines.
        toggle.OnValueChanged += isOpen =>
        {
            if (isOpen)
                OpenAtNewest();
        };
        ConsoleText.MaxWidth = ConsoleWidth;
        return Ui.Column(
            log.Aligned(Align.Start, Align.End),
            Ui.Row(toggle, ConsoleText.High(32).Padded(12, 0).On(HudStyle.Sheet).Untouchable())
        );
    }
}
