using HexFleet.Data;
using HexFleet.Data.Logging;
using HexFleet.Data.Text;
using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Goods;
using HexFleet.Shell.Services;

namespace HexFleet.Game.Account;

// The bag: one stack for each class of equipment and item, in order of arrival. Resources are items.
public sealed partial class Player
{
    /// <summary>Below this stock the port points the player to the tutorial battles that pay the resource.</summary>
    const int LowStock = 1000;

    public List<Equip> myEquipList { get; } = [];
    public List<Item> myItemList { get; } = [];

    public int GetPropertyAmount(int classId) => FindStack(classId)?.Amount ?? 0;

    /// <summary>The amount in the short form that the resource bars show.</summary>
    public string GetPropertyAmountDesc(int classId) => CommonUtils.ItemAmountRule(GetPropertyAmount(classId));

    public List<Equip> GetEquipListByType(int type) => myEquipList.FindAll(equip => equip.Type == type);

    /// <summary>The class ids of the resources that are running low.</summary>
    public List<int> GetSignTutorial()
    {
        List<int> watched = [Const.MONEY_CLASS_ID, Const.BOMB_CLASS_ID, Const.IRON_CLASS_ID, Const.OIL_CLASS_ID];
        return watched.FindAll(classId => GetPropertyAmount(classId) < LowStock);
    }

    /// <summary>Adds a stack's pieces to the bag. The stack itself is not kept: it is marked destroyed.</summary>
    public void PlacePropertyToBaggage(PropertyEntity propertyEntity)
    {
        if (propertyEntity.PropertyTemplate is null)
            return;
        propertyEntity.OnDestroy();
        Stock(propertyEntity.ClassId, propertyEntity.Amount);
    }

    /// <summary>Spends from an item stack. Spending more than there is empties it and leaves no debt.</summary>
    public void CostItem(int classId, int amount, ItemCostSource itemCostSource)
    {
        if (FindStack(classId) is not Item stack)
            return;
        Take(stack, amount);
        OnItemUpdated.SafeInvokeEx();
        ReportSpending(classId, amount, itemCostSource);
    }

    /// <summary>Turns pieces of a bag stack into resources. Without a recycling row nothing is taken.</summary>
    public void RecyclePropertyEntity(PropertyEntity propertyEntity, int amount)
    {
        var row = RecycleD.Instance.GetRecycleTemplate(propertyEntity.ClassId);
        if (row is null || !row.Yields.All(yield => PropertyD.Instance.IsItem(yield.ClassId)))
        {
            LogUtils.Error("Class {0} cannot be recycled: a table row is missing.", propertyEntity.ClassId);
            return;
        }
        var pieces = Math.Min(amount, propertyEntity.Amount);
        Take(propertyEntity, pieces);
        foreach (var (classId, each) in row.Yields)
            Gain(classId, pieces * each, ItemGainSource.RECYCLE);
        OnItemUpdated.SafeInvokeEx();
    }

    static T NewStack<T>(int classId, int amount)
        where T : PropertyEntity =>
        PropertyD.Instance.CreatePropertyEntity<T>(classId, amount)
        ?? throw new KeyNotFoundException($"Class {classId} is no {typeof(T).Name}.");

    PropertyEntity? FindStack(int classId) =>
        myItemList.Find(stack => stack.ClassId == classId) as PropertyEntity
        ?? myEquipList.Find(stack => stack.ClassId == classId);

    void Gain(int classId, int amount, ItemGainSource reason)
    {
        Stock(classId, amount);
        if (IsReported(classId))
            ReportGain(classId, amount, reason);
    }

    void Stock(int classId, int amount)
    {
        if (FindStack(classId) is { } held)
        {
            if ((long)held.Amount + amount > int.MaxValue)
                LogUtils.Warn($"The stack of {classId} is full at {int.MaxValue}; what more it gained is not kept.");
            held.Amount = Amounts.Add(held.Amount, amount);
        }
        else if (PropertyD.Instance.IsEquip(classId))
            myEquipList.Add(NewStack<Equip>(classId, amount));
        else
            myItemList.Add(NewStack<Item>(classId, amount));
        OnItemUpdated.SafeInvokeEx();
    }

    void Take(PropertyEntity stack, int amount)
    {
        stack.Amount = Math.Max(0, stack.Amount - amount);
        if (stack.Amount > 0)
            return;
        myEquipList.RemoveAll(held => held == stack);
        myItemList.RemoveAll(held => held == stack);
        stack.OnDestroy();
    }
}
