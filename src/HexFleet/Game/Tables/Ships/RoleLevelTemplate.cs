namespace HexFleet.Game.Tables.Ships;

/// <summary>A row of role_level.csv.</summary>
public sealed class RoleLevelTemplate
{
    public int Level;

    /// <summary>The experience a ship of this level must exceed to rise.</summary>
    public int NeedExp;
}
