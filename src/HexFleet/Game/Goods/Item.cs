using HexFleet.Game.Tables.Goods;

namespace HexFleet.Game.Goods;

/// <summary>A stack of an item or a resource.</summary>
public sealed class Item : PropertyEntity
{
    public bool ShowStore { get; private set; }

    public string Description { get; private set; } = "";

    /// <summary>Text: where it is found.</summary>
    public string Access { get; private set; } = "";

    public override void Init()
    {
        base.Init();
        var row = AdoptRow<ItemTemplate>();
        (ShowStore, Description, Access) = (row.ShowStore, row.Description, row.Access);
    }
}
