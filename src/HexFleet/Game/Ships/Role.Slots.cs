using HexFleet.Game.Account;
using HexFleet.Game.Goods;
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

    /// <summary>Whether the ship takes this type in any slot, and the stack fills this one without overloading it.</summary>
    public bool CanEquip(Equip equip, int index) =>
        equipTypes.Contains(equip.Type) && !IsAmountLess(equip, index) && !IsOverweight(equip, index);

    public bool IsAmountLess(Equip equip, int index) => equip.Amount < equipNums[index];

    public bool IsOverweight(Equip equip, int index)
    {
        var otherSlots = myEquipMents
            .Where(slot => slot.Key != index)
            .Sum(slot => slot.Value.Equip.Weight * slot.Value.Equip.Amount);
        return otherSlots + equip.Weight * equipNums[index] > Load;
    }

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
