namespace HexFleet.Game.Tables.Effects;

/// <summary>The quantity that a passive effect changes.</summary>
public enum PropKey
{
    Nothing,
    Dodge,
    Shots,
    HitRate,
    ReduceHp,
    Move,
    AddAttack,
    AddAttackRound,
    Overawe,
    FearLess,
}
