using HexFleet.Data.Binary;
using HexFleet.Game.Tables.Goods;

namespace HexFleet.Game.Goods;

/// <summary>A stack: so many pieces of one class of equipment or item. <see cref="PropertyD"/> makes them.</summary>
public abstract class PropertyEntity : MySerializable
{
    public int ClassId;
    public EntityType EntityType;
    public int Amount;
    public int Icon;
    public string Name = "";

    /// <summary>Set once the stack has left the bag, or has been merged into it.</summary>
    public bool IsDestroyed;
    public bool IsInit;
    public PropertyPropsHandler? PropertyPropsHandler;

    /// <summary>What a newer build saved of the stack that this one has no field for, saved again as read.</summary>
    public Dictionary<string, string> UnreadFields { get; } = [];

    public bool IsEquip => PropertyD.Instance.IsEquip(ClassId);

    public bool IsItem => PropertyD.Instance.IsItem(ClassId);

    public PropertyTemplate? PropertyTemplate => PropertyD.Instance.GetPropertyTemplate(ClassId);

    public override SerializeType SerializeType => SerializeType.PropertyEntity;

    public override void Serialize(MyBinaryWriter writer) => writer.Write(Amount);

    public override void DeSerialize(MyBinaryReader reader) => Amount = reader.ReadInt32();

    /// <summary>Passes on to a successor what a stack has gained of its own. Plain stacks gain nothing.</summary>
    public virtual void CloneInherit(PropertyEntity target) { }

    /// <summary>Sets the stack up from its row. The row's script runs at every call.</summary>
    public virtual void Init()
    {
        IsInit = true;
        PropertyD.Instance.InitProperty(this);
    }

    public virtual void Init(PropertyTemplate template)
    {
        IsInit = true;
        PropertyD.Instance.InitProperty(this, template);
    }

    public virtual void OnDestroy() => IsDestroyed = true;

    /// <summary>Takes the name and icon from the stack's row, which must be a <typeparamref name="TRow"/>.</summary>
    protected TRow AdoptRow<TRow>()
        where TRow : PropertyTemplate
    {
        var row =
            PropertyTemplate as TRow ?? throw new KeyNotFoundException($"Class {ClassId} has no {typeof(TRow).Name}.");
        (Name, Icon) = (row.Name, row.Icon);
        return row;
    }
}
