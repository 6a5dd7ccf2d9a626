/*
 * Passes game events on to the current IAnalyticsService, which is a SilentAnalytics until another
 * is assigned to Service. The service and the account name are static and held per run, so callers
 * need no instance. SetAccount starts the service and must come before SetLevel if the level is to
 * go under a named account. The component part only logs its life cycle and ends the service when
 * destroyed.
 */
using HexFleet.Shell.Settings;

namespace HexFleet.Shell.Analytics;

/// <summary>The game's only door to analytics. Placed in a scene, it also ends the service along with that scene.</summary>
public sealed class AnalyticsScript : Component
{
    static readonly RunLocal<IAnalyticsService> CurrentService = new(() => new SilentAnalytics());
    static readonly RunLocal<string> CurrentAccount = new(() => "");

    public static IAnalyticsService Service
    {
        get => CurrentService.Value;
        set => CurrentService.Value = value;
    }

    /// <summary>The account named to the service; empty before the login.</summary>
    public static string account => CurrentAccount.Value;

    /// <summary>Starts the service and names the account.</summary>
    public static void SetAccount(string accountName)
    {
        // Starts whichever service is set at this moment, so a replacement has to be assigned
        // before this call.
        Service.Start(BuildSettings.Current.AnalyticsAppId, BuildSettings.Current.AnalyticsChannel);
        Service.SetAccount(accountName);
        CurrentAccount.Value = accountName;
    }

    public static void SetLevel(int level) => Service.SetLevel(account, level);

    public static void OnMissionBegin(string missionId) => Service.MissionBegun(missionId);

    public static void OnMissionCompleted(string missionId) => Service.MissionCompleted(missionId);

    public static void OnMissionFailed(string missionId, string failedCause) =>
        Service.MissionFailed(missionId, failedCause);

    /// <summary>
    /// Reaches the service as an item gained, with the price in virtual currency.
    /// </summary>
    public static void OnPurchase(string item, int itemNumber, double priceInVirtualCurrency) =>
        Service.ItemGained(item, itemNumber, priceInVirtualCurrency);

    public static void OnUse(string item, int itemNumber) => Service.ItemUsed(item, itemNumber);

    protected override void Created() => ConsoleLog.Info("created");

    protected override void Shown() => ConsoleLog.Info("shown");

    protected override void Started() => ConsoleLog.Info("登录游戏！");

    protected override void Hidden() => ConsoleLog.Info("hidden");

    protected override void Destroyed()
    {
        // Ends the service but leaves it and the account name in place.
        Service.End();
        ConsoleLog.Info("destroyed");
    }
}
