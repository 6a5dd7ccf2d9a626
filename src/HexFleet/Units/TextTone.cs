namespace HexFleet.Units;

/// <summary>What a text floated over a ship tells, which its view turns into a colour.</summary>
public enum TextTone
{
    /// <summary>The ship lost hull: bad news over the player's ships, good over the enemy's.</summary>
    Harm,
    Miss,
    Experience,
    Repair,
    Supply,
    BuffGained,
    BuffLost,
}
