using HexFleet.Battle.Cells;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;
using HexFleet.Units;
using HexFleet.Units.Combat;

namespace HexFleet.Battle.Hud.Labels;

/// <summary>The layer of ship labels: one for each ship in the battle, until the battle ends.</summary>
public sealed class HUDGui(CellGrid CellGrid) : Component
{
    const int KeysPerSide = 1000;

    /// <summary>
    /// A text may brush the rim of a neighbour's cell, where nothing of that ship is drawn; it keeps off the rest. Texts
    /// are wider than the middle of a cell, so a ship between two others has room only for this.
    /// </summary>
    const float CellKeptClear = 0.8f;

    readonly Dictionary<Guid, HudTemplate> hudDictionary = [];
    readonly List<HudTemplate> inView = [];
    bool crowdsMoved;

    /// <summary>Sunk ships whose texts are still up or waiting: other texts keep off their cells.</summary>
    readonly List<Sunk> sunk = [];

    public IReadOnlyCollection<HudTemplate> Labels => hudDictionary.Values;

    /// <summary>A key by start position. Summoned ships have none, so labels go by <see cref="Unit.UID"/>.</summary>
    public static int GetHudKey(Unit unit) => unit.MapOrder + KeysPerSide * unit.CommanderNumber;

    public void CreateHud()
    {
        foreach (var unit in CellGrid.Units.Where(unit => unit.Hp > 0 && !hudDictionary.ContainsKey(unit.UID)))
        {
            (hudDictionary[unit.UID] = Node.Add(new Node(nameof(HudTemplate))).Attach<HudTemplate>()).Init(unit);
            unit.UnitDestroyed += HandleOnUnitDestory;
            unit.UnitRetreated += HandleOnUnitRetreated;
        }
        RefreshHudPos();
    }

    public void RefreshHudPos()
    {
        foreach (var label in hudDictionary.Values)
            label.Follow();
        crowdsMoved = true;
    }

    protected override void Created()
    {
        Node.Add(new Canvas(CanvasOrder.ShipLabels) { IgnoresPointer = true, OnDraw = Draw });
        CellGrid.GameEnded += HandleOnGameEnd;
        SceneObjectD.OnPositionUpdated += OnPositionUpdated;
        ToastMidMsg.KeepClearOf(KeepClear);
    }

    protected override void LateFrame()
    {
        if (hudDictionary.Count == CellGrid.Units.Count && !CellGrid.UnitsChange)
            return;
        CellGrid.UnitsChange = false;
        CreateHud();
    }

    protected override void Destroyed()
    {
        CellGrid.GameEnded -= HandleOnGameEnd;
        SceneObjectD.OnPositionUpdated -= OnPositionUpdated;
        ToastMidMsg.StopKeepingClearOf(KeepClear);
    }

    /// <summary>The names and types that are on the screen, which floating texts stay off.</summary>
    public IEnumerable<Rect> Names()
    {
        if (!Node.ActiveInHierarchy)
            yield break;
        FindCrowds();
        var (screen, view) = (new Rect(Vector2.Zero, Viewport.Size), NearView);
        foreach (var label in hudDictionary.Values)
        {
            // Only the labels drawn are arranged: one farther out would have its words shaped for nothing.
            if (!view.Contains(label.Node.LocalPosition))
                continue;
            label.Arrange();
            if (ClientSetting.Current.showShipName == 1 && label.NamePlate.Overlaps(screen))
                yield return label.NamePlate;
            if (label.ShowsType && label.TypePlate.Overlaps(screen))
                yield return label.TypePlate;
        }
    }

    /// <summary>
    /// The part of the map whose ships' labels are drawn: the view and a cell around it. A label stays within its ship's
    /// cell and a little beside it, so that of a ship farther out has nothing on the screen.
    /// </summary>
    static Rect NearView => Camera.Main.View.Inset(-BattleHexagon.Size.X);

