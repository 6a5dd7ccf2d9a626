namespace HexFleet.Game.Tables.Goods;

/// <summary>The cells a weapon reaches: a ring or a ray; one target, everything in line, or a splash.</summary>
public enum AttackType
{
    Circle = 1,
    LinePoint,
    LineDirection,
    CircleAOE,
    LinePointAOE,
}
