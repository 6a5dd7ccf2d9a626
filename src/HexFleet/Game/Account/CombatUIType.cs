namespace HexFleet.Game.Account;

/// <summary>Which list the port's sortie button opens.</summary>
public enum CombatUIType
{
    CHAPTER,
    INSTANCE,
    TUTORIAL,
}
