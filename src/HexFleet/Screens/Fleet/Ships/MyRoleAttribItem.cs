/*
 * Shows one equipment slot as a button with two bodies, one for a fitted slot and one for a vacant
 * one. The constructor builds both; SetEquipMent stores the ship, the equipment and the slot
 * number, switches one body on and fills it. The tap handlers work from those stored values, so
 * SetEquipMent has to run before a tap. The popup keeps the same rows between refreshes and reads
 * CanBeFilled after setting them, to choose the row its guide points at.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Fleet.Ships;

/// <summary>One slot of the ship popup: what is fitted in it, or what it would take.</summary>
public sealed class MyRoleAttribItem : Button
{
    const float NameWidth = 128;

    /// <summary>
    /// The with expressions copy the theme's values, so Theme.Card itself keeps its border.
    /// </summary>
    static readonly ButtonStyle vacantStyle = Theme.Card with
    {
        Normal = Theme.WellBox with { Border = Theme.Line.WithAlpha(0.4f) },
    };

    readonly GoodsTile tile = new(60);
    readonly Label myNameText = Ui.Body().Bolded();
    readonly Label myTypeText = Ui.Small();
    readonly Label myNumText = Ui.Small().Bolded().Inked(Theme.Brass);
    readonly FactGrid facts = new(3);
    readonly Image myIconRange = Ui.Picture(null, 56, 56);
    readonly Image vacantMark = Ui.Icon(Icons.Plus, 24);
    readonly Label myNoEquipTypeText = Ui.Quiet();
    readonly Label myShotRangeText = Ui.Small();
    readonly Widget myNewRoleInfoGo = FleetUi.Tag("可装备", Theme.Good);
    readonly Widget myBackGround;
    readonly Widget myNoEquipGround;
    Role myRole = null!;
    /// <summary>
    /// Null for a slot shown as vacant, which includes one whose fit is missing from the game's
    /// tables.
    /// </summary>
    EquipMent? myEquipMent;
    int myEquipIndex;

    public MyRoleAttribItem()
        : base(Theme.Card)
    {
        Attach<ButtonAudio>();
        Padding = new(6, 0);
        // Both bodies are children of the one button, and SetEquipMent keeps just one of them
        // active.
        myBackGround = Add(
            Ui.Row(
                tile,
                Ui.Column(myNameText, Ui.Row(myTypeText, myNumText)).Spaced(0).Justified(Align.Center).Wide(NameWidth),
                facts.Aligned(Align.Fill, Align.Center).Growing(),
                myIconRange,
                Ui.IconButton(Icons.Info).OnTap(OnClickEquipBtn)
            )
        );
        myNoEquipGround = Add(
            Ui.Row(
                Ui.Layers(vacantMark).Sized(60).Inked(Theme.Faint),
                myNoEquipTypeText.Wide(NameWidth),
                myShotRangeText.Growing(),
                myNewRoleInfoGo.Inset(Theme.Step, 0)
            )
        );
        OnClick += OpenRoleEquip;
    }

    /// <summary>The slot is empty, and the bag holds something that fits it.</summary>
    public bool CanBeFilled { get; private set; }

    /// <summary>
    /// For a vacant slot the index is looked up in the ship's equipTypes and equipNums, so it must
    /// lie within both.
    /// </summary>
    public void SetEquipMent(Role role, EquipMent? equipMent, int index)
    {
        (myRole, myEquipMent, myEquipIndex) = (role, equipMent, index);
        Name = $"slot{index}";
        Style = equipMent is null ? vacantStyle : Theme.Card;
        // Worked out before ShowVacant, which reads it for the tag. An unread fit arrives as null
        // equipment although the slot is taken, hence the separate test. The bag is asked last,
        // and only for a ship of the account.
        CanBeFilled =
            equipMent is null
            && !role.HoldsUnreadFit(index)
            && Global.Player.OwnsShip(role)
            && Global.Player.CanEquipOneRoleByOneEmptyPos(role, index);
        myBackGround.SetActive(equipMent is not null);
        myNoEquipGround.SetActive(equipMent is null);
        if (equipMent is null)
            ShowVacant();
        else
            ShowFitted(equipMent);
    }

    void ShowFitted(EquipMent fitted)
    {
        var equip = fitted.Equip;
        tile.Show(equip.EquipTemplate);
        (myNameText.Text, myTypeText.Text, myNumText.Text) = (equip.Name, equip.EquipTypeName, $"x{fitted.EquipNum}");
        myIconRange.Sprite = equip.RangePicture;
        facts.Show(EquipFacts.InSlot(fitted, myRole));
    }

    void ShowVacant()
    {
        // The type may be null: the name is then left blank and the range test fails, so no range
        // is shown.
        var type = PropertyD.Instance.GetEquipTypeTemplate(myRole.equipTypes[myEquipIndex]);
        myNoEquipTypeText.Text = $"{type?.Name} x{myRole.equipNums[myEquipIndex]}";
        // The unread fit comes first, as it matters more than what the slot would take. Otherwise
        // a type with Range_min 1 and Range_max 3 reads "射程 1~3", and one with Range_max 0 leaves
        // the text empty.
        myShotRangeText.Text =
            myRole.HoldsUnreadFit(myEquipIndex) ? "装着游戏文件里找不到的装备"
            : type is { Range_max: > 0 } ? $"射程 {type.Range_min}~{type.Range_max}"
            : "";
        myNewRoleInfoGo.SetActive(CanBeFilled);
        // The plus appears just where OpenRoleEquip would act on a tap.
        vacantMark.Sprite = Sprites.Icon(Global.Player.OwnsShip(myRole) ? Icons.Plus : Icons.Empty);
    }

    void OpenRoleEquip()
    {
        // The row still takes taps on a ship that is not the account's, so ownership is tested
        // here.
        if (Global.Player.OwnsShip(myRole))
            GuiManager.Instance.Open<EquipChange>().SetRoleEquipMent(myRole, myEquipIndex);
    }

    /// <summary>
    /// Its button sits in the fitted body, which is hidden while myEquipMent is null.
    /// </summary>
    void OnClickEquipBtn() => GuiManager.Instance.Open<EquipSimpleInfo>().SetEquipInfo(myEquipMent?.Equip);
}
