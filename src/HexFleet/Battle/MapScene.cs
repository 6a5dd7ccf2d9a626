/*
 * Assembles the node tree for a map and attaches the components that run it. Both public methods
 * go through Build, which makes the field with its cells, units and events, then the generator,
 * the grid and the views. The flag adds labels, a unit generator and sound for a battle, or draws
 * the terrain as a chart at sea.
 */
using HexFleet.Battle.Generators;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Hud.Labels;
using HexFleet.Battle.View;
using HexFleet.Battle.View.Terrain;

namespace HexFleet.Battle;

/// <summary>Fills a scene with a map. The map builds itself from the player's room on the scene's first frame.</summary>
public static class MapScene
{
    /// <summary>The node that holds the whole map; moving it pans the map.</summary>
    public const string FieldName = "CombatField";

    /// <summary>The scene "Combat".</summary>
    public static void BuildBattle(Node scene, MapBars bars, IMapFocus focus) =>
        Build(scene, bars, focus, isBattle: true);

    /// <summary>The scene "Chapter".</summary>
    public static void BuildSea(Node scene, MapBars bars, IMapFocus focus) =>
        Build(scene, bars, focus, isBattle: false);

    static void Build(Node scene, MapBars bars, IMapFocus focus, bool isBattle)
    {
        var field = scene.Add(new Node(FieldName));
        var controller = field.Add(new Node("CellGrid"));
        var cells = field.Add(new Node("Cells"));
        var units = field.Add(new Node("Units"));
        // Comes before the grid, which takes this generator as its own.
        var builder = controller.Attach(
            new HexagonalHexGeneratorByConfig
            {
                HexagonTemplate = MapPieces.CreateHexagon,
                CellsParent = cells,
                UnitParent = units,
                EventParent = field.Add(new Node("Events")),
            }
        );
        var grid = controller.Attach(new CellGrid { hexagonalHexGridGenerator = builder });
        // The views need the finished grid object, so they are attached after it.
        cells.Attach(
            new TerrainView(grid, field.Attach(new MapMove { Bars = bars, Focus = focus }), isChart: !isBattle)
            {
                Layer = MapLayers.Terrain,
            }
        );
        cells.Attach(new CellMarksView(grid) { Layer = MapLayers.Marks });
        if (!isBattle)
            return;
        // A child of the scene and not of the field, so moving the field does not carry this node
        // along.
        scene.Add(new Node("Labels")).Attach(new HUDGui(grid));
        controller.Attach(new CustomUnitGenerator { UnitsParent = units, CellsParent = cells });
        controller.Attach(new AudioSource { Loop = true });
    }
}
