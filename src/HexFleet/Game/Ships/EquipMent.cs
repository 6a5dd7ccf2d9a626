using HexFleet.Data.Binary;
using HexFleet.Data.Logging;
using HexFleet.Data.Text;
using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Goods;

namespace HexFleet.Game.Ships;

/// <summary>The stack of equipment in one slot of a ship. A support strike fires one that has no ship.</summary>
public sealed class EquipMent : MySerializable
{
    /// <summary>Ships of this type fight at close quarters, whatever they carry.</summary>
    const int CloseQuartersType = 52;
    const int CloseQuartersRangeMin = 1;
    const int CloseQuartersRangeMax = 2;

    /// <summary>What each cell of added range adds to the ammunition spent by guns and torpedoes, in percent.</summary>
    const int AmmoPercentPerCell = 50;

    const int FloodingBuff = 100;
    const int FireBuff = 101;
    const int WeaponBuff = 102;
    const int SteeringBuff = 103;
    const int InstrumentsBuff = 104;

    public EquipMent(string equipId, int equipNum, int posInsex, Role? owner)
        : this(equipId.ToInt(), equipNum, posInsex, owner) { }

    public EquipMent(int classId, int equipNum, int posIndex, Role? owner)
    {
        if (PropertyD.Instance.CreatePropertyEntity<Equip>(classId, equipNum) is { } equip)
        {
            (Equip, EquipNum, PosIndex, Owner) = (equip, equipNum, posIndex, owner);
            return;
        }
        LogUtils.Error("创建装备错误，装备id = {0}", classId);
        Equip = new();
    }

    /// <summary>What the fitted pieces weigh together.</summary>
    public int Weight => Equip.Weight * Equip.Amount;

    /// <summary>Blank, with every value 0, unless <see cref="IsKnown"/>.</summary>
    public Equip Equip { get; set; }
    public int EquipNum { get; set; }
    public Role? Owner { get; }
    public int PosIndex { get; set; }

    /// <summary>What a newer build saved of the slot that this one has no field for, saved again as read.</summary>
    public Dictionary<string, string> UnreadFields { get; } = [];

    /// <summary>Counted, like <see cref="AttackTime"/>, within the ship's turn, for passive effects.</summary>
    public int AttackRound { get; set; }
    public int AttackTime { get; set; }

    /// <summary>False when the class id named no equipment. No ship fits such a stack.</summary>
    public bool IsKnown => Equip.IsInit;

    /// <summary>What the owner adds to this kind of weapon.</summary>
    (int Range, int Damage) OwnerBonus =>
        Owner is not { } ship
            ? default
            : (WeaponKind)Equip.BonusType switch
            {
                WeaponKind.Gun => (ship.RangeGun, ship.DamageGun),
                WeaponKind.Torpedo => (ship.RangeFish, ship.DamageFish),
                WeaponKind.Air => (ship.RangeAir, ship.DamageAir),
                WeaponKind.Missile => (ship.RangeMissile, ship.DamageMissile),
                WeaponKind.Marine => (ship.RangeMarine, ship.DamageMarine),
                _ => default,
            };

    /// <summary>The owner's bonus to the number of shots of this kind of weapon, in percent.</summary>
    public int OutputBonus =>
        Owner is not { } ship
            ? 0
            : (WeaponKind)Equip.BonusType switch
            {
                WeaponKind.Gun => ship.BonusCannon,
                WeaponKind.Torpedo => ship.BonusFish,
                WeaponKind.Air => ship.BonusCarrier,
                WeaponKind.Missile => ship.BonusMissile,
                WeaponKind.Marine => ship.BonusMarine,
                _ => 0,
            };

    bool IsCloseQuarters => Owner?.Rtype == CloseQuartersType;

    public int GetEquipRangeMax() => IsCloseQuarters ? CloseQuartersRangeMax : Equip.RangeMax + OwnerBonus.Range;

    public int GetEquipRangeMin() => IsCloseQuarters ? CloseQuartersRangeMin : Equip.RangeMin;

    public int GetEquipDamage() => Equip.Attack + OwnerBonus.Damage;

    public int GetEquipMentType() => Equip.Type;

    /// <summary>The ammunition that one firing spends. Every bonus that makes the weapon stronger makes it dearer.</summary>
    public int GetEquipMentAmmoCost()
    {
        var (range, damage) = OwnerBonus;
        var forRange = (WeaponKind)Equip.BonusType is WeaponKind.Gun or WeaponKind.Torpedo
            ? AmmoPercentPerCell * range
            : 0;
        return Equip.Cost * EquipNum * (100 + OutputBonus + damage + forRange) / 100;
    }

    /// <summary>Rolls once for the buff that a hit inflicts; 0 for none.</summary>
    public int AddDebuffID()
    {
        var row = Equip.EquipTemplate;
        ReadOnlySpan<(int Buff, int Chance)> chances =
        [
            (FloodingBuff, row.RateBreakWater),
            (FireBuff, row.RateBreakFire),
            (WeaponBuff, row.RateBreakCannon),
            (SteeringBuff, row.RateBreak),
            (InstrumentsBuff, row.RateBreakMast),
        ];
        var roll = Rng.Range(0, 100);
        foreach (var (buff, chance) in chances)
        {
            if (roll < chance)
                return buff;
            roll -= chance;
        }
        return 0;
    }

    public override void Serialize(MyBinaryWriter writer)
    {
        writer.Write(Equip);
        writer.Write(EquipNum);
    }

    public override void DeSerialize(MyBinaryReader reader)
    {
        // The body does not say which kind of stack it was, and only equipment is ever nested in another record.
        Equip = reader.ReadSerializable(() => new Equip()) ?? new();
        EquipNum = reader.ReadInt32();
    }
}
