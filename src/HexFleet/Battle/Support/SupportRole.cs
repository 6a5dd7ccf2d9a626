using HexFleet.Data.Text;
using HexFleet.Game.Ships;
using HexFleet.Shell.Settings;
using HexFleet.Units;
using HexFleet.Units.Combat;

namespace HexFleet.Battle.Support;

/// <summary>Artillery off the map that can strike once in a battle: a row of the support table.</summary>
public sealed class SupportRole
{
    const int WeaponSlot = 1;

    /// <summary>The anti-air strength that halves an air strike's hit rate.</summary>
    const float HalvingAntiair = 50;
    const float LeastAirShare = 0.1f;

    /// <exception cref="KeyNotFoundException">The table has no such row.</exception>
    public SupportRole(string id)
    {
        var row =
            DataManager.getInstance().Support_Role_Table[id]
            ?? throw new KeyNotFoundException($"The support table has no row {id}.");
        Name = row["name"];
        Icon = row["icon"];
        Hp = row["hp"].ToInt();
        HitRate = row["hitrate"].ToInt();
        Defend = row["defend"].ToInt();
        Dodge = row["dodge"].ToInt();
        CastEffect = row["cast_effect"];
        EquipMent = new(row["eid"], row["enum"].ToInt(), WeaponSlot, null);
    }

    public string Name { get; }
    public string Icon { get; }
    public int Hp { get; }
    public int HitRate { get; }
    public int Defend { get; }
    public int Dodge { get; }
    public string CastEffect { get; }
    public EquipMent EquipMent { get; }
    public bool HasCast { get; set; }

    // The rest of what describes a ship. Artillery on shore has none of it, so the table has no such columns.
    public string TypeName { get; init; } = "";
    public int Move { get; init; }
    public int Bays { get; init; }
    public int LevelAddHitRate { get; init; }
    public int LevelAddDodge { get; init; }
    public int Depth { get; init; }
    public int Load { get; init; }
    public bool IsSub { get; init; }

    /// <summary>The strike covers the cells nearer than this to its centre.</summary>
    public int GetAttackRange() => EquipMent.Equip.RangeMax;

    public float HitRateAgainst(Unit enemy)
    {
        var contest = HitRate + enemy.Dodge;
        var rate = contest > 0 ? (float)HitRate / contest : 1;
        return EquipMent.IsAirAttack
            ? rate * Math.Max(LeastAirShare, HalvingAntiair / (enemy.Role.GetAntiair() + HalvingAntiair))
            : rate;
    }
}
