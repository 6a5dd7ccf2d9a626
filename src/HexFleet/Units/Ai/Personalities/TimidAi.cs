using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Shoots at whatever is in range, once its commander has taken it as far from the enemy as it can get.</summary>
public sealed class TimidAi() : AiStrategy(AiStrategyType.Timid, AnyOf);
