namespace HexFleet.Game.Tables.Goods;

/// <summary>A row of equip_type.csv: how all equipment of one type is aimed and what it does.</summary>
public sealed class EquipTypeTemplate
{
    public int Id;
    public int Range_min;
    public int Range_max;

    /// <summary>An <see cref="AttackType"/> value.</summary>
    public int Range_type;

    /// <summary>The picture of the range pattern.</summary>
    public int Icon;
    public string Name = "";

    /// <summary>The number of the damage rule.</summary>
    public int Statement;

    /// <summary>Which of the ship's bonuses applies: 1 gun, 2 torpedo, 3 air, 4 missile, 5 landing force.</summary>
    public int BonusType;

    /// <summary>A factor of the chance to hit.</summary>
    public float CV;

    /// <summary>Put before the number that floats over the target.</summary>
    public string Prefix = "";

    /// <summary>What it does and whom it can hit; see the tests below.</summary>
    public int WorkType;
    public string FireEffect = "";

    /// <summary>The effect of a hit that exceeds the target's defence.</summary>
    public string BreakEffect = "";
    public string NoBreakEffect = "";
    public string Sound = "";

    /// <summary>1 an air attack, 2 a nuclear strike.</summary>
    public int Airattack;

    public bool IsAntiSub => WorkType == 1;
    public bool IsTorpedo => WorkType == 2;
    public bool IsAntiSea => WorkType == 3;
    public bool IsBomb => WorkType == 4;
    public bool IsMarine => WorkType == 5;
    public bool IsNuclear => WorkType == 6;
    public bool IsSupply => WorkType == 7;
    public bool IsService => WorkType == 8;
    public bool IsSelfsave => WorkType == 9;
}
