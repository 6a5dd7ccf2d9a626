namespace HexFleet.Game.Tables.Effects;

/// <summary>A row of Buff.csv: a timed effect on a ship.</summary>
public sealed class BuffTemplate
{
    public int BuffID;
    public string Icon = "";
    public string Name = "";

    /// <summary>The passive effects (rows of prop.csv) that act while it lasts.</summary>
    public List<int> PropList = [];

    /// <summary>In the ship's turns; below 0 it lasts until a roll removes it.</summary>
    public int Duration;

    /// <summary>The chance of that roll each turn, from 0 to 1.</summary>
    public float RemoveRate;
}
