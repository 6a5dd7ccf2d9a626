namespace HexFleet.Game.Tables.Effects;

/// <summary>Which ships a passive effect reaches, seen from the ship that carries it.</summary>
public enum ApplyTarget
{
    Self,
    Friend,
    BothSide,
    Enemy,
}
