using System.Reflection;
using HexFleet.Data.Binary;
using HexFleet.Data.Json.Containers;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Units.Effects;

namespace HexFleet.Game.Saves.Records;

/// <summary>
/// The saved form of a game object. Public fields of the same name are copied either way, lists by reference; each
/// kind of record adds what the names alone do not carry. Whatever the tables can rebuild is not saved.
/// </summary>
public abstract class SaveBasicData
{
    const BindingFlags PublicFields = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Writes the record into a game object.</summary>
    public virtual void Read(MySerializable ob)
    {
        foreach (var (saved, live) in SharedFields(ob))
            live.SetValue(ob, saved.GetValue(this));
    }

    /// <summary>Reads only what the actions copy.</summary>
    public virtual void Read(MySerializable ob, List<Action<MySerializable>> FuncList) =>
        FuncList.ForEach(copy => copy(ob));

    /// <summary>Saves only what the actions copy.</summary>
    public virtual void Save(MySerializable ob, List<Action<MySerializable>> FuncList) =>
        FuncList.ForEach(copy => copy(ob));

    /// <summary>Fills the record from a game object.</summary>
    public virtual void Save(MySerializable ob)
    {
        foreach (var (saved, live) in SharedFields(ob))
            saved.SetValue(this, live.GetValue(ob));
    }

    public static T SaveVariable<T>(MySerializable ob)
        where T : SaveBasicData, new() => MyGameSaveD.Instance.Save<T>(ob);

    public static T ReadVariable<T>(T ob, SaveBasicData data)
        where T : MySerializable => (T)MyGameSaveD.Instance.Read(ob, data);

    public static T? ReadVariable<T>(SerializeType type, SaveBasicData data)
        where T : MySerializable =>
        SerializeUtils.CreateObject((byte)type, RecordKinds.Blank) is T ob ? ReadVariable(ob, data) : null;

    public static MySavePropertyData SavePropertyEntity(PropertyEntity Item) => SaveVariable<MySavePropertyData>(Item);

    /// <summary>Null, and logged, when the ship has no table row any more.</summary>
    public static Role? ReadCharacterEntity(Player player, MySaveCharacter Data) =>
        IsKnown("ship", Data.Id, RoleDataD.Instance.CanBuild)
            ? ReadVariable(player.CreateRole(Data.Id, Data.Level, Data.Exp), Data)
            : null;

    /// <summary>
    /// Null, and logged, when the equipment has no table row any more. A number below none is read as none: the account
    /// logged it with the save's other values read otherwise.
    /// </summary>
    public static EquipMent? ReadEquipMent(Role role, MySaveEquipInfo Data)
    {
        if (Data.EquipNum < 0)
            Data.EquipNum = 0;
        var fitted = new EquipMent(Data.mySavePropertyData.ClassId, Data.EquipNum, Data.PosIndex, role);
        return fitted.IsKnown ? ReadVariable(fitted, Data) : null;
    }

    /// <summary>Null, and logged, when the tables have no <typeparamref name="T"/> of that class id.</summary>
    public static T? ReadPropertyEntity<T>(MySavePropertyData Data)
        where T : PropertyEntity
    {
        var stack = PropertyD.Instance.CreatePropertyEntity<T>(Data.ClassId);
        return IsKnown(typeof(T).Name, Data.ClassId, _ => stack is not null) ? ReadVariable(stack!, Data) : null;
    }

    public static PropHandler ReadPropHandler(Role role, MySavePropHandler Data) =>
        ReadVariable(new PropHandler(role), Data);

    public static CombatFlag ReadCombatFlag(MySaveCombatFlag Data) => ReadVariable(new CombatFlag(), Data);

    /// <summary>Splits a dictionary into two lists, wrapping the values because JSON records hold no nested lists.</summary>
    public static void SaveX2Dic<TKey, TValue, TWrapper>(
        Dictionary<TKey, TValue> Source,
        out List<TKey> Keys,
        out List<TWrapper> Values
    )
        where TKey : notnull
        where TWrapper : Single_V<TValue>, new()
    {
        Keys = [.. Source.Keys];
        SaveX2List(out Values, Source.Values);
    }

    public static void ReadX2Dic<TKey, TValue, TWrapper>(
        List<TKey> Keys,
        List<TWrapper> Values,
        out Dictionary<TKey, TValue> Source
    )
        where TKey : notnull
        where TWrapper : Single_V<TValue> =>
        Source = Keys.Zip(Values, (key, wrapper) => (key, wrapper.GetValue())).ToDictionary();

    public static void SaveX2List<TValue, TWrapper>(out List<TWrapper> Target, IEnumerable<TValue> Source)
        where TWrapper : Single_V<TValue>, new()
    {
        Target = [];
        foreach (var value in Source)
        {
            Target.Add(new());
            Target[^1].SetValue(value);
        }
    }

    public static void ReadX2List<TValue, TWrapper>(List<TWrapper> Source, out List<TValue> Target)
        where TWrapper : Single_V<TValue> => Target = Source.ConvertAll(wrapper => wrapper.GetValue());

    /// <summary>Whether a saved id still has its row. One that has not is logged, and the caller leaves it out.</summary>
    protected static bool IsKnown(string kind, int id, Func<int, bool> hasRow)
    {
        var known = hasRow(id);
        if (!known)
            LogUtils.Error("The saved {0} {1} has no table row and is skipped.", kind, id);
        return known;
    }

    IEnumerable<(FieldInfo Saved, FieldInfo Live)> SharedFields(MySerializable ob)
    {
        foreach (var saved in GetType().GetFields(PublicFields))
        {
            if (ob.GetType().GetField(saved.Name, PublicFields) is { } live)
                yield return (saved, live);
        }
    }
}
