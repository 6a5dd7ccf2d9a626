/*
 * Indexes Buff.csv by BuffID, so that a buff's id leads to its row.
 */
namespace HexFleet.Game.Tables.Effects;

/// <summary>The timed effects that battle puts on ships.</summary>
public sealed class BuffD : GameTable<BuffD>
{
    public readonly Dictionary<int, BuffTemplate> myBuffConfigs = [];

    public override void Init() => PostDaemonInit();

    public void PostDaemonInit()
    {
        // Emptied first, so a repeated load keeps no row that has left the file.
        myBuffConfigs.Clear();
        ReadInto(myBuffConfigs, "Buff.csv", row => row.BuffID);
    }

    public BuffTemplate? GetBuffertyTemplate(int id) => myBuffConfigs.GetValueOrDefault(id);
}
