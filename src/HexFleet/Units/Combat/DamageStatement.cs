namespace HexFleet.Units.Combat;

/// <summary>An equipment type's statement: the number of its damage formula and of its lines in the battle log.</summary>
public enum DamageStatement
{
    Gun = 1,
    HeavyGun,
    Torpedo,
    Ram,
    Missile,
    Bomb,
    Nuclear,
    Beam,
}
