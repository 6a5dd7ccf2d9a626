using HexFleet.Data.Collections;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Game.Tables.Rewards;

/// <summary>The reward packs. Every reward in the game is one weighted draw from a pack.</summary>
public sealed class BonusD : GameTable<BonusD>
{
    const int MostDraws = 100;

    public readonly Dictionary<int, BonusTemplate> myBonusConfig = [];

    readonly RandomSelect randomSelect = new();

    /// <summary>The rows of each pack, in file order.</summary>
    public Dictionary<string, List<BonusTemplate>> myBonusInfo { get; private set; } = [];

    public override void Init() => PostDaemonInit();

    public void PostDaemonInit()
    {
        RegisterEnum<BonusType>();
        ReadUniqueInto(myBonusConfig, "bonus.csv", row => row.Id);
        myBonusInfo = myBonusConfig
            .Values.GroupBy(row => row.PackId)
            .ToDictionary(pack => pack.Key, pack => pack.ToList());
    }

    public BonusTemplate? GetBonusTemplate(int id) => myBonusConfig.GetValueOrDefault(id);

    /// <summary>One draw from a pack; null, and logged, when there is no such pack.</summary>
    public BonusData? RandomGetBouns(string? packId)
    {
        if (string.IsNullOrEmpty(packId) || !myBonusInfo.TryGetValue(packId, out var pack))
        {
            LogUtils.Error("没有对应的奖励 name = " + packId);
            return null;
        }
        var drawn = randomSelect.GetRandomItem(pack, row => row.Weight);
        return new BonusData
        {
            type = drawn.Type,
            num = DrawAmount(drawn),
            id = DrawId(drawn),
        };
    }

    /// <summary>A draw that, with <paramref name="filter"/> on, tries to avoid ships the account already owns.</summary>
    public BonusData? RandomBonus(string? packId, bool filter)
    {
        BonusData? bonus = null;
        for (var draws = 0; draws < MostDraws; draws++)
        {
            bonus = RandomGetBouns(packId);
            if (!filter || bonus is not { IsShip: true } || !Global.Player.IsOwnRole(bonus.id))
                return bonus;
        }
        LogUtils.Error("无法随机到合适的奖励");
        return bonus;
    }

    static int DrawAmount(BonusTemplate row) =>
        row.Min <= row.Max
            ? Rng.Range(row.Min, row.Max)
            : throw new InvalidDataException($"Reward {row.Id} has its Min above its Max.");

    static int DrawId(BonusTemplate row) =>
        row.Type switch
        {
            BonusType.EType => PropertyD.Instance.GetSameTypePropertyGroup(row.Bonusid).PickRandom().ClassID,
            BonusType.RType => RoleDataD.Instance.GetSameTypeRoleTemplate(row.Bonusid).PickRandom().ClassID,
            _ => row.Bonusid,
        };
}
