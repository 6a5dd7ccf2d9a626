namespace HexFleet.Dev;

/// <summary>
/// What the account earned and spent of each resource, as the game tells its analytics service. The player never reads it;
/// the campaign's report does.
/// </summary>
public sealed class Ledger : IAnalyticsService
{
    const string Total = "_TOTAL";

    public Dictionary<int, long> Earned { get; } = [];
    public Dictionary<int, long> Spent { get; } = [];

    public void ItemGained(string item, int amount, double price) => Count(Earned, item, amount);

    public void ItemUsed(string item, int amount) => Count(Spent, item, amount);

    static void Count(Dictionary<int, long> book, string item, int amount)
    {
        if (item.EndsWith(Total, StringComparison.Ordinal) && int.TryParse(item[..^Total.Length], out int classId))
            book[classId] = book.GetValueOrDefault(classId) + amount;
    }

    public void Start(string appId, string channel) { }

    public void SetAccount(string account) { }

    public void SetLevel(string account, int level) { }

    public void MissionBegun(string missionId) { }

    public void MissionCompleted(string missionId) { }

    public void MissionFailed(string missionId, string cause) { }

    public void End() { }
}
