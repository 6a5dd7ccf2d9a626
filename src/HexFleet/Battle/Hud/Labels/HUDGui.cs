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

    /// <summary>A ship has joined or left since the crowds were last found, which has every label look again.</summary>
    bool crowdsChanged = true;

    /// <summary>The labels whose ships have sailed since the crowds were last found, kept to spare the allocations.</summary>
    readonly List<HudTemplate> sailed = [];

    /// <summary>
    /// Ships that have left, with the labels they had, while their texts are up or waiting: those texts stand where the
    /// ship was, placed as if she were still there, and the others keep off her cell, name and bars meanwhile.
    /// </summary>
    readonly List<Gone> gone = [];

    /// <summary>Where a ship under way stands, kept to spare the allocations of each of her steps.</summary>
    readonly KeptClearList sailing = new();

    /// <summary>
    /// What each label kept clear when last asked, and what they all stood on then: texts are placed at many frames in a
    /// row while no ship sails and the view stays put, and those frames would arrange every label in sight to the same
    /// end. A ship that sails changes her own label's places, and those of the labels whose crowding she changes.
    /// </summary>
    readonly Dictionary<HudTemplate, KeptClearList> kept = [];
    readonly HashSet<HudTemplate> keptMoved = [];
    Standing keptFor;
    bool labelsMoved = true;

    /// <summary>
    /// All the labels' places of <see cref="kept"/> in one list, in the order the labels are gone over: while no label
    /// has changed, texts are handed that list whole rather than gathered label by label.
    /// </summary>
    readonly KeptClearList allKept = new();
    bool isAllKeptWhole;

    public IReadOnlyCollection<HudTemplate> Labels => hudDictionary.Values;

    /// <summary>A key by start position. Summoned ships have none, so labels go by <see cref="Unit.UID"/>.</summary>
    public static int GetHudKey(Unit unit) => unit.MapOrder + KeysPerSide * unit.CommanderNumber;

    /// <summary>Gives each new ship her label. A ship that joins the battle ends the texts she arrives under.</summary>
    public void CreateHud()
    {
        var joined = CellGrid.Units.FindAll(unit => unit.Hp > 0 && !hudDictionary.ContainsKey(unit.UID));
        foreach (var unit in joined)
        {
            (hudDictionary[unit.UID] = Node.Add(new Node(nameof(HudTemplate))).Attach<HudTemplate>()).Init(unit);
            isAllKeptWhole = false;
            unit.UnitDestroyed += HandleOnUnitDestory;
            unit.UnitRetreated += HandleOnUnitRetreated;
        }
        RefreshHudPos();
        foreach (var unit in joined)
            EndTextsInTheWayOf(hudDictionary[unit.UID]);
    }

    public void RefreshHudPos()
    {
        foreach (var label in hudDictionary.Values)
            label.Follow();
        (crowdsMoved, labelsMoved, crowdsChanged) = (true, true, true);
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

    /// <summary>
    /// What floating texts stay off: the cells of the ships, those that have just left too, and every name, type and
    /// pair of bars with some room around them.
    /// </summary>
    /// <remarks>Plain loops: this is asked for at each frame that texts are placed, which may be each frame of a salvo.</remarks>
    void KeepClear(KeptClearList places)
    {
        if (!Node.ActiveInHierarchy)
            return;
        var (screen, view, room) = (
            new Rect(Vector2.Zero, Viewport.Size),
            NearView,
            HudStyle.TextRoom * HudTemplate.ZoomScale
        );
        var standing = new Standing(
            Node.WorldMatrix,
            Camera.Main.Node.Position,
            Camera.Main.OrthographicSize,
            Viewport.PixelSize,
            ClientSetting.Current.showShipName,
            ClientSetting.Current.showShipType,
            ClientSetting.Current.showShipHp
        );
        FindCrowds();
        var all = labelsMoved || !standing.Equals(keptFor);
        (labelsMoved, keptFor) = (false, standing);
        if (all || keptMoved.Count > 0 || !isAllKeptWhole)
        {
            allKept.Clear();
            foreach (var label in hudDictionary.Values)
            {
                if (!kept.TryGetValue(label, out var own))
                    kept[label] = own = new KeptClearList();
                // Every label keeps its cell clear, so an empty list is one not yet filled.
                if (all || own.Count == 0 || keptMoved.Contains(label))
                {
                    own.Clear();
                    KeepClear(own, label, label.followUnit.Node, screen, view, room);
                }
                allKept.AddAll(own);
            }
            keptMoved.Clear();
            isAllKeptWhole = true;
        }
        places.AddAll(allKept);
        for (var i = gone.Count - 1; i >= 0; i--)
        {
            var (label, ship, map, place) = gone[i];
            if (map.IsAlive() && ToastMidMsg.Instance.HasTextsFor(ship))
            {
                label.Node.Position = Vector2.Transform(place, map.WorldMatrix);
                KeepClear(places, label, ship, screen, view, room);
            }
            else
            {
                label.Node.Destroy();
                gone.RemoveAt(i);
            }
        }
    }

    static void KeepClear(KeptClearList places, HudTemplate label, Node ship, Rect screen, Rect view, float room)
    {
        if (!view.Contains(label.Node.LocalPosition))
        {
            places.Add(new(CellAt(label.Node.ScreenPosition), ship));
            return;
        }
        label.Arrange();
        places.Add(new(CellAt(label.Node.ScreenPosition), ship, Home: label.TextHome));
        if (ClientSetting.Current.showShipName == 1)
            Keep(label.NamePlate);
        Keep(label.TypePlate);
        Keep(label.BarsPlate);

        void Keep(Rect plate)
        {
            if (plate.Width > 0 && plate.Overlaps(screen))
                places.Add(new(plate.Inset(-room)));
        }
    }

    void OnPositionUpdated(Node moved)
    {
        if (moved.Name == MapScene.FieldName)
        {
            RefreshHudPos();
            ToastMidMsg.FollowTheView();
        }
        else if (moved.Get<Unit>() is { } unit && hudDictionary.GetValueOrDefault(unit.UID) is { } label)
        {
            label.Follow();
            crowdsMoved = true;
            keptMoved.Add(label);
            if (ToastMidMsg.Instance.HasTextsFor(moved))
                ToastMidMsg.Instance.EndTextsOf(moved);
            EndTextsInTheWayOf(label);
        }
    }

    /// <summary>
    /// A ship that comes up to other ships' texts ends them, rather than stand under them; texts placed later in the
    /// frame keep off where she now is.
    /// </summary>
    void EndTextsInTheWayOf(HudTemplate label)
    {
        ToastMidMsg.KeptClearMoved();
        if (!Node.ActiveInHierarchy || !HasOtherTextsNear(label))
            return;
        // Only her own label is arranged here, at each step she sails: the others learn of her when they are next
        // arranged, which spares a pass over every pair of ships at every step.
        if (crowdsMoved)
            label.HasNeighboursBelow = HasNeighboursBelow(label);
        sailing.Clear();
        var room = HudStyle.TextRoom * HudTemplate.ZoomScale;
        KeepClear(sailing, label, label.followUnit.Node, new Rect(Vector2.Zero, Viewport.Size), NearView, room);
        ToastMidMsg.Instance.EndShipTextsOver(sailing, label.followUnit.Node);
    }

    /// <summary>
    /// Whether a text other than hers, of another ship or of none, such as a ship's news told away from a crowd, stands
    /// near enough to this label for her cell, name, type or bars to reach it: most of the steps a ship sails come
    /// nowhere near one.
    /// </summary>
    static bool HasOtherTextsNear(HudTemplate label)
    {
        var texts = ToastMidMsg.Instance.OnScreen();
        if (texts.Count == 0)
            return false;
        // A name keeps to less than two columns, and every part of a label to the height of its cell.
        var reach = Rect.Around(label.Node.ScreenPosition, BattleHexagon.Pitch * Camera.Main.Zoom * new Vector2(3, 2));
        var ship = label.followUnit.Node;
        for (var i = 0; i < texts.Count; i++)
            if (texts[i].Followed != ship && texts[i].Footprint.Overlaps(reach))
                return true;
        return false;
    }

    void HandleOnUnitDestory(object? sender, AttackEventArgs e) => Remove(e.Defender);

    void HandleOnUnitRetreated(object? sender, EventArgs e) => Remove((Unit)sender!);

    void HandleOnGameEnd(object? sender, GameEndEventArgs e) => Node.SetActive(false);

    /// <summary>
    /// Tells each label whether a ship stands in a next column just below it, whose cell a name wider than its own
    /// column would run over. Ships report each step they sail, so this waits until the labels are next arranged.
    /// </summary>
    /// <remarks>
    /// Most often one ship has taken a step: only her label, and those of the ships near where she was and where she is,
    /// can have their crowding changed, and the rest are left as they were.
    /// </remarks>
    void FindCrowds()
    {
        if (!crowdsMoved)
            return;
        crowdsMoved = false;
        sailed.Clear();
        foreach (var label in hudDictionary.Values)
            if (label.CrowdFoundAt != label.followUnit.Node.LocalPosition)
                sailed.Add(label);
        var every = crowdsChanged || sailed.Count * 4 > hudDictionary.Count;
        crowdsChanged = false;
        if (!every && sailed.Count == 0)
            return;
        // A ship counts in another's crowd only within a column and a half across and three half cells down.
        var reach = new Vector2(BattleHexagon.Pitch.X * 0.75f * 1.5f, BattleHexagon.Pitch.Y / 2 * 1.5f);
        foreach (var label in hudDictionary.Values)
            if (every || IsNearASailing(label, reach))
                FindCrowd(label);
        // Only now: each label above was held against where the others were as well as where they are.
        foreach (var label in hudDictionary.Values)
            label.CrowdFoundAt = label.followUnit.Node.LocalPosition;
    }

    bool IsNearASailing(HudTemplate label, Vector2 reach)
    {
        var here = label.followUnit.Node.LocalPosition;
        foreach (var other in sailed)
        {
            if (other == label)
                return true;
            if (IsWithin(other.followUnit.Node.LocalPosition) || other.CrowdFoundAt is { } was && IsWithin(was))
                return true;
        }
        return false;

        bool IsWithin(Vector2 there) => MathF.Abs(there.X - here.X) < reach.X && MathF.Abs(there.Y - here.Y) < reach.Y;
    }

    void FindCrowd(HudTemplate label)
    {
        var crowded = HasNeighboursBelow(label);
        if (crowded == label.HasNeighboursBelow)
            return;
        // Her name's room changes, and so do the places it keeps clear.
        label.HasNeighboursBelow = crowded;
        keptMoved.Add(label);
    }

    bool HasNeighboursBelow(HudTemplate label)
    {
        var (column, half) = (BattleHexagon.Pitch.X * 0.75f, BattleHexagon.Pitch.Y / 2);
        var here = label.followUnit.Node.LocalPosition;
        var crowded = false;
        foreach (var other in hudDictionary.Values)
        {
            // The map's y points up, so the cells below stand lower.
            var away = other.followUnit.Node.LocalPosition - here;
            crowded |= MathF.Abs(MathF.Abs(away.X) - column) < column / 2 && MathF.Abs(away.Y + half) < half / 2;
        }
        return crowded;
    }

    /// <summary>The label goes from the screen at once; it is kept, undrawn, while the ship's texts are up.</summary>
    void Remove(Unit unit)
    {
        if (hudDictionary.Remove(unit.UID, out var label))
        {
            label.Unfollow();
            if (unit.Node.Parent is { } map)
                gone.Add(new(label, unit.Node, map, unit.Node.LocalPosition));
            else
                label.Node.Destroy();
            kept.Remove(label);
            keptMoved.Remove(label);
            isAllKeptWhole = false;
        }
        (crowdsMoved, crowdsChanged) = (true, true);
    }

    /// <summary>A ship that has left, her label, and where on her map she was.</summary>
    /// <remarks>
    /// A class rather than a tuple: a framework list of a value type has its code compiled the first time it is used,
    /// which for this list is as the first text of a battle is placed, whereas lists of classes share code compiled ahead.
    /// </remarks>
    sealed record Gone(HudTemplate Label, Node Ship, Node Map, Vector2 Place);

    /// <summary>All that the labels' places on the screen come from, besides the ships' own places.</summary>
    /// <remarks>Compared field by field: a record's own comparison is compiled for it the first time it runs.</remarks>
    readonly struct Standing(
        Matrix3x2 layer,
        Vector2 camera,
        float cameraSize,
        Vector2 pixels,
        int names,
        int types,
        int bars
    )
    {
        readonly Matrix3x2 layer = layer;
        readonly Vector2 camera = camera;
        readonly float cameraSize = cameraSize;
        readonly Vector2 pixels = pixels;
        readonly (int, int, int) settings = (names, types, bars);

        public bool Equals(Standing other) =>
            layer == other.layer
            && camera == other.camera
            && cameraSize == other.cameraSize
            && pixels == other.pixels
            && settings == other.settings;
    }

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
