using HexFleet.Data.Binary;
using HexFleet.Data.Json;
using HexFleet.Data.Logging;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Game.Saves.Records;

/// <summary>A saved ship.</summary>
public sealed class MySaveCharacter : SaveBasicData, IKeepsUnknownFields
{
    public int Id;
    public string Name = "";

    /// <summary>Part of the format but always 0, like <see cref="MaxHp"/> and <see cref="Ammo"/>: see <see cref="myLevel"/>.</summary>
    public int Level;
    public int MyHp;
    public int MaxHp;
    public int Exp;
    public int Ammo;
    public int MyRemainderAmmo;

    /// <summary>A record that names none, or one that this build does not know, plays the first personality.</summary>
    public AiStrategyType MyAiType = AiStrategyType.Frank;
    public int myLevel;
    public int routeId;

    /// <summary>The filled slots, parallel to <see cref="myEquipInfoSaves"/>.</summary>
    public List<int> myEquipMentsKeys = [];
    public List<MySaveEquipInfo> myEquipInfoSaves = [];
    public MySavePropHandler? mySavePropHandler;

    /// <summary>Skill ids, parallel to their levels in <see cref="mySkillValues"/>.</summary>
    public List<int> mySkillKeys = [];
    public List<int> mySkillValues = [];

    /// <summary>Unread fittings whose slot has been filled since: the account's bag takes them. Not written.</summary>
    public List<MySavePropertyData> Displaced { get; } = [];

    /// <summary>Fittings saved under a slot that an earlier one of the list already filled: the bag takes them. Not written.</summary>
    public List<MySaveEquipInfo> Doubled { get; } = [];

    /// <summary>Kept through play by the ship's <see cref="Role.UnreadFields"/>. Not written as a field.</summary>
    public Dictionary<string, string> UnknownFields { get; } = [];

    /// <summary>What of the ship play read otherwise than the record has it, at its last read, by field. Not written.</summary>
    public List<OtherwiseRead> ReadAsOther { get; } = [];

    public override void Save(MySerializable ob)
    {
        base.Save(ob);
        var role = (Role)ob;
        (MyHp, MyRemainderAmmo, MyAiType) = (role.Hp, role.RemainderAmmo, role.AiType);
        myLevel = role.LevelAboveTop ?? role.Level;
        var fit = role.myEquipMents.ToDictionary(pair => pair.Key, pair => SaveVariable<MySaveEquipInfo>(pair.Value));
        var keepsUnread = false;
        foreach (var (slot, unread) in role.UnreadFit)
        {
            if (fit.TryAdd(slot, unread))
                keepsUnread = true;
            else
                Displaced.Add(unread.AsStack());
        }
        // What an unread fitting gave the ship goes back with it while she has spent none of it: see the held value.
        if (keepsUnread)
        {
            var held = HeldForUnreadFit.Of(role);
            (MyHp, MyRemainderAmmo) = (MyHp + held.Hp, MyRemainderAmmo + held.Ammo);
        }
        myEquipMentsKeys = [.. fit.Keys.Order()];
        myEquipInfoSaves = myEquipMentsKeys.ConvertAll(slot => fit[slot]);
        mySavePropHandler = SaveVariable<MySavePropHandler>(role.PropHandler);
        UnreadRecords.CopyFields(KeptFields.OfHandler(role), mySavePropHandler.UnknownFields);
        mySkillKeys = [.. role.SkillsDic.Keys];
        mySkillValues = [.. role.SkillsDic.Values];
        UnreadRecords.CopyFields(role.UnreadFields, UnknownFields);
    }

