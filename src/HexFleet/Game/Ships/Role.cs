using HexFleet.Data.Binary;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Saves.Records;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Services;
using HexFleet.Units;
using HexFleet.Units.Effects;

namespace HexFleet.Game.Ships;

/// <summary>One ship: the account's own, or an enemy or ally for the length of a battle.</summary>
public sealed partial class Role : MySerializable
{
    /// <summary>The <see cref="routeId"/> of a ship that sails no route.</summary>
    public const int NoRoute = -1;

    const string LevelUpSound = "battle_levelup";
    const int LevelUpVoices = 3;

    // The save records copy these four by name.
    public int Id;
    public string Name;
    public int Exp;
    public int routeId = NoRoute;

    readonly RoleTypeTemplate typeRow;
    int level;
    int _hp;
    int _remainderAmmo;
    AiStrategyType aiType;

    /// <summary>Builds a ship with its first fit. What that fit adds to hit points and ammunition starts unfilled.</summary>
    /// <exception cref="KeyNotFoundException">The ship or its type has no row.</exception>
    public Role(RoleCreateInfo info)
    {
        (Id, Level, Exp) = info;
        var row = RoleTemplate =
            RoleDataD.Instance.GetRoleTemplate(Id) ?? throw new KeyNotFoundException($"Ship {Id} has no row.");
        typeRow = RoleDataD.Instance.GetRoleTypeTemplate(this);
        Name = row.Name;
        (BasicHp, BasicHitRate, BasicDodge) = (row.Hp, row.Hitrate, row.Dodge);
        (defend, stealth, fuelCost, ammo) = (row.Defend, row.Stealth, row.FuelCost, row.Ammo);
        (move, DestoryExp) = (typeRow.Move, row.Exp);
        (Hp, RemainderAmmo) = (BasicHp, ammo);
        aiType = (AiStrategyType)row.AiIndex.PickRandom();
        foreach (var skill in row.SkillIds)
            SkillsDic[skill] = 1;
        BuildSlots();
        PropHandler = new PropHandler(this);
        BuffContainer = new BuffContainer(this);
    }

    public event Action? OnEquipUpdated;
    public event Action? OnHpUpdated;
    public event Action? OnAmmoUpdated;
    public event Action? OnAiTypeUpdated;
    public event Action? OnNameUpdated;

    /// <summary>The account that took the ship in; null for enemies, lent ships and previews.</summary>
    public Player? myPlayer { get; set; }

    /// <summary>The unit that stands for the ship in the running battle.</summary>
    public Unit? CombatUnit
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The side the ship fights for; the player's outside a battle.</summary>
    public int Commander => CombatUnit?.CommanderNumber ?? 0;

    public bool KillEnemyInTurn { get; set; }

    /// <summary>Saved fittings, by slot, that the tables no longer know: unseen in play and saved again as read.</summary>
    public Dictionary<int, MySaveEquipInfo> UnreadFit { get; } = [];

    /// <summary>What a newer build saved of the ship that this one has no field for, saved again as read.</summary>
    public Dictionary<string, string> UnreadFields { get; } = [];

    /// <summary>
    /// The level that the save gave above the tables' top, where play holds the ship at the top: saves write it back, as
    /// a ship at the top level rises no further.
    /// </summary>
    public int? LevelAboveTop { get; set; }

    /// <summary>The level of each skill, by skill id.</summary>
    public Dictionary<int, int> SkillsDic { get; } = [];
    public PropHandler PropHandler { get; set; }
    public BuffContainer BuffContainer { get; }

    public RoleTemplate RoleTemplate { get; }
    public string Icon => $"{RoleTemplate.Icon}";
    public int Model => RoleTemplate.Model;
    public MyRoleNation Nation => RoleTemplate.Nation;
    public MyRoleRare Rare => RoleTemplate.Rare;
    public int MainChapter => RoleTemplate.MainChapter;
    public int Rtype => RoleTemplate.Rtype;

    /// <summary>The experience given for sinking this ship.</summary>
    public int DestoryExp { get; set; }

    public string TypeName => typeRow.Name;
    public MoveType MoveType => typeRow.MoveType;
    public TeamType TeamType => typeRow.MyTeamtype;
    public bool IsSub => typeRow.Sub == 1;
    public bool IsLand => typeRow.Sub == 2;
    public bool IsAir => typeRow.Sub == 3;

    /// <summary>Never below 1.</summary>
    public int Level
    {
        get => level;
        set => level = Math.Max(1, value);
    }

    /// <summary>Never below 0. Whoever raises it keeps it within <see cref="MaxHp"/>.</summary>
    public int Hp
    {
        get => _hp;
        set { SetGauge(ref _hp, value, OnHpUpdated); }
    }

    /// <summary>Never below 0. Whoever raises it keeps it within <see cref="Ammo"/>.</summary>
    public int RemainderAmmo
    {
        get => _remainderAmmo;
        set { SetGauge(ref _remainderAmmo, value, OnAmmoUpdated); }
    }

    public AiStrategyType AiType
    {
        get => aiType;
        set
        {
            aiType = value;
            OnAiTypeUpdated.SafeInvokeEx();
        }
    }

    public void CostAmmo(int costNum) => RemainderAmmo = Math.Max(0, RemainderAmmo - costNum);

    public void AddAmmo(int addNum) => RemainderAmmo += addNum;

    public void FireOnNameChange() => OnNameUpdated.SafeInvokeEx();

    /// <summary>Adds experience. A level takes strictly more than its row asks; at the top level the gain is dropped.</summary>
    public void AddExp(int exp)
    {
        if (ExpToRise() is null)
            return;
        LogUtils.DebugPrintf($"{Name}经验+{exp}", PrintfColor.Green);
        var levelBefore = Level;
        Exp += exp;
        while (ExpToRise() is { } need && Exp > need)
        {
            Exp -= need;
            Level++;
            if (Level < RoleDataD.Instance.myMaxLevel)
                LogUtils.DebugPrintf($"{Name}等级提升", PrintfColor.Green);
        }
        if (Level > levelBefore)
            AudioManager.getInstance().ExecuteAudioTrigger(LevelUpSound, LevelUpVoices);
    }

    public override void Serialize(MyBinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(Level);
        writer.Write(Hp);
        writer.Write(Exp);
        writer.Write(ammo);
        writer.Write(RemainderAmmo);
    }

    public override void DeSerialize(MyBinaryReader reader)
    {
        Name = reader.ReadString();
        Level = reader.ReadInt32();
        Hp = reader.ReadInt32();
        Exp = reader.ReadInt32();
        ammo = reader.ReadInt32();
        RemainderAmmo = reader.ReadInt32();
    }

    /// <summary>The experience to exceed at the present level; null when the ship can rise no further.</summary>
    int? ExpToRise()
    {
        var need = RoleDataD.Instance.GetRoleLevelUpExpTemplate(Level);
        return Level < RoleDataD.Instance.myMaxLevel && need != RoleDataD.NoLevelRow ? need : null;
    }

    static void SetGauge(ref int gauge, int value, Action? changed)
    {
        if (gauge == value)
            return;
        gauge = Math.Max(0, value);
        changed.SafeInvokeEx();
    }
}
