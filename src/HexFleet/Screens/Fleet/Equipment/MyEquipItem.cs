using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Goods;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Fleet.Equipment;

/// <summary>A stack of the equipment list. It opens for scrapping if it can be scrapped, and for reading if not.</summary>
public sealed class MyEquipItem : GoodsCard
{
    public MyEquipItem() => OnClick += OpenStack;

    public Equip myEquip { get; private set; } = null!;

    public void SetEquipMent(Equip equip) => Show(myEquip = equip);

    void OpenStack()
    {
        if (RecycleD.Instance.GetRecycleTemplate(myEquip.ClassId) is null)
            GuiManager.Instance.Open<EquipSimpleInfo>().SetEquipInfo(myEquip);
        else
            GuiManager.Instance.Open<EquipRecycle>().SetPropertyEntityInfo(myEquip);
    }
}
