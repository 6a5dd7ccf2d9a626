/*
 * Indexes recycle.csv by class id.
 */
namespace HexFleet.Game.Tables.Goods;

/// <summary>What recycling returns for each class id.</summary>
public sealed class RecycleD : GameTable<RecycleD>
{
    public readonly Dictionary<int, RecycleTemplate> myRecycleConfig = [];

    public override void Init() => PostDaemonInit();

    /// <summary>
    /// The old rows are cleared before the read, so a repeated id throws with just the rows ahead
    /// of it stored.
    /// </summary>
    public void PostDaemonInit() => ReadUniqueInto(myRecycleConfig, "recycle.csv", row => row.ClassId);

    public RecycleTemplate? GetRecycleTemplate(int classId) => myRecycleConfig.GetValueOrDefault(classId);
}
