namespace HexFleet.Shell.Analytics;

/// <summary>The analytics service that the game ships with: it keeps nothing and sends nothing anywhere.</summary>
public sealed class SilentAnalytics : IAnalyticsService
{
    public void Start(string appId, string channel) { }

    public void SetAccount(string account) { }

    public void SetLevel(string account, int level) { }

    public void MissionBegun(string missionId) { }

    public void MissionCompleted(string missionId) { }

    public void MissionFailed(string missionId, string cause) { }

    public void ItemGained(string item, int amount, double price) { }

    public void ItemUsed(string item, int amount) { }

    public void End() { }
}
