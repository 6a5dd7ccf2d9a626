using HexFleet.Battle.View;

namespace HexFleet.Battle.Cells;

/// <summary>The cell of both maps. It only records its marks; <see cref="CellMarksView"/> draws them.</summary>
public sealed class BattleHexagon : Hexagon
{
    public const int AttackIconCount = 32;

    /// <summary>Cells stand a little closer than their size, so that no seam shows between them.</summary>
    const float Spacing = 0.98f;

    /// <summary>From corner to corner and from edge to edge, in world units.</summary>
    public static readonly Vector2 Size = new(1.6f, 0.8f * MathF.Sqrt(3));

    /// <summary>The size by which cells are spaced.</summary>
    public static readonly Vector2 Pitch = Size * Spacing;

    public GroundType GroundType { get; set; }
    public string TerrainPicture { get; set; } = "";

    /// <summary>For ships that fly above the others. So far all take the cell itself.</summary>
    public bool IsSkyTaken { get; set; }
    public CellHighlight Highlight { get; private set; }

    /// <summary>The colour of a <see cref="CellHighlight.Painted"/> highlight.</summary>
    public Color Paint { get; private set; }

    /// <summary>Bit n is set while range icon n is shown.</summary>
    public uint AttackIcons { get; private set; }
    public bool ShowsBox { get; private set; }
    public bool ShowsAreaSupport { get; private set; }

    public bool IsMarked => Highlight != CellHighlight.None || AttackIcons != 0 || ShowsBox || ShowsAreaSupport;
    public bool IsWater => GroundType is GroundType.DeepWater or GroundType.ShallowWater;

    public override Vector2 GetCellDimensions() => Pitch;

    /// <summary>Lights the cell in any colour; a transparent one puts the light out.</summary>
    public void SetColor(Color color) =>
        (Highlight, Paint) = (color.A > 0 ? CellHighlight.Painted : CellHighlight.None, color);

    public override void MarkAsReachable() => Highlight = CellHighlight.Reachable;

    public override void MarkAsPath() => Highlight = CellHighlight.Path;

    public override void MarkAsHighlighted() => Highlight = CellHighlight.Highlighted;

    public override void MarkAsSkillCast() => Highlight = CellHighlight.SkillCast;

    public override void UnMark() => (Highlight, AttackIcons) = (CellHighlight.None, 0);

    public override void MarkAsAreaSupport(bool visible) => ShowsAreaSupport = visible;

    public override void MarkAsAttackable(int attackType)
    {
        if (attackType is >= 0 and < AttackIconCount)
            AttackIcons |= 1u << attackType;
    }

    public override void MarkBoxNum(int boxNum) => ShowsBox = boxNum > 0;
}
