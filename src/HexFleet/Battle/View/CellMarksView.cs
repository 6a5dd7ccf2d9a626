/*
 * Draws the marks of one grid afresh on each call of Draw, reading their state from the cells.
 * Draw first gathers the marked cells in view into one list, from which the zones, tiles, pips and
 * boxes are drawn; the preview line and the pointer tile depend on the grid's stage and on what is
 * hovered instead. Later steps paint over earlier ones, so the order of the calls decides what
 * stays visible. A Zone tints and outlines the cells that pass its test, and one cell may lie in
 * several zones.
 */
using HexFleet.Battle.Cells;
using HexFleet.Battle.Stages;
using HexFleet.Screens.Kit;
using HexFleet.Units;

namespace HexFleet.Battle.View;

/// <summary>Draws what the cells of a map are marked with: reach, weapon range, support areas and treasure boxes.</summary>
public sealed class CellMarksView(CellGrid grid) : Renderer
{
    const float BoxSize = 0.72f;
    const float PipPitch = 0.2f;
    const float DotPitch = 0.26f;

    /// <summary>The range icons of repair and of supply, which are no threat.</summary>
    const uint AidIcons = 1 << 9 | 1 << 10;

    /// <summary>
    /// Must stay above ReachTile and Dot: static fields are initialised in the order they are
    /// written, and both read it.
    /// </summary>
    static readonly Color Reach = Color.Hex(0xFFE39A);
    static readonly Stamp ReachTile = MapStamps.Tile(Theme.Friend.Lighten(0.3f).WithAlpha(0.2f), Reach.WithAlpha(0.7f));
    static readonly Stamp PathTile = MapStamps.Tile(Theme.Good.WithAlpha(0.3f), Theme.Good);
    static readonly Stamp StrikeTile = MapStamps.Tile(Theme.Enemy.WithAlpha(0.3f), Theme.Enemy);
    static readonly Stamp PointerTile = MapStamps.Tile(Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0.6f));
    static readonly Stamp Dot = MapStamps.Pip(Reach);
    /// <summary>
    /// The icons are bits, so a cell with bits 1 and 9 set passes this test and that of AidZone,
    /// and is drawn in both.
    /// </summary>
    static readonly Zone FireZone = new(Theme.Enemy, cell => (cell.AttackIcons & ~AidIcons) != 0);
    static readonly Zone AidZone = new(Theme.Good, cell => (cell.AttackIcons & AidIcons) != 0);
    static readonly Zone SupportZone = new(Theme.Friend, cell => cell.ShowsAreaSupport);

    /// <summary>One pip for each family of weapons that covers a cell: guns, underwater, aircraft, missiles, the rest.</summary>
    static readonly (uint Icons, Stamp Pip)[] Pips =
    [
        (1 << 1 | 1 << 2 | 1 << 7, MapStamps.Pip(Theme.Enemy)),
        (1 << 3 | 1 << 4, MapStamps.Pip(Color.Hex(0x5FF0E0))),
        (1 << 5, MapStamps.Pip(Color.White)),
        (1 << 6 | 1 << 12, MapStamps.Pip(Color.Hex(0xD59BFF))),
        (1 << 8 | 1 << 11, MapStamps.Pip(Theme.Warning)),
    ];

    readonly List<BattleHexagon> marked = [];
    readonly Dictionary<Color, Stamp> paintedTiles = [];

    protected override void Draw(Painter painter)
    {
        // The negative inset widens the view by a cell's width, so a cell whose centre is just off
        // the screen still shows its visible part.
        var view = Camera.Main.View.Inset(-BattleHexagon.Size.X);
        var origin = Node.Position;
        marked.Clear();
        foreach (var cell in grid.Cells)
            if (cell is BattleHexagon { IsMarked: true } hexagon && view.Contains(origin + cell.Node.LocalPosition))
                marked.Add(hexagon);

        SupportZone.Draw(painter, marked, grid);
        FireZone.Draw(painter, marked, grid);
        AidZone.Draw(painter, marked, grid);
        foreach (var cell in marked.Where(cell => cell.Highlight != CellHighlight.None))
            painter.Stamp(TileOf(cell), cell.Node.LocalPosition);
        DrawPips(painter);
        DrawPreview(painter);
        DrawPointer(painter);
        DrawBoxes(painter);
    }

    Stamp TileOf(BattleHexagon cell) =>
        cell.Highlight switch
        {
            CellHighlight.Path => PathTile,
            CellHighlight.SkillCast => StrikeTile,
            CellHighlight.Painted => TileIn(cell.Paint),
            _ => ReachTile,
        };

    /// <summary>
    /// The fill takes 0.3 of the paint's own alpha: a paint at 0.5 gets a fill of 0.15 inside an
    /// outline of 0.5. The tile is kept, so each colour is made once per view.
    /// </summary>
    Stamp TileIn(Color color) =>
        paintedTiles.GetValueOrDefault(color)
        ?? (paintedTiles[color] = MapStamps.Tile(color.WithAlpha(0.3f * color.A), color));

    void DrawPips(Painter painter)
    {
        foreach (var (index, (icons, pip)) in Pips.Index())
        foreach (var cell in marked.Where(cell => (cell.AttackIcons & icons) != 0 && !cell.IsTaken))
        {
            int CountAmong(int families) => Pips.Take(families).Count(family => (cell.AttackIcons & family.Icons) != 0);
            // Centres the row on the cell and leaves no gap for absent families. With only the
            // first and third present, the places are 0 - 0.5 and 1 - 0.5, which puts the pips at
            // x -0.1 and 0.1.
            var place = CountAmong(index) - (CountAmong(Pips.Length) - 1) / 2f;
            painter.Stamp(pip, cell.Node.LocalPosition + new Vector2(place * PipPitch, 0));
        }
    }

    /// <summary>A dotted line back to where a ship that is trying out a cell really stands.</summary>
    void DrawPreview(Painter painter)
    {
        if (
            grid.GameStage is not GameStagePreview { Unit.HasLeft: false } preview
            || preview.Origin == preview.Unit.Cell
        )
            return;
        var (from, to) = (preview.Origin.Node.LocalPosition, preview.Unit.Node.LocalPosition);
        painter.Stamp(PathTile, from, 0.7f);
        var length = Vector2.Distance(from, to);
        // Stops half a cell short of the ship. When the two positions coincide the bound is
        // negative, so nothing is divided by a length of zero.
        for (var along = 0f; along < length - BattleHexagon.Size.Y / 2; along += DotPitch)
            painter.Stamp(Dot, Vector2.Lerp(from, to, along / length), scale: 0.8f);
    }

    void DrawPointer(Painter painter)
    {
        if (grid.Units.Count == 0 || Pointer.HoveredArea is not { } area)
            return;
        if ((area.Node.Get<Cell>() ?? area.Node.Get<Unit>()?.Cell) is { } cell)
            painter.Stamp(PointerTile, cell.Node.LocalPosition);
    }

    void DrawBoxes(Painter painter)
    {
        // Flips the y axis for the pictures, hence the negated y below. The flip is not undone
        // here, so the boxes have to come last in Draw.
        painter.Canvas.Scale(1, -1);
        foreach (var cell in marked.Where(cell => cell.ShowsBox))
        {
            var (x, y) = (cell.Node.LocalPosition.X, cell.Node.LocalPosition.Y);
            painter.Picture(
                "sprite/map/box",
                Rect.Around(new(x, 0.04f * MathF.Sin(2 * Clock.Time + x) - y), new(BoxSize))
            );
        }
    }

    /// <summary>An area of cells: tinted, with a line around the whole.</summary>
    sealed class Zone(Color color, Func<BattleHexagon, bool> holds)
    {
        readonly Stamp tint = MapStamps.Wash(color.WithAlpha(0.11f));
        readonly Stamp border = MapStamps.Border(color);

        public void Draw(Painter painter, List<BattleHexagon> cells, CellGrid grid)
        {
            foreach (var cell in cells.Where(holds))
                painter.Stamp(tint, cell.Node.LocalPosition);
            // A second pass, so that no neighbour's tint covers a border already drawn.
            foreach (var cell in cells.Where(holds))
                for (var side = 0; side < HexShape.Sides; side++)
                    if (!Continues(cell, side, grid))
                        painter.Stamp(
                            border,
                            cell.Node.LocalPosition + HexShape.Across(side) / 2,
                            degrees: 60 * side + 120
                        );
        }

        /// <summary>
        /// Searches the grid and not the list of cells in view, so a zone that runs off the screen
        /// gets no border at the screen's edge. At the edge of the map no neighbour is found, and
        /// the zone is closed there.
        /// </summary>
        bool Continues(BattleHexagon cell, int side, CellGrid grid)
        {
            var beyond = cell.Node.LocalPosition + HexShape.Across(side);
            foreach (var neighbour in cell.GetNeighbours(grid.Cells))
                if (Vector2.DistanceSquared(neighbour.Node.LocalPosition, beyond) < 0.1f)
                    return holds((BattleHexagon)neighbour);
            return false;
        }
    }
}
