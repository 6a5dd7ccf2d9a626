namespace HexFleet.Game.Tables.Rewards;

/// <summary>A kind of reward. <see cref="EType"/> and <see cref="RType"/> are random equipment or ships of one type.</summary>
public enum BonusType
{
    Item,
    EType,
    Equip,
    RType,
    Role,
}
