using HexFleet.Game.Goods;
using HexFleet.Units.Rules;

namespace HexFleet.Game.Tables.Goods;

/// <summary>Everything the bag can hold, equipment and items, and the maker of their stacks.</summary>
public sealed class PropertyD : GameTable<PropertyD>
{
    /// <summary>By class id. The kind of the stored row alone decides whether an id is equipment or an item.</summary>
    public readonly Dictionary<int, PropertyTemplate> myPropertyConfigs = [];
    public readonly Dictionary<int, EquipTypeTemplate> myPropertyTypeConfigs = [];

    IEnumerable<EquipTemplate> AllEquipment => myPropertyConfigs.Values.OfType<EquipTemplate>();

    public override void Init()
    {
        RegisterEnum<MyEquipType>();
        RegisterEnum<MyEquipQuality>();
        RegisterEnum<EquipExtraClass>();
        ReadRows<EquipTemplate>("equip.csv").ForEach(Store);
        ReadInto(myPropertyTypeConfigs, "equip_type.csv", row => row.Id);
        ReadRows<ItemTemplate>("item.csv").ForEach(Store);
    }

    public PropertyTemplate? GetPropertyTemplate(int classId) => myPropertyConfigs.GetValueOrDefault(classId);

    public T? GetPropertyTemplate<T>(int classId)
        where T : PropertyTemplate => GetPropertyTemplate(classId) as T;

    public EquipTypeTemplate? GetEquipTypeTemplate(int id) => myPropertyTypeConfigs.GetValueOrDefault(id);

    public bool IsEquip(int classId) => GetPropertyTemplate(classId) is EquipTemplate;

    public bool IsItem(int classId) => GetPropertyTemplate(classId) is ItemTemplate;

    public string GetName(int classId) => myPropertyConfigs[classId].Name;

    public bool CanCombined(PropertyEntity? source, PropertyEntity? target) =>
        source is not null && source.ClassId == target?.ClassId;

    /// <summary>The class ids of the equipment that the shop sells once a main chapter is reached.</summary>
    public List<int> GetShopEquipByChapter(int mainChapter) =>
        [.. AllEquipment.Where(row => row.IsSoldIn(mainChapter)).Select(row => row.ClassID)];

    public List<EquipTemplate> GetSameTypePropertyGroup(int typeId) =>
        [.. AllEquipment.Where(row => row.Etype == typeId)];

    /// <summary>A new stack, set up; null when the class id has no row or is of another kind.</summary>
    public T? CreatePropertyEntity<T>(int classId, int amount = 0)
        where T : PropertyEntity
    {
        PropertyEntity? stack = GetPropertyTemplate(classId) switch
        {
            EquipTemplate => new Equip { ClassId = classId, Amount = amount },
            ItemTemplate => new Item { ClassId = classId, Amount = amount },
            _ => null,
        };
        stack?.Init();
        return stack as T;
    }

    /// <summary>Runs the set-up script of a stack's row, if it has one.</summary>
    public void InitProperty(PropertyEntity entity) => InitProperty(entity, myPropertyConfigs[entity.ClassId]);

    public void InitProperty(PropertyEntity entity, PropertyTemplate template)
    {
        if (template.InitScript > 0)
            FormulaD.Instance.InvokeScript(template.InitScript, [entity, template]);
    }

    void Store(PropertyTemplate row) => myPropertyConfigs[row.ClassID] = row;
}
