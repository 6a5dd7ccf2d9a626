using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves.Records;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Services;
using HexFleet.Units.Effects;

namespace HexFleet.Game.Ships;

// The equipment slots. Each takes one type of equipment and a fixed number of pieces.
public sealed partial class Role
{
    public const int SlotCount = 7;

    /// <summary>The equipment type that each slot takes.</summary>
    public List<int> equipTypes { get; } = [];

    /// <summary>The class id that each slot was built with; 0 for none.</summary>
    public List<int> equipIds { get; } = [];

    /// <summary>The number of pieces that fill each slot.</summary>
    public List<int> equipNums { get; } = [];

    /// <summary>What is fitted now, by slot. An empty slot has no key.</summary>
    public Dictionary<int, EquipMent> myEquipMents { get; private set; } = [];

    /// <summary>The filled slots, lowest first.</summary>
    public IEnumerable<EquipMent> FittedEquipment
    {
        get
        {
            for (var index = 0; index < SlotCount; index++)
            {
                if (myEquipMents.TryGetValue(index, out var fitted))
                    yield return fitted;
            }
        }
    }

    /// <summary>Fills a slot without touching the bag; <see cref="Player.DoEquip"/> does both.</summary>
    public void AddEquipment(string equip_id, int equip_num, int index)
    {
        Fit(new EquipMent(equip_id, equip_num, index, this));
        RefreshEquipAttri();
        OnEquipUpdated.SafeInvokeEx();
    }

    public void RemoveEquipment(int index)
    {
        if (!myEquipMents.Remove(index))
            return;
        RefreshEquipAttri();
        OnEquipUpdated.SafeInvokeEx();
    }

    /// <summary>Takes over a whole fit, silently.</summary>
    public void SetEquipment(Dictionary<int, EquipMent> equipMents)
    {
        myEquipMents = equipMents;
        RefreshEquipAttri();
    }

    /// <summary>Gives up the hit points and ammunition that the present fit has no room for.</summary>
    public void TrimToCapacity()
    {
        Hp = Math.Min(Hp, MaxHp);
        RemainderAmmo = Math.Min(RemainderAmmo, Ammo);
    }

    /// <summary>The spare load when the save was read, which an unread fitting of unknown weight may need on its return.</summary>
    int spareLoadForUnreadFit;

    /// <summary>
    /// As <see cref="TrimToCapacity"/>, but gives what the ship held beyond her capacity without the fittings that the
    /// tables have lost: the hit points and ammunition that they add to her maximum, for the save to keep for their
    /// return.
    /// </summary>
    public (int Hp, int Ammo) HoldForUnreadFit()
    {
        var held = (Math.Max(0, Hp - MaxHp), Math.Max(0, RemainderAmmo - Ammo));
        spareLoadForUnreadFit = Math.Max(0, Load - FittedWeight(exceptSlot: -1));
        TrimToCapacity();
        return held;
    }

    /// <summary>Whether the ship takes this type in any slot, and the stack fills this one without overloading it.</summary>
    public bool CanEquip(Equip equip, int index) =>
        equipTypes.Contains(equip.Type) && !IsAmountLess(equip, index) && !IsOverweight(equip, index);

    public bool IsAmountLess(Equip equip, int index) => equip.Amount < equipNums[index];

    public bool IsOverweight(Equip equip, int index) => FittedWeight(index) + equip.Weight * equipNums[index] > Load;

    /// <summary>What the slots but one weigh, with the fittings that the tables have lost, as the overload check has it.</summary>
    public int WeightBesides(int slot) => FittedWeight(slot);

    /// <summary>What a slot's fitting weighs, known or not: one that the tables have lost counts as the check has it.</summary>
    public int WeightIn(int slot) =>
        myEquipMents.TryGetValue(slot, out var fitted) ? fitted.Weight
        : UnreadFit.TryGetValue(slot, out var unread) ? UnreadWeight(unread)
        : 0;

    /// <summary>Whether the slot holds a fitting that the tables have lost, and no other.</summary>
    public bool HoldsUnreadFit(int slot) => !myEquipMents.ContainsKey(slot) && UnreadFit.ContainsKey(slot);

    /// <summary>
    /// What the other slots weigh, with the fittings that the tables have lost in slots that the ship has: they come
    /// back to it, which must not be over its load then. One saved without its weight is given all the load that was
    /// spare.
    /// </summary>
    int FittedWeight(int exceptSlot) =>
        myEquipMents.Where(slot => slot.Key != exceptSlot).Sum(slot => slot.Value.Weight)
        + UnreadFit
            .Where(slot => slot.Key != exceptSlot && slot.Key >= 0 && slot.Key < equipTypes.Count)
            .Where(slot => !myEquipMents.ContainsKey(slot.Key))
            .Sum(slot => UnreadWeight(slot.Value));

    int UnreadWeight(MySaveEquipInfo unread) => unread.Weight > 0 ? unread.Weight : spareLoadForUnreadFit;

    public bool IsSame(Equip equip, int index) => myEquipMents.GetValueOrDefault(index)?.Equip.ClassId == equip.ClassId;

    /// <summary>The damage of the first filled slot, by which the computer compares ships.</summary>
    public int GetAttack() => FittedEquipment.FirstOrDefault()?.GetEquipDamage() ?? 0;

    public float GetShots() => FittedEquipment.FirstOrDefault() is { } weapon ? PropHandler.GetShots(weapon) : 0;

    /// <summary>The longest range of anything fitted, without the ship's bonuses.</summary>
    public int GetAttackRange() => myEquipMents.Values.Select(slot => slot.Equip.RangeMax).Append(0).Max();

    public bool HasAntiSub() => HasSlotFor(type => type.IsAntiSub);

    public bool IsAntiSea() => HasSlotFor(type => type.IsAntiSea);

    public bool HasService() => HasSlotFor(type => type.IsService);

    public bool HasSupply() => HasSlotFor(type => type.IsSupply);

    /// <summary>Goes by what the slots take, filled or not.</summary>
    bool HasSlotFor(Func<EquipTypeTemplate, bool> work) =>
        equipTypes.Exists(id => PropertyD.Instance.GetEquipTypeTemplate(id) is { } type && work(type));

    void BuildSlots()
    {
        foreach (var (index, slot) in RoleTemplate.EquipGroup.Index())
        {
            var (type, classId, count) = (slot[0], slot[1], slot[2]);
            equipTypes.Add(type);
            equipIds.Add(classId);
            equipNums.Add(count);
            if (classId != 0)
                Fit(new EquipMent(classId, count, index, this));
        }
        RefreshEquipAttri();
    }

    void Fit(EquipMent fitted)
    {
        if (fitted.IsKnown)
            myEquipMents[fitted.PosIndex] = fitted;
    }
}
