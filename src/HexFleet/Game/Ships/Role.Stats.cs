using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Effects;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Units.Effects;
using static HexFleet.Game.Tables.Goods.EquipExtraClass;

namespace HexFleet.Game.Ships;

// The values a ship fights with: its hull's and its type's, plus what equipment and passive effects add.
public sealed partial class Role
{
    const int RamMainType = 2;
    const int FirstEscortCraftType = 96;
    const int FirstHolyClass = 9222;
    const int LastHolyClass = 9225;
    const int CarrierBonusOfLongRangeSlot = 50;
    const int MarineRangeOfMarineSlot = 2;

    /// <summary>The anti-air value at which the curve behind <see cref="AARate"/> is half-way up.</summary>
    const int AntiairMidpoint = 5000;

    int ammo;
    int equipAddDefend;
    int equipAddHitrate;
    int equipAddDodge;
    int equipAddMove;

    public int BasicHp { get; set; }
    public int BasicHitRate { get; set; }
    public int BasicDodge { get; set; }
    public int defend { get; set; }
    public int stealth { get; set; }
    public int fuelCost { get; set; }
    public int move { get; set; }

    public int Bays => typeRow.Bays;
    public int LevelAddHitRate => typeRow.Hitrate;
    public int LevelAddDodge => typeRow.Dodge;
    public int Cannon => typeRow.Cannon;
    public int Fish => typeRow.Fish;
    public int Carrier => typeRow.Carrier;
    public int Atrop => typeRow.Atrop;
    public int Flagship => typeRow.Flagship;
    public int Depth => typeRow.Depth;

    public int MaxHp => BasicHp + GetequipAddHpMax();
    public int Defend => defend + equipAddDefend;
    public int HitRate => WithEffects(PropKey.HitRate, BasicHitRate + Level * LevelAddHitRate + equipAddHitrate);
    public int Dodge => WithEffects(PropKey.Dodge, BasicDodge + Level * LevelAddDodge + equipAddDodge);
    public int Move => move + equipAddMove + (int)PropHandler.GetPropAddNum(PropKey.Move);
    public int Stealth => stealth + GetStealth();
    public int Load => RoleTemplate.Load + GetequipAddLoadMax();

    /// <summary>The capacity; <see cref="RemainderAmmo"/> is what is on board.</summary>
    public int Ammo => ammo + GetequipAddAmmoMax();

    /// <summary>Fuel for each sea-map cell sailed.</summary>
    public int FuelCost => Raised(fuelCost, GetFuelCost());

    /// <summary>Air control.</summary>
    public int ShipActrl => GetShipActrl();
    public int Antiair => GetAntiair();

    /// <summary>The anti-air value as a percentage that nears 100 without reaching it.</summary>
    public int AARate => GetAARate();

    /// <summary>The force of the ship's ram; 0 without one.</summary>
    public int Impact => GetImpact();
    public int Intercept => GetIntercept();
    public int Interfere => GetShipInterfere();
    public int Command => GetShipCommand();
    public int Ballistic => GetBallistic();
    public int Antimissile => GetAntimissile();

    /// <summary>Protection against torpedoes, in percent.</summary>
    public int BonusAtrop => Atrop + GetAtrop();
    public int BonusCannon => Cannon + GetBonusCannon();
    public int BonusFish => Fish + GetBonusFish();
    public int BonusCarrier => Carrier + GetBonusCarrier();
    public int BonusMissile => GetBonusMissile();
    public int BonusMarine => GetBonusMarine();
    public int BonusAntiair => GetBonusAntiair();
    public int BonusFlagship => Flagship;

    public int RangeAir => GetRangeAir();
    public int RangeGun => GetRangeGun();
    public int RangeFish => GetRangeFish();
    public int RangeMissile => GetRangeMissile();
    public int RangeMarine => GetRangeMarine();

    public int DamageAir => GetDamageAir();
    public int DamageGun => GetDamageGun();
    public int DamageFish => GetDamageFish();
    public int DamageMissile => GetDamageMissile();
    public int DamageMarine => GetDamageMarine();

    /// <summary>The icon of the escort craft sailing with the ship; 0 for none.</summary>
    public int Escortship => GetEscortship();

    /// <summary>The icon of the special equipment on board; 0 for none.</summary>
    public int Holyequip => GetHolyequip();

    public int GetequipAddHpMax() => SumOfPieces(equip => equip.Hp);

    public int GetequipAddAmmoMax() => SumOfPieces(equip => equip.Ammo);

    public int GetequipAddLoadMax() => SumOfPieces(equip => ExtraOf(equip, LOAD));

    public int GetBallistic() => SumOfPieces(equip => ExtraOf(equip, BALLISTIC));

    public int GetAntimissile() => SumOfPieces(equip => ExtraOf(equip, ANTIMISSILE));

