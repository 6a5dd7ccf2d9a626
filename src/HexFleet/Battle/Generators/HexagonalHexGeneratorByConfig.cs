using HexFleet.Battle.Cells;
using HexFleet.Battle.MapFiles;
using HexFleet.Battle.Registry;
using HexFleet.Battle.View;
using HexFleet.Shell.Gui;

namespace HexFleet.Battle.Generators;

/// <summary>Builds the current room's map from its file: cells, ships at their start positions, and sea-map events.</summary>
public sealed partial class HexagonalHexGeneratorByConfig : HexagonalHexGridGenerator
{
    MapLoader mapLoader = new();

    public required Node UnitParent { get; init; }
    public required Node EventParent { get; init; }

    MapConfig Map => mapLoader.mapConfig;

    /// <returns>The cells row by row from the top, laid out around the origin.</returns>
    /// <exception cref="MapFileException">The file is missing or breaks the format.</exception>
    public override List<Cell> GenerateGrid()
    {
        CombatInfoManager.getInstance().SupportEventIds.Clear();
        ClearChild(CellsParent);
        ClearChild(UnitParent);
        mapLoader = new();
        mapLoader.LoadData();

        List<Cell> cells = [.. Below(Map.Tiles.Count).Select(BuildCell)];
        if (GuiManager.Instance.cellGrid is { } controller)
        {
            var size = cells[0].GetCellDimensions();
            (controller.MapWith, controller.MapHeight) = (Map.Width * size.X * ColumnPitch, Map.Height * size.Y);
        }
        return cells;
    }

    public static void ClearChild(Node parent) => parent.DestroyChildren();

    Cell BuildCell(int index)
    {
        var (row, column) = Math.DivRem(index, Map.Width);
        var position = new Vector2(column - Map.Width / 2, Map.Height / 2 - row + (column % 2 == 0 ? 0.5f : 0));
        var cell = (BattleHexagon)AddHexagon(position, column, row, HexGridType.odd_q);
        SetTerrain(cell, Map.Tiles[index]);
        if (Map.PosIds.ElementAtOrDefault(index) is not 0 and var positionTile)
            AddShip(cell, positionTile);
        if (Map.EventIds.ElementAtOrDefault(index) is not 0 and var eventTile)
            AddEvent(cell, eventTile);
        return cell;
    }

    void SetTerrain(BattleHexagon cell, uint tile)
    {
        var ground = (GroundType)Map.TileId2Layer[tile];
        cell.GroundType = Enum.IsDefined(ground) ? ground : GroundType.Land;
        cell.MovementCost = cell.GroundType == GroundType.Land ? Cell.MovementMaxCost : 1;
        cell.TerrainPicture = $"sprite/map/tile_{tile}";
    }

    /// <summary>The ship has no role yet; the placement gives it one, or removes it.</summary>
    void AddShip(Cell cell, uint tile)
    {
        var isPlayers = Map.PlayerPosDic.ContainsKey(tile);
        var ship = MapPieces.AddShip(UnitParent, isPlayers ? CellGrid.PlayerSide : CellGrid.EnemySide);
        ship.MapOrder = (int)(isPlayers ? Map.PlayerPosDic : Map.EnemyPosDic)[tile];
        ship.Node.Position = cell.Node.Position;
    }
}
