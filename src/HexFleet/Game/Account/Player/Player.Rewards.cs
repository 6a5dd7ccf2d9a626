using HexFleet.Data.Logging;
using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Services;

namespace HexFleet.Game.Account;

// Rewards, and the achievements and questionnaire that earn them.
public sealed partial class Player
{
    const string QuestionnairePack = "wenjuan";
    const float RewardNoticeSeconds = 2;

    /// <summary>The achievements reached.</summary>
    public List<int> completedAchievement = [];

    /// <summary>The achievements whose reward was taken.</summary>
    public List<int> completedAchievementBonus = [];
    public bool MyCompletedWenjuan1;

    /// <summary>Whether the questionnaire's reward was taken.</summary>
    public bool MyCompletedWenjuan2;

    /// <summary>Puts a drawn reward into the account: goods into the bag, a ship into a fleet or the reserve.</summary>
    public void BonusToBaggage(BonusData? bonusData, ItemGainSource itemGainSource)
    {
        if (bonusData is null || !IsKnown(bonusData))
            return;
        if (bonusData.IsShip)
        {
            AddRoleToBaggage(CreateRole(bonusData.id, level: bonusData.num));
            ReportGain(bonusData.id, bonusData.num, itemGainSource);
        }
        else
            Gain(bonusData.id, bonusData.num, itemGainSource);
    }

    /// <summary>Draws one reward from a pack, puts it into the account and tells the player what it was.</summary>
    /// <returns>False, with the reason logged, when the pack gave nothing.</returns>
    public bool GrantReward(string? packId, ItemGainSource reason)
    {
        if (BonusD.Instance.RandomBonus(packId, filter: true) is not { } bonus || !IsKnown(bonus))
            return false;
        BonusToBaggage(bonus, reason);
        SystemNotify.ShowNotify(
            bonus.IsShip ? $"获得 {bonus.Name}" : $"获得 {bonus.Name} × {bonus.num}",
            RewardNoticeSeconds
        );
        return true;
    }

    public bool IsCompletedAchievement(int classId) => completedAchievement.Contains(classId);

    public bool IsCompletedAchievementBonus(int classId) => completedAchievementBonus.Contains(classId);

    public void addCompletedAchievement(int classId)
    {
        if (AddOnce(completedAchievement, classId))
            OnAchieveUpdated.SafeInvokeEx();
    }

    /// <summary>Claims an achievement's reward. One that could not be given stays unclaimed.</summary>
    public void addCompletedAchievementBonus(int classId)
    {
        if (IsCompletedAchievementBonus(classId) || !AchievementBonus(classId))
            return;
        completedAchievementBonus.Add(classId);
        OnAchieveBonusUpdated.SafeInvokeEx();
    }

    /// <returns>Whether a reward was given.</returns>
    public bool AchievementBonus(int classId) =>
        GrantReward(AchievementD.Instance.GetAchievementTemplate(classId)?.Bouns, ItemGainSource.ACHIEVEMENT);

    /// <returns>Whether a reward was given.</returns>
    public bool WenJuanBonus() => GrantReward(QuestionnairePack, ItemGainSource.WENJUAN);

    /// <summary>Whether a reward of the present sub-chapter waits to be claimed.</summary>
    public bool HasAchieve() =>
        AchievementD
            .Instance.GetAchievementTemplateByChapter(MainChapter, SubChapter)
            .Exists(goal => IsCompletedAchievement(goal.ID) && !IsCompletedAchievementBonus(goal.ID));

    static bool IsKnown(BonusData bonus)
    {
        if (bonus.Name is null)
            LogUtils.Error("The reward {0} {1} has no table row.", bonus.type, bonus.id);
        return bonus.Name is not null;
    }
}