    public int GetIntercept() => myEquipMents.Values.Sum(slot => slot.Equip.Intercept);

    public int GetStealth() => Extra(STEALTH);

    public int GetAtrop() => Extra(ANTITROP);

    public int GetShipInterfere() => Extra(INTERFERE);

    public int GetShipCommand() => Raised(Extra(COMMAND), Flagship);

    /// <summary>What equipment changes the fuel cost by, in percent.</summary>
    public int GetFuelCost() => Extra(FUELCOST);

    public int GetBonusCannon() => Extra(CANNON);

    public int GetBonusFish() => Extra(FISH);

    public int GetBonusCarrier() => Extra(CARRIER) + CarrierBonusOfLongRangeSlot * SlotsWith(RANGEAIR);

    public int GetBonusMissile() => Extra(MISSILE);

    public int GetBonusMarine() => Extra(MARINE);

    public int GetBonusAntiair() => Extra(AIRDEFEND);

    public int GetRangeAir() => Extra(RANGEAIR);

    public int GetRangeGun() => Extra(RANGEGUN);

    public int GetRangeFish() => Extra(RANGEFISH);

    public int GetRangeMissile() => Extra(RANGEMISSILE);

    public int GetRangeMarine() => Extra(RANGEMARINE) + MarineRangeOfMarineSlot * SlotsWith(MARINE);

    public int GetDamageAir() => Extra(DAMAGEAIR);

    public int GetDamageGun() => Extra(DAMAGEGUN);

    public int GetDamageFish() => Extra(DAMAGEFISH);

    public int GetDamageMissile() => Extra(DAMAGEMISSILE);

    public int GetDamageMarine() => Extra(DAMAGEMARINE);

    public int GetShipActrl() => Raised(SumOfPieces(equip => equip.Airctrl), BonusCarrier);

    /// <summary>The ship's own guns, plus a fifth of its air control.</summary>
    public int GetAntiair() => Raised(SumOfPieces(equip => equip.Antiair), BonusAntiair) + GetShipActrl() / 5;

    public int GetAARate()
    {
        long antiair = GetAntiair();
        return (int)Math.Sqrt(antiair * 100 * 100 / Math.Max(1, antiair + AntiairMidpoint));
    }

    // Widened: a heavy, fast ship with a strong ram passes 32 bits before the division.
    public int GetImpact() =>
        LastFitted(equip => equip.MainType == RamMainType) is { } ram
            ? (int)((long)Move * MaxHp * ram.Attack / 100)
            : 0;

    public int GetEscortship() => LastFitted(equip => equip.Type >= FirstEscortCraftType)?.Icon ?? 0;

    public int GetHolyequip() =>
        LastFitted(equip => equip.ClassId is >= FirstHolyClass and <= LastHolyClass)?.Icon ?? 0;

    /// <summary>Recomputes defence, hit rate, dodge and move, which count once a slot and never for a weapon.</summary>
    public void RefreshEquipAttri()
    {
        var gear = myEquipMents
            .Values.Select(slot => slot.Equip.EquipTemplate)
            .Where(row => !row.IsAttackEquip)
            .ToList();
        equipAddDefend = gear.Sum(row => row.Defend);
        equipAddHitrate = gear.Sum(row => row.Hitrate);
        equipAddDodge = gear.Sum(row => row.Dodge);
        equipAddMove = gear.Sum(row => row.Move);
    }

    static int Raised(int value, int percent) => value * (100 + percent) / 100;

    static int ExtraOf(Equip equip, EquipExtraClass kind) => equip.ExtraClass == kind ? equip.ExtraValue : 0;

    int WithEffects(PropKey key, int value) =>
        (int)((value + PropHandler.GetPropAddNum(key)) * (PropHandler.GetPropMulNum(key) + 1));

    /// <summary>A special effect, counted once a slot however many pieces it holds.</summary>
    int Extra(EquipExtraClass kind) => SumOfSlots(kind, static (slot, kind) => ExtraOf(slot.Equip, kind));

    int SlotsWith(EquipExtraClass kind) =>
        SumOfSlots(kind, static (slot, kind) => slot.Equip.ExtraClass == kind ? 1 : 0);

    int SumOfPieces(Func<Equip, int> ofPiece) =>
        SumOfSlots(ofPiece, static (slot, ofPiece) => ofPiece(slot.Equip) * slot.EquipNum);

    // The computer commander reads these values by the thousand in a turn, so summing allocates nothing.
    int SumOfSlots<TState>(TState state, Func<EquipMent, TState, int> ofSlot)
    {
        var sum = 0;
        foreach (var slot in myEquipMents.Values)
            sum += ofSlot(slot, state);
        return sum;
    }

    Equip? LastFitted(Func<Equip, bool> matches) => FittedEquipment.Select(slot => slot.Equip).LastOrDefault(matches);
}
