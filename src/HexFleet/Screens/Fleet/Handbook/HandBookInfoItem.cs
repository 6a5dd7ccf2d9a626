/*
 * Shows one equipment slot as a card, with a caption in place of the goods when the slot is empty;
 * a click opens the simple equipment page.
 */
using HexFleet.Game.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Fleet.Handbook;

/// <summary>The equipment of one slot, for looking at only.</summary>
public sealed class HandBookInfoItem : GoodsCard
{
    readonly Label vacant = Ui.Small("未装备").Inked(Theme.Faint).Inset(new Edges(56, 0, 0, 0));
    EquipMent? myEquipMent;

    public HandBookInfoItem()
        : base(tileSide: 48)
    {
        Height = 58;
        Add(vacant);
        // Reads the field on each click, so it follows the latest SetEquipMent; an empty slot
        // passes null on.
        OnClick += () => GuiManager.Instance.Open<EquipSimpleInfo>().SetEquipInfo(myEquipMent?.Equip);
    }

    public void SetEquipMent(EquipMent? equipMent)
    {
        myEquipMent = equipMent;
        vacant.SetActive(equipMent is null);
        Show(equipMent?.Equip, equipMent is null ? "" : $"×{equipMent.EquipNum}");
    }
}
