/*
 * Offers one stack of the bag for one slot of a ship, with chips for the ways in which it does or
 * does not suit. SetEquipMent stores the ship, stack and slot and draws the card; it has to run
 * before a tap, since OnClickBtn uses the same three values to fit the stack or to give a reason.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;

namespace HexFleet.Screens.Fleet.Ships;

/// <summary>A stack of the bag offered for a slot. A tap fits it, or says why it does not fit.</summary>
public sealed class MyRoleEquipItem : Button
{
    readonly GoodsTile tile = new(64);
    readonly Label myNameText = Ui.Body().Bolded();
    readonly Label myNumText = Ui.Small();
    readonly Widget myWeightFlag = Ui.Chip("超重", Theme.Enemy);
    readonly Widget myAmountFlag = Ui.Chip("数量不足", Theme.Warning);
    readonly Widget mySameFlag = Ui.Chip("同款", Theme.Good);
    readonly FactGrid facts = new(4);
    Role myRole = null!;
    int myEquipmentIndex;

    public MyRoleEquipItem()
        : base(Theme.Card)
    {
        Attach<ButtonAudio>();
        Padding = new(6, 0, 12, 0);
        var title = Ui.Row(myNameText, mySameFlag, myAmountFlag, myWeightFlag, Ui.Spacer(), myNumText);
        Add(Ui.Row(tile, Ui.Column(title, facts).Spaced(2).Justified(Align.Center).Growing()).Spaced(12));
        OnClick += OnClickBtn;
    }

    public Equip myEquip { get; private set; } = null!;

    public void SetEquipMent(Role role, Equip equip, int index)
    {
        (myRole, myEquip, myEquipmentIndex) = (role, equip, index);
        tile.Show(equip.EquipTemplate);
        // A stack that does not fit is dimmed but not disabled, so that a tap can still explain
        // why.
        tile.Alpha = role.CanEquip(equip, index) ? 1 : 0.45f;
        (myNameText.Text, myNumText.Text) = (equip.Name, $"库存 {equip.Amount}");
        facts.Show(EquipFacts.InCandidate(equip));
        // The three flags are tested separately, so a card can show several at once.
        myWeightFlag.SetActive(role.IsOverweight(equip, index));
        myAmountFlag.SetActive(role.IsAmountLess(equip, index));
        mySameFlag.SetActive(role.IsSame(equip, index));
    }

    void OnClickBtn()
    {
        // Asked again at the tap, not remembered from the drawing. Weight is tried before amount,
        // so a stack that fails on both reports only its weight. Whatever else makes CanEquip
        // refuse is reported as a wrong type; a new kind of refusal needs its own branch here.
        if (myRole.CanEquip(myEquip, myEquipmentIndex))
            Global.Player.DoEquip(myRole, myEquip, myEquipmentIndex);
        else
            Notice.Long(
                myRole.IsOverweight(myEquip, myEquipmentIndex) ? "装备过重，无法安装"
                : myRole.IsAmountLess(myEquip, myEquipmentIndex) ? "数量不足，无法安装"
                : "装备类型与装备槽类型不匹配，无法安装"
            );
    }
}