    public override void Read(MySerializable ob)
    {
        base.Read(ob);
        Doubled.Clear();
        ReadAsOther.Clear();
        var role = (Role)ob;
        if (MyHp < 0)
            Note(ReadOtherwise.NegativeHp, nameof(MyHp), MyHp, 0, $"{MyHp} hit points");
        if (MyRemainderAmmo < 0)
            Note(
                ReadOtherwise.NegativeAmmo,
                nameof(MyRemainderAmmo),
                MyRemainderAmmo,
                0,
                $"{MyRemainderAmmo} ammunition"
            );
        (role.Hp, role.RemainderAmmo, role.AiType) = (MyHp, MyRemainderAmmo, MyAiType);
        // A level above the top, which these tables cannot give, may be a newer build's: play holds it at the top.
        var top = RoleDataD.Instance.myMaxLevel;
        role.LevelAboveTop = top > 0 && myLevel > top ? myLevel : null;
        if (role.LevelAboveTop is not null)
            Note(ReadOtherwise.LevelAboveTop, nameof(myLevel), myLevel, top, $"level {myLevel}, above the top");
        // 0 is what a record that names no level holds, which the setter reads as the first as the format has it.
        else if (myLevel < 0)
            Note(ReadOtherwise.LevelBelowFirst, nameof(myLevel), myLevel, 1, $"level {myLevel}");
        role.Level = role.LevelAboveTop is null ? myLevel : top;
        role.SetEquipment(ReadFit(role));
        // The tables may have changed since the save, and with them what the ship can hold. What a fitting whose row
        // is missing gave is not lost: it is held for its return.
        if (role.UnreadFit.Count > 0)
            HeldForUnreadFit.Hold(role, role.HoldForUnreadFit());
        else
        {
            if (role.Hp > role.MaxHp)
                Note(
                    ReadOtherwise.HpAboveMax,
                    nameof(MyHp),
                    role.Hp,
                    role.MaxHp,
                    $"{role.Hp} hit points of {role.MaxHp}"
                );
            if (role.RemainderAmmo > role.Ammo)
                Note(
                    ReadOtherwise.AmmoAboveMax,
                    nameof(MyRemainderAmmo),
                    role.RemainderAmmo,
                    role.Ammo,
                    $"{role.RemainderAmmo} ammunition of {role.Ammo}"
                );
            role.TrimToCapacity();
        }
        if (mySavePropHandler is not null)
        {
            role.PropHandler = ReadPropHandler(role, mySavePropHandler);
            UnreadRecords.CopyFields(mySavePropHandler.UnknownFields, KeptFields.OfHandler(role));
        }
        foreach (var (skill, level) in mySkillKeys.Zip(mySkillValues))
            role.SkillsDic[skill] = level;
        UnreadRecords.CopyFields(UnknownFields, role.UnreadFields);
    }

    // Logged with the save's other values read otherwise, once the account knows where the ship stands in its file.
    void Note(ReadOtherwise kind, string field, int found, int readAs, string what) =>
        ReadAsOther.Add(new(kind, field, $"{found}", $"{readAs}", $"the saved ship {Id} has {what}"));

    Dictionary<int, EquipMent> ReadFit(Role role)
    {
        Dictionary<int, EquipMent> fit = [];
        foreach (var (slot, saved) in myEquipMentsKeys.Zip(myEquipInfoSaves))
        {
            // No screen shows a slot that the ship lacks, so what it held could never be taken off again.
            if (slot < 0 || slot >= role.equipTypes.Count)
            {
                LogUtils.Error("The saved ship {0} has no slot {1}, and what it held there is skipped.", role.Id, slot);
                role.UnreadFit[slot] = saved;
            }
            else if (fit.ContainsKey(slot) || role.UnreadFit.ContainsKey(slot))
            {
                LogUtils.Error(
                    "The saved ship {0} names slot {1} twice; the second fitting there, {2} × {3}, goes to the bag.",
                    role.Id,
                    slot,
                    saved.mySavePropertyData.ClassId,
                    saved.EquipNum
                );
                Doubled.Add(saved);
            }
            else if (ReadEquipMent(role, saved) is { } fitted)
                fit[slot] = fitted;
            else
                role.UnreadFit[slot] = saved;
        }
        return fit;
    }
}
