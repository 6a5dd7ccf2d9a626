namespace HexFleet.Units.Combat;

/// <summary>How a ship was sunk. There is no attacker when a buff or the support strike did it.</summary>
public sealed class AttackEventArgs(Unit? attacker, Unit defender, int damage) : EventArgs
{
    public Unit? Attacker { get; } = attacker;
    public Unit Defender { get; } = defender;
    public int Damage { get; } = damage;
}
