/*
 * Receives what AnalyticsScript reports: Start comes right before SetAccount there, and End when
 * its component is destroyed.
 */
namespace HexFleet.Shell.Analytics;

/// <summary>A service that collects how the game is played.</summary>
public interface IAnalyticsService
{
    void Start(string appId, string channel);
    void SetAccount(string account);
    void SetLevel(string account, int level);
    void MissionBegun(string missionId);
    void MissionCompleted(string missionId);
    void MissionFailed(string missionId, string cause);
    void ItemGained(string item, int amount, double price);
    void ItemUsed(string item, int amount);
    void End();
}
