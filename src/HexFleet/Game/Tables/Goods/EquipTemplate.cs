namespace HexFleet.Game.Tables.Goods;

/// <summary>A row of equip.csv.</summary>
public sealed class EquipTemplate : PropertyTemplate
{
    public MyEquipType EquipType;

    /// <summary>The equipment type: a row of equip_type.csv. A slot takes one type.</summary>
    public int Etype;
    public int Attack;

    /// <summary>Shots of one piece in each attack.</summary>
    public float Shots;

    /// <summary>The ammunition one piece spends in each attack.</summary>
    public int Cost;

    /// <summary>Of one piece, counted against the ship's load.</summary>
    public int Weight;

    /// <summary>Penetration.</summary>
    public int IV;

    /// <summary>Added by each piece.</summary>
    public int Hp;

    /// <summary>Added once a slot, like hit rate, dodge and move, and never by a weapon.</summary>
    public int Defend;
    public int Hitrate;
    public int Dodge;
    public int Intercept;

    /// <summary>Air control of each piece.</summary>
    public int Airctrl;

    /// <summary>Of each piece.</summary>
    public int Antiair;

    /// <summary>Ammunition capacity added by each piece.</summary>
    public int Ammo;

    /// <summary>0 not a weapon, 1 a weapon, 2 a ram.</summary>
    public int MainType;

    /// <summary>In money; -1 when it is not sold.</summary>
    public int Price;

    /// <summary>The first main chapter in which the shop sells it.</summary>
    public int MainChapter;
    public MyEquipQuality Quality;

    /// <summary>The chance in percent that a hit causes flooding (buff 100).</summary>
    public int RateBreakWater;

    /// <summary>The chance in percent that a hit damages weapons (buff 102).</summary>
    public int RateBreakCannon;

    /// <summary>The chance in percent that a hit damages instruments (buff 104).</summary>
    public int RateBreakMast;

    /// <summary>The chance in percent that a hit starts a fire (buff 101).</summary>
    public int RateBreakFire;

    /// <summary>The chance in percent that a hit damages steering (buff 103).</summary>
    public int RateBreak;
    public int Move;

    /// <summary>The size of the special effect.</summary>
    public int ExtraValue;
    public EquipExtraClass ExtraClass;

    /// <summary>Text: where it is found.</summary>
    public string EquipAccess = "";
    public string EquipDesc = "";

    public bool IsAttackEquip => MainType != 0;

    public bool IsSoldIn(int mainChapter) => Price != -1 && MainChapter <= mainChapter;
}
