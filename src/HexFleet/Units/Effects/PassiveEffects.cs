using HexFleet.Game.Tables.Effects;

namespace HexFleet.Units.Effects;

static class PassiveEffects
{
    /// <summary>The rows of the given effect ids, leaving out any that the table lacks.</summary>
    public static List<PropTemplate> Rows(List<int>? ids) =>
        [.. (ids ?? []).Select(PropD.Instance.GetPropertyTemplate).OfType<PropTemplate>()];
}
