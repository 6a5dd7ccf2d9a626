namespace HexFleet.Game.Tables.Ships;

/// <summary>The personality by which the computer plays a ship.</summary>
public enum AiStrategyType
{
    Frank = 1,
    WarmBlood,
    Ruthless,
    Intrepid,
    Cautious,
    Fearless,
    Understand,
    Incisive,
    Sophisticated,
    Service,
    Supply,
    Timid,
    Tarrison,
}
