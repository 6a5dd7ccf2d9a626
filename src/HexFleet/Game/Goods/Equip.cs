/*
 * Joins a stack of equipment to two table rows, its own and that of its type, and forwards their
 * values as read-only properties. Init must run first, because until then both rows are blank
 * objects and the properties give only their defaults. Nothing is copied or multiplied by Amount,
 * so a stack of five reports the Attack of one piece.
 */
using HexFleet.Game.Tables.Goods;

namespace HexFleet.Game.Goods;

/// <summary>A stack of equipment. Its values are those of one piece, and are explained on the two rows.</summary>
public sealed class Equip : PropertyEntity
{
    public EquipTemplate EquipTemplate { get; private set; } = new();
    public EquipTypeTemplate TypeTemplate { get; private set; } = new();

    public int RangeMin => TypeTemplate.Range_min;
    public int RangeMax => TypeTemplate.Range_max;
    public int RangeType => TypeTemplate.Range_type;
    /// <summary>
    /// Comes from the type's row, whereas the inherited Icon is taken from the equipment's own row.
    /// </summary>
    public int RangeIcon => TypeTemplate.Icon;
    public int Statement => TypeTemplate.Statement;
    public int BonusType => TypeTemplate.BonusType;
    public float CV => TypeTemplate.CV;
    public string EquipTypeName => TypeTemplate.Name;
    public int Airattack => TypeTemplate.Airattack;

    public int Type => EquipTemplate.Etype;
    public int MainType => EquipTemplate.MainType;
    public int IV => EquipTemplate.IV;
    public int Attack => EquipTemplate.Attack;
    public float Shots => EquipTemplate.Shots;
    public int Cost => EquipTemplate.Cost;
    public int Weight => EquipTemplate.Weight;
    public MyEquipQuality Quality => EquipTemplate.Quality;
    public int Hp => EquipTemplate.Hp;
    public int Airctrl => EquipTemplate.Airctrl;
    public int Antiair => EquipTemplate.Antiair;
    public int Ammo => EquipTemplate.Ammo;
    public int Intercept => EquipTemplate.Intercept;
    public int Move => EquipTemplate.Move;
    public int ExtraValue => EquipTemplate.ExtraValue;
    public EquipExtraClass ExtraClass => EquipTemplate.ExtraClass;
    public string EquipAccess => EquipTemplate.EquipAccess;
    public string EquipDesc => EquipTemplate.EquipDesc;

    /// <summary>
    /// The cast is unchecked, so a number without a named AttackType passes through.
    /// </summary>
    public AttackType GetAttackType() => (AttackType)RangeType;

    public override void Init()
    {
        base.Init();
        EquipTemplate = AdoptRow<EquipTemplate>();
        // Type reads EquipTemplate, so that row must be adopted first. If this throws, IsInit,
        // Name and Icon are already set.
        TypeTemplate =
            PropertyD.Instance.GetEquipTypeTemplate(Type)
            ?? throw new KeyNotFoundException($"Equipment {ClassId} is of the unknown type {Type}.");
    }
}
