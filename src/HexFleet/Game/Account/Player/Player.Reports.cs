/*
 * Turns the account's missions and stock changes into analytics calls, without altering the
 * account itself. Missions are keyed by kind and id, goods by class id and reason. The bag, reward
 * and transfer code reports through ReportGain and ReportSpending, which add a second entry under
 * TOTAL.
 */
using HexFleet.Data;
using HexFleet.Game.Goods;
using HexFleet.Shell.Analytics;

namespace HexFleet.Game.Account;

// What the account tells analytics: missions, and what was gained and spent.
public sealed partial class Player
{
    public void OnMissionEventBeging(int eventId)
    {
        // A completed event reports no new begin until ClearCompletedEvent drops it from the list.
        if (!IsCompletedEvent(eventId))
            AnalyticsScript.OnMissionBegin(EventMission(eventId));
    }

    /// <summary>
    /// Needs no check of its own: AddCompletedEvent calls it only when the event was newly added.
    /// </summary>
    public void OnMissionEventCompleted(int eventId) => AnalyticsScript.OnMissionCompleted(EventMission(eventId));

    public void OnMissionEventFailed(int eventId, string failedCause)
    {
        if (!IsCompletedEvent(eventId))
            AnalyticsScript.OnMissionFailed(EventMission(eventId), failedCause);
    }

    public void OnMissionBattleBeging(int battleId) => AnalyticsScript.OnMissionBegin(BattleMission(battleId));

    public void OnMissionBattleCompleted(int battleId) => AnalyticsScript.OnMissionCompleted(BattleMission(battleId));

    public void OnMissionBattleFailed(int battleId, string failedCause) =>
        AnalyticsScript.OnMissionFailed(BattleMission(battleId), failedCause);

    public void OnPurchase(ItemGainSource itemGainSource, int classId, int itemNumber, double priceInVirtualCurrency) =>
        AnalyticsScript.OnPurchase($"{classId}_{itemGainSource}", itemNumber, priceInVirtualCurrency);

    public void OnUse(int classId, ItemCostSource itemCostSource, int itemNumber) =>
        AnalyticsScript.OnUse($"{classId}_{itemCostSource}", itemNumber);

    /// <summary>
    /// The prefix keeps equal ids apart: event 7 is "event_7", battle 7 is "battle_7".
    /// </summary>
    static string EventMission(int eventId) => $"event_{eventId}";

    static string BattleMission(int battleId) => $"battle_{battleId}";

    static bool IsReported(int classId) =>
        classId
            is Const.MONEY_CLASS_ID
                or Const.OIL_CLASS_ID
                or Const.BOMB_CLASS_ID
                or Const.IRON_CLASS_ID
                or Const.ALUMINUM_CLASS_ID;

    /// <summary>
    /// Does not filter by class: Gain tests IsReported first, while new ships are reported
    /// directly.
    /// </summary>
    void ReportGain(int classId, int amount, ItemGainSource reason)
    {
        OnPurchase(reason, classId, amount, 0);
        OnPurchase(ItemGainSource.TOTAL, classId, amount, 0);
    }

    void ReportSpending(int classId, int amount, ItemCostSource reason)
    {
        if (!IsReported(classId))
            return;
        OnUse(classId, reason, amount);
        // A spending whose reason is already TOTAL would otherwise count twice under one key.
        if (reason != ItemCostSource.TOTAL)
            OnUse(classId, ItemCostSource.TOTAL, amount);
    }
}
