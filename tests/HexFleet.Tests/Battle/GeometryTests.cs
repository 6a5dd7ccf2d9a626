/*
 * Checks the hex map's arithmetic without a battle: neighbours, distances, ranges, the search for
 * a free cell, path finding, the priority queues and the grid generators. Most map tests build a
 * small sea with Map and compare results with coordinates written out by hand, or with a second
 * way of computing the same thing. Several of them hold the order of results as well as their
 * content, because the order of neighbours and of equal priorities decides which of several
 * equally cheap paths is found.
 */
using HexFleet.Battle.Cells;
using HexFleet.Battle.Generators;
using HexFleet.Battle.Paths;
using HexFleet.Battle.View;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public sealed class GeometryTests : BareRun
{
    /// <summary>
    /// Lists the cells row by row, so the cell at column x and row y has index x + width * y; the
    /// tests pick their cells by that sum. On a map 7 wide, index 3 + 7 * 2 is the cell 3,2.
    /// </summary>
    static List<Cell> Map(int width, int height) =>
        [
            .. Enumerable
                .Range(0, width * height)
                .Select(index =>
                {
                    var cell = new BattleHexagon
                    {
                        OffsetCoord = new(index % width, index / width),
                        GroundType = GroundType.DeepWater,
                    };
                    // The cube coordinates are worked out from the offset ones, so this has to
                    // come after OffsetCoord is set.
                    cell.CalcCubeCoord();
                    return cell;
                }),
        ];

    /// <summary>
    /// Keeps the order of the cells, so comparing two such strings compares order too.
    /// </summary>
    static string Names(IEnumerable<Cell> cells) =>
        string.Join(' ', cells.Select(cell => $"{cell.OffsetCoord.X},{cell.OffsetCoord.Y}"));

    /// <summary>
    /// Odd columns sit half a cell lower than even ones, so the six neighbours differ with the
    /// column's parity: 2,1 has three in the row above, while 1,0 has three in the row below. Those
    /// outside the map are left out and the rest keep their order.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1,0 0,1")]
    [InlineData(1, 0, "0,0 2,0 0,1 1,1 2,1")]
    [InlineData(2, 1, "1,0 2,0 3,0 1,1 3,1 2,2")]
    public void Neighbours_come_in_the_order_that_paths_depend_on(int x, int y, string expected)
    {
        var cells = Map(5, 4);
        Assert.Equal(expected, Names(cells[x + 5 * y].GetNeighbours(cells)));
    }

    [Fact]
    public void Discs_and_lines_agree_with_distance_and_stop_at_the_border()
    {
        var cells = Map(7, 6);
        var container = new MapCellContainer(cells);
        // Three steps down to the right lead over 1,0 and 2,1 to 3,1, and a fourth straight down
        // reaches 3,2.
        Assert.Equal(4, cells[0].GetDistance(cells[3 + 7 * 2]));
        // The centre counts as in line with itself. From the corner only two directions stay on
        // the map, down and down to the right, with two cells each.
        Assert.Equal("0,0 1,0 0,1 2,1 0,2", Names(cells.Where(cell => cells[0].IsInLineRange(cell, 2))));
        foreach (var centre in cells.Cast<Hexagon>())
        {
            // The discs are compared as sets, so their order is free; the rays below must also
            // agree in order.
            Assert.Equal(
                centre.GetCircleRangeCells(cells, 2).ToHashSet(),
                container.GetAllCircleRangeCells(centre, 2).ToHashSet()
            );
            Assert.Equal(centre.GetRayRangeCells(cells, 3), container.GetRayRangeCells(centre, 3, MoveType.Water));
            Assert.Equal(
                cells.Where(cell => centre.IsInLineRange(cell, 3)).ToHashSet(),
                centre.GetRayRangeCells(cells, 3).ToHashSet()
            );
        }
    }

    [Fact]
    public void A_taken_cell_gives_way_to_the_first_free_one_around_it()
    {
        var cells = Map(5, 4);
        cells[2 + 5].IsTaken = true;
        // 2,1 is taken, and 1,0 comes first among its neighbours.
        Assert.Same(cells[1], Cell.FindCell(cells, 2, 1));
        // Asked from 2,3, the answer is 2,2: last in neighbour order, but a single step from the
        // asking cell.
        Assert.Same(cells[2 + 10], cells[2 + 15].FindNearestCell(cells, 2, 1));

        Assert.Null(Cell.FindCell(cells, 5, 0));
        cells.ForEach(cell => cell.IsTaken = true);
        Assert.Null(Cell.FindCell(cells, 2, 1));
        // Only the two failed searches report an error, each with its own message: no such cell,
        // then no free one.
        Assert.Equal(["没有找到坐标为(5, 0)的格子", "没有找到合适的格子"], Host.Errors);
    }

    [Fact]
    public void The_flat_search_finds_the_same_paths_as_the_general_one_on_a_table_with_stale_prices()
    {
        var random = new Random(7);
        var cells = Map(12, 9);
        foreach (var cell in cells.Where(_ => random.Next(5) == 0))
            cell.MovementCost = Cell.MovementMaxCost;
        // One table serves all 200 searches, so prices that a rewrite leaves untouched stay from
        // earlier rounds. Building it inside the loop would lose that case.
        var table = new CellCostTable(cells);

        for (var search = 0; search < 200; search++)
        {
            var (from, to) = (cells[random.Next(cells.Count)], cells[random.Next(cells.Count)]);
            var blocked = cells.Where(_ => random.Next(4) == 0).ToHashSet();
            table.Rewrite(cells, from, cell => !blocked.Contains(cell));
            // The general search gets its edges from the rewritten table, so both searches see the
            // same prices, stale ones included. The paths must then match cell by cell, even where
            // several cost the same.
            var edges = cells.ToDictionary(
                cell => cell,
                cell => cell.GetNeighbours(cells).ToDictionary(next => next, next => table[cell, next])
            );
            Assert.Equal(new AStarPathfinding().FindPath(edges, from, to), table.FindPath(from, to));
        }
    }

    [Theory]
    [InlineData(typeof(AStarPathfinding), 3)]
    [InlineData(typeof(DijkstraPathfinding), 3)]
    [InlineData(typeof(GreedyBestFirstSearch), 2)]
    [InlineData(typeof(BreadthFirstSearch), 2)]
    public void Only_the_searches_that_weigh_costs_go_round_a_dear_cell(Type kind, int steps)
    {
        var search = (IPathfinding)Activator.CreateInstance(kind)!;
        var cells = Map(3, 3);
        // These are 0,0, 0,1 and 0,2, one below the other. Straight down takes 2 steps and costs 9
        // + 1 = 10; going round over 1,0 and 1,1 takes 3 steps and costs 3.
        var (origin, dear, destination) = (cells[0], cells[3], cells[6]);
        var edges = cells.ToDictionary(
            cell => cell,
            cell => cell.GetNeighbours(cells).ToDictionary(next => next, next => next == dear ? 9 : 1)
        );

        var path = search.FindPath(edges, origin, destination);
        // A path runs from the destination back and leaves out the origin, so its count is the
        // number of steps. Only a path from a cell to itself holds the origin.
        Assert.Equal((steps, destination), (path.Count, path[0]));
        Assert.Equal([origin], search.FindPath(edges, origin, origin));
        edges.Remove(origin);
        Assert.Empty(search.FindPath(edges, origin, destination));
    }

    [Fact]
    public void Equal_priorities_leave_the_heap_by_its_layout_and_the_list_by_age()
    {
        static string Drain(IPriorityQueue<char> queue)
        {
            foreach (var (item, priority) in new[] { ('a', 2), ('b', 2), ('c', 2), ('d', 1), ('e', 3) })
                queue.Enqueue(item, priority);
            return string.Concat(Enumerable.Range(0, 5).Select(_ => queue.Dequeue()));
        }
        Assert.Equal("dabce", Drain(new ListPriorityQueue<char>()));

        // Taking a out moves the last item, c, to the top, where it stays because b is equal and
        // not lower. So c leaves before b, though b came first.
        var heap = new HeapPriorityQueue<char>();
        "abc".ToList().ForEach(item => heap.Enqueue(item, 1));
        Assert.Equal("acb", $"{heap.Dequeue()}{heap.Dequeue()}{heap.Dequeue()}");
    }

    [Theory]
    [InlineData(17)]
    [InlineData(300)]
    public void A_heap_grown_past_its_first_room_drains_lowest_first_and_a_cleared_one_holds_nothing(int count)
    {
        var heap = new HeapPriorityQueue<int>();
        // The values run 0, 7, 14, 21, 5 and so on, repeating after 23 items, so 300 items bring
        // many ties. Each item equals its priority, which lets the order of tied items go
        // unnoticed.
        var priorities = Enumerable.Range(0, count).Select(i => i * 7919 % 23).ToList();
        priorities.ForEach(priority => heap.Enqueue(priority, priority));
        Assert.Equal(priorities.Order(), Enumerable.Range(0, count).Select(_ => heap.Dequeue()));

        priorities.ForEach(priority => heap.Enqueue(priority, priority));
        heap.Clear();
        Assert.Equal(0, heap.Count);
        Assert.Throws<InvalidOperationException>(() => heap.Dequeue());
        heap.Enqueue(5, 5);
        // The tuple is evaluated from left to right, so the count is read before the item is taken
        // out.
        Assert.Equal((1, 5), (heap.Count, heap.Dequeue()));
    }

    [Fact]
    public void Every_stock_shape_has_neighbours_exactly_where_its_cells_touch()
    {
        // All four grids hang on this one node, so each check looks only at the cells its own
        // generator returned.
        var layer = Scenes.Root.Add(new Node());
        (HexGridGenerator Shape, int Cells)[] shapes =
        [
            (
                new HexagonalHexGridGenerator
                {
                    CellsParent = layer,
                    HexagonTemplate = MapPieces.CreateHexagon,
                    Radius = 3,
                },
                19
            ),
            (
                new TriangularHexGridGenerator
                {
                    CellsParent = layer,
                    HexagonTemplate = MapPieces.CreateHexagon,
                    Side = 4,
                },
                10
            ),
            (
                new RectangularHexGridGenerator
                {
                    CellsParent = layer,
                    HexagonTemplate = MapPieces.CreateHexagon,
                    Width = 4,
                    Height = 3,
                },
                12
            ),
            (
                new EquilateralHexGridGenerator
                {
                    CellsParent = layer,
                    HexagonTemplate = MapPieces.CreateHexagon,
                    Side_a = 5,
                    Side_b = 3,
                },
                15
            ),
        ];
        foreach (var (shape, count) in shapes)
        {
            var cells = shape.GenerateGrid();
            Assert.Equal(count, cells.Count);
            foreach (var cell in cells)
            {
                // Finds the touching cells from drawn positions alone, to test the coordinates
                // against. In a regular grid, adjacent centres lie about 0.87 of a cell's width
                // apart and the next nearest 1.5, so one width separates them.
                var touching = cells
                    .Where(other =>
                        other != cell
                        && Vector2.Distance(other.Node.Position, cell.Node.Position) < BattleHexagon.Size.X
                    )
                    .ToHashSet();
                Assert.Equal(touching, cell.GetNeighbours(cells).ToHashSet());
                Assert.Equal(touching, cells.Where(other => other.GetDistance(cell) == 1).ToHashSet());
            }
        }
    }
}
