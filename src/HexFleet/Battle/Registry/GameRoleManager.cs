namespace HexFleet.Battle.Registry;

/// <summary>A registry without the questions that achievements ask. The game itself uses <see cref="CombatInfoManager"/>.</summary>
public sealed class GameRoleManager : RoleRegistry<GameRoleManager>;
