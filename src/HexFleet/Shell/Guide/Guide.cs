using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Registry;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Services;
using HexFleet.Shell.Settings;
using HexFleet.Units;

namespace HexFleet.Shell;

/// <summary>Shows one step of the newcomer's guide, pointing at a widget or at a cell of the battle map.</summary>
public sealed partial class Guide : BaseGui
{
    public const string GuiName = "GuidePanel";

    readonly ClickGuard guard = new();
    Vector2 targetCoord;
    bool simulationClick;

    public event Action<Guide>? OnClick;

    /// <summary>The step shown last.</summary>
    public GuideTemplate Step { get; private set; } = new();

    public string myGuideName => Step.AliasName;

    /// <summary>The widget or cell pointed at.</summary>
    public Node? targetGo
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The step waits for a touch on its cell.</summary>
    public bool SelectCell { get; private set; }

    /// <summary>Runs when the step ends, before the overlay closes.</summary>
    public Action? OnConfirm { get; private set; }

    /// <summary>Runs last, after the tap has been passed on.</summary>
    public Action? OnGuideClose { get; private set; }

    public override int Order => DrawOrder.Guide;

    /// <summary>Only the bubble's own button ends a forced step.</summary>
    bool force => Step.Force;

    static CellGrid? Map => CombatInfoManager.getInstance().CurCombat;

    public static bool CanShowGuide(string guideName) =>
        ClientSetting.Current.ShowTutorial && GuideD.Instance.TryGuide(guideName);

    /// <param name="needClick">Whether the tap that ends the step also reaches the widget under it.</param>
    public static bool ShowGuide(
        string guideName,
        Action? onConfirm = null,
        Action? onGuideClose = null,
        bool needClick = false
    )
    {
        if (!CanShowGuide(guideName))
            return false;
        GuiManager.Instance.Open<Guide>().Init(guideName, onConfirm, onGuideClose, needClick);
        return true;
    }

    /// <summary>The gate for touches on the map: while a step is shown, only its own cell gets through.</summary>
    public static bool CanClickCoord(Vector2 coord, Action? clickAction)
    {
        if (GuiManager.Instance.GetGui<Guide>() is not { IsOpened: true } guide)
        {
            clickAction.SafeInvoke();
            return true;
        }
        if (!guide.SelectCell || coord != guide.targetCoord)
            return false;
        guide.SelectCell = false;
        guide.RefreshLook();
        clickAction.SafeInvoke();
        guide.OnClickImpl();
        return true;
    }

    /// <summary>Passes a click on to what lies under the pointer.</summary>
    public static void SimulateClick()
    {
        var hits = Canvas.HitsAt(Pointer.Position);
        if (hits.Count < 2)
            return;
        if (GuiManager.Instance.GetGui<Guide>()?.Step.CellCoord.Count > 0)
            hits.ForEach(Pointer.Click);
        else if (
            hits.SelectMany(hit => new[] { hit, hit.Parent as Widget })
                .FirstOrDefault(hit => hit?.Get<GuideClick>() is not null) is
            { } target
        )
            Pointer.Click(target);
    }

    public void Init(string guideName, Action? onConfirm, Action? onGuideClose, bool needClick)
    {
        guard.Restart();
        Step =
            GuideD.Instance.GetGuideTemplate(guideName)
            ?? throw new KeyNotFoundException($"guide.csv has no step {guideName}.");
        (OnConfirm, OnGuideClose, simulationClick) = (onConfirm, onGuideClose, needClick);
        (SelectCell, targetGo) = (false, FindTarget());
        if (Step.GuideTargetCode == "" && Global.Player.InCombat)
            PointAtCell();
        RefreshLook();
    }

    public void OnPress(Vector2 position)
    {
        // The press answers a box about the player's files, which lies over the step.
        if (TroubleNotices.IsShowing)
            return;
        if (SelectCell)
            TouchTargetCell(position);
        else if (!force)
            OnClickImpl();
    }

    public void OnTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            OnPress(touch.Position);
    }

    protected override void Frame()
    {
        if (Pointer.WasPressed)
            OnPress(Pointer.Position);
    }

    protected override void LateFrame()
    {
        // A list makes its cells only when it is laid out, and reuses them as it scrolls.
        if (Step.GuideTargetCode != "")
            targetGo = FindTarget();
        else if (SelectCell && Step.CellCoord.Count < 2 && Map is { } map && EnemyToAttack(map) is { } enemy)
            PointAt(map, enemy.Cell);
        FollowTarget();
    }

    Node? FindTarget() =>
        Scenes
            .FindAllByTag(GuideId.Tag)
            .LastOrDefault(node =>
                Step.GuideTargetCode != "" && node.Get<GuideId>()?.GuideAliasName == Step.GuideTargetCode
            );

    void PointAtCell()
    {
        if (Map is not { } map)
        {
            LogUtils.Error("找不到战斗地图，请检查引导是否配置正确");
            return;
        }
        var wanted = Step.CellCoord is [var column, var row, ..]
            ? new Vector2(column, row)
            : EnemyToAttack(map)?.Cell.OffsetCoord;
        if (map.Cells.Find(cell => cell.OffsetCoord == wanted) is not { } target)
            return;
        SelectCell = true;
        PointAt(map, target);
    }

    void PointAt(CellGrid map, Cell target)
    {
        if (target.Node == targetGo)
            return;
        (targetCoord, targetGo) = (target.OffsetCoord, target.Node);
        map.Node.GetInParent<MapMove>()?.Reveal(target.Node);
    }

    /// <summary>A step that names no cell points at an enemy: one that the chosen ship can reach, where there is one.</summary>
    // The enemies' moves differ from game to game, so the first of them may be out of reach of the cell that the
    // lesson led our ship to. The reach is known once the ship has arrived, and the step follows it.
    static Unit? EnemyToAttack(CellGrid map)
    {
        var enemies = map.Units.FindAll(unit => unit.CommanderNumber == 1);
        return enemies.Find(unit => unit.Cell is BattleHexagon { AttackIcons: not 0 }) ?? enemies.FirstOrDefault();
    }

    /// <summary>The overlay covers the battle's buttons too, so it hands the press on its cell to the map itself.</summary>
    void TouchTargetCell(Vector2 position)
    {
        // A ship under way takes no orders, and the step would end with nothing done.
        if (!guard.Allows || Map is not { IsPlayerShipBusy: false } map || TargetArea?.Contains(position) != true)
            return;
        if (map.Units.Find(unit => unit.Cell.OffsetCoord == targetCoord) is { } ship)
            ship.Touch();
        else
            targetGo?.Get<Cell>()?.Touch();
    }

    /// <summary>The bubble's own button, which also ends a forced step.</summary>
    void OnSureClick() => OnClickImpl();

    void MyEventListener_onClick(Widget overlay)
    {
        if (!force)
            OnClickImpl();
    }

    void OnClickImpl()
    {
        if (!guard.Allows || SelectCell)
            return;
        // A slow release must not also end the step that comes next.
        Pointer.CancelClick();
        OnClick?.Invoke(this);
        OnConfirm.SafeInvoke();
        Close();
        // A forced step ends on the bubble's button, and what happens to lie under that was not meant.
        if (simulationClick && !force)
            SimulateClick();
        // Read only now: the passed-on click may have shown the next step, and it is that step's callback that runs.
        OnGuideClose.SafeInvoke();
    }
}