    /// <summary>Where on the screen a ship's cell is, at this zoom, as floating texts keep clear of it.</summary>
    public static Rect CellAt(Vector2 screenPosition) =>
        Rect.Around(screenPosition, BattleHexagon.Pitch * Camera.Main.Zoom * CellKeptClear);

    /// <summary>What floating texts stay off: every name and type, and the cells of the ships, the sinking ones too.</summary>
    /// <remarks>Plain loops: this is asked for whenever texts are placed, which may be at each frame of a salvo.</remarks>
    void KeepClear(KeptClearList places)
    {
        if (!Node.ActiveInHierarchy)
            return;
        foreach (var name in Names())
            places.Add(new(name));
        foreach (var label in hudDictionary.Values)
            places.Add(new(CellAt(label.Node.ScreenPosition), label.followUnit.Node));
        for (var i = sunk.Count - 1; i >= 0; i--)
            if (ToastMidMsg.Instance.HasTextsFor(sunk[i].Ship))
                places.Add(
                    new(
                        CellAt(Camera.Main.WorldToScreen(Vector2.Transform(sunk[i].Place, sunk[i].Map.WorldMatrix))),
                        sunk[i].Ship
                    )
                );
            else
                sunk.RemoveAt(i);
    }

    void OnPositionUpdated(Node moved)
    {
        if (moved.Name == MapScene.FieldName)
            RefreshHudPos();
        else if (moved.Get<Unit>() is { } unit && hudDictionary.GetValueOrDefault(unit.UID) is { } label)
        {
            label.Follow();
            crowdsMoved = true;
        }
    }

    void HandleOnUnitDestory(object? sender, AttackEventArgs e)
    {
        if (e.Defender.Node.Parent is { } map)
            sunk.Add(new(e.Defender.Node, map, e.Defender.Node.LocalPosition));
        Remove(e.Defender);
    }

    void HandleOnUnitRetreated(object? sender, EventArgs e) => Remove((Unit)sender!);

    void HandleOnGameEnd(object? sender, GameEndEventArgs e) => Node.SetActive(false);

    /// <summary>
    /// Tells each label whether a ship stands in a next column just below it, whose cell a name wider than its own
    /// column would run over. Ships report each step they sail, so this waits until the labels are next arranged.
    /// </summary>
    void FindCrowds()
    {
        if (!crowdsMoved)
            return;
        crowdsMoved = false;
        var (column, half) = (BattleHexagon.Pitch.X * 0.75f, BattleHexagon.Pitch.Y / 2);
        foreach (var label in hudDictionary.Values)
        {
            var here = label.followUnit.Node.LocalPosition;
            var crowded = false;
            foreach (var other in hudDictionary.Values)
            {
                // The map's y points up, so the cells below stand lower.
                var away = other.followUnit.Node.LocalPosition - here;
                crowded |= MathF.Abs(MathF.Abs(away.X) - column) < column / 2 && MathF.Abs(away.Y + half) < half / 2;
            }
            label.HasNeighboursBelow = crowded;
        }
    }

    void Remove(Unit unit)
    {
        if (hudDictionary.Remove(unit.UID, out var label))
            label.Node.Destroy();
        crowdsMoved = true;
    }

    /// <summary>A sunk ship, and where on its map it was.</summary>
    /// <remarks>
    /// A class rather than a tuple: a framework list of a value type has its code compiled the first time it is used,
    /// which for this list is as the first text of a battle is placed, whereas lists of classes share code compiled ahead.
    /// </remarks>
    sealed record Sunk(Node Ship, Node Map, Vector2 Place);

    /// <summary>Like parts of all labels are drawn together, which the graphics card takes as one piece of work.</summary>
    void Draw(Painter painter, Rect screen)
    {
        FindCrowds();
        var view = NearView;
        inView.Clear();
        inView.AddRange(hudDictionary.Values.Where(label => view.Contains(label.Node.LocalPosition)));
        inView.ForEach(label => label.DrawPlates(painter));
        inView.ForEach(label => label.DrawTexts(painter));
        inView.ForEach(label => label.DrawBuffs(painter));
    }
}
