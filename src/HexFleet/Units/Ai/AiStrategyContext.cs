using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Services;
using HexFleet.Units.Ai.Personalities;

namespace HexFleet.Units.Ai;

/// <summary>Finds the object that plays a personality. They hold no state, so all ships share them.</summary>
public sealed class AiStrategyContext : Singleton<AiStrategyContext>
{
    readonly List<IAiStrategy> allAiStrategies =
    [
        new FrankAi(),
        new WarmBloodAi(),
        new RuthlessAi(),
        new IntrepidAi(),
        new CautiousAi(),
        new FearlessAi(),
        new UnderstandAi(),
        new IncisiveAi(),
        new SophisticatedAi(),
        new ServiceAi(),
        new SupplyAi(),
        new TimidAi(),
        new TarrisonAi(),
    ];

    /// <returns>None for a value that no personality claims.</returns>
    public IAiStrategy? GetUnitByStrategyType(AiStrategyType type) =>
        allAiStrategies.Find(strategy => strategy.IsType(type));
}
