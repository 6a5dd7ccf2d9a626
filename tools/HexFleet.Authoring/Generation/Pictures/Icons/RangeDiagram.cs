/*
 * Draws small hex maps of weapon ranges, one for each distinct picture path. AddTo groups the
 * types by PathOf, and Draw lays out a hexagon of cells in axial coordinates (q, r) with the ship
 * at (0, 0). ColorOf then picks a cell's colour from its distance and direction.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>The cells that a weapon reaches, round the ship that carries it.</summary>
static class RangeDiagram
{
    const int Size = 96;

    public static string PathOf(EquipTypeTemplate type) =>
        $"UIsource/fire_range_{FamilyOf(type)}{type.Range_min}{type.Range_max}";

    public static void AddTo(Gallery gallery, IEnumerable<EquipTypeTemplate> types)
    {
        // Types with the same path need one picture between them, so the one with the lowest
        // Range_type is drawn for the group.
        foreach (var sharing in types.GroupBy(PathOf))
            gallery.AddCentred(sharing.Key, Size, sketch => Draw(sketch, sharing.MinBy(type => type.Range_type)!));
    }

    /// <summary>Weapons that hit one ship share pictures, as do those that hit an area.</summary>
    static int FamilyOf(EquipTypeTemplate type) => type.Range_type <= 2 ? 1 : Math.Min(type.Range_type, 4);

    static void Draw(Sketch sketch, EquipTypeTemplate type)
    {
        var rings = Math.Max(2, type.Range_max);
        // The grid is 2 * rings + 1 cells high and a cell is radius times the square root of 3, so
        // the height fills Size: 2 rings give a radius of about 11.1.
        var radius = Size / (Math.Sqrt(3) * (2 * rings + 1));
        var attack = (AttackType)type.Range_type;
        var span = Enumerable.Range(-rings, 2 * rings + 1).ToList();
        // With 2 rings the square of 25 pairs is cut down to the 19 cells of a hexagon.
        var cells = span.SelectMany(q => span.Select(r => (Q: q, R: r)))
            .Where(cell => Distance(cell.Q, cell.R) <= rings);
        foreach (var alike in cells.GroupBy(cell => ColorOf(cell.Q, cell.R)))
            sketch.Fill(
                string.Concat(
                    alike.Select(cell =>
                        Hexagon(cell.Q * 1.5 * radius, (cell.R + cell.Q / 2.0) * Math.Sqrt(3) * radius, radius * 0.86)
                    )
                ),
                alike.Key
            );

        string ColorOf(int q, int r)
        {
            var (distance, inLine) = (Distance(q, r), q == 0 || r == 0 || q == -r);
            if (distance == 0)
                return Ink.Ours;
            // The blast, a cell and its neighbours along the r axis, is tested before the range,
            // so it shows whatever the limits are; with 3 rings it centres on (0, -2).
            if (FamilyOf(type) == 4 && Distance(q, r + Math.Max(2, rings - 1)) <= 1)
                return Ink.Enemy;
            var reached =
                distance >= type.Range_min
                && distance <= type.Range_max
                && (inLine || attack is AttackType.Circle or AttackType.CircleAOE);
            return !reached ? Ink.Rule.Alpha(0.6)
                : attack == AttackType.LineDirection ? Ink.Enemy
                : Ink.Brass;
        }
    }

    /// <summary>
    /// Steps between a cell and the origin: (2, -1) gives (2 + 1 + 1) / 2 = 2.
    /// </summary>
    static int Distance(int q, int r) => (Math.Abs(q) + Math.Abs(r) + Math.Abs(q + r)) / 2;
}
