/*
 * Shows the figures, aim and description of one piece of equipment, with an extra section of break
 * chances for weapons. BuildLayout creates that section and keeps it in MyWeaponTypeObject, so the
 * layout must be built before SetEquipInfo is called. The popup closes by its button, by a press
 * outside the panel, or through MobileClick.
 */
namespace HexFleet.Screens.Fleet;

/// <summary>Describes one piece of equipment. A touch beside it closes it.</summary>
public sealed class EquipSimpleInfo : BaseGui
{
    public const string GuiName = "EquipInfo";

    readonly GoodsSheet sheet = new();
    readonly FactGrid breakChances = new(3, isRoomy: true);
    readonly Label myEquipDescText = Ui.Paragraph().Inked(Theme.Quiet);
    Widget MyWeaponTypeObject = null!;

    public override int Order => DrawOrder.EquipDetail;

    public void SetEquipInfo(Equip? equip)
    {
        myEquipDescText.Text = equip?.EquipDesc ?? "";
        MyWeaponTypeObject.SetActive(equip is { IsWeapon: true });
        // Without equipment the sheet is blanked and the break chances keep their old values,
        // which stay unseen because their section has just been hidden.
        if (equip is null)
        {
            sheet.Show(null, [], []);
            return;
        }
        sheet.Show(equip, EquipFacts.InDetail(equip), EquipFacts.Aim(equip, withOutputKind: true));
        breakChances.Show(EquipFacts.BreakChances(equip.EquipTemplate));
    }

    /// <summary>Closes the popup after a touch that begins beside it. Presses of any kind already close it.</summary>
    public bool MobileClick()
    {
        if (!OutsideTap.MobileClick(Popup.PanelOf(this)))
            return false;
        Close();
        return true;
    }

    protected override Widget BuildLayout()
    {
        var frame = Popup.Frame(
            520,
            Popup.Header(Ui.Heading("装备详情"), Ui.IconButton(Icons.Close).OnTap(Close)),
            sheet,
            MyWeaponTypeObject = Ui.Column(Ui.Section("命中时的损伤几率"), breakChances),
            myEquipDescText
        );
        frame.Pressed += press =>
        {
            // The parent of the sheet is taken as the panel of the popup, so moving the sheet into
            // a nested container would shrink the area in which a press keeps the popup open.
            if (sheet.Parent is Widget panel && !panel.Bounds.Contains(press.Position))
                Close();
        };
        return frame;
    }
}
