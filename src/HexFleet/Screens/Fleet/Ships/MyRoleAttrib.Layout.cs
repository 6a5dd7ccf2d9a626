/*
 * Builds the widgets of the ship popup as fields and arranges them under a header in two columns:
 * the ship with its gauges and facts, then its equipment slots. BuildLayout also ties the buttons
 * to their handlers. The other half of the class writes the ship's values into these fields on
 * each refresh and hides the buttons that do not apply, so a new value needs a widget here and a
 * line there.
 */
namespace HexFleet.Screens.Fleet;

partial class MyRoleAttrib
{
    readonly Label myLevelText = Ui.Heading().Inked(Theme.Brass);
    readonly Label myAiText = Ui.Body().Bolded();
    readonly Image mySpeed = Ui.Picture(null, 64, 24);
    readonly Gauge myExpSlider = new(Icons.Level, _ => Theme.Friend);
    readonly Gauge myHpSlider = Gauge.Hp();
    readonly Gauge myBombSlider = Gauge.Ammo();
    readonly Gauge myLoadSlider = new(Icons.Weight, _ => Theme.Friend, figuresWidth: 64);
    readonly FactGrid facts = new(3, isRoomy: true);
    /// <summary>
    /// A row's place in the array is its slot number: RefreshEquipInfo gives row 0 slot 0, row 1
    /// slot 1 and so on.
    /// </summary>
    readonly MyRoleAttribItem[] myRoleAttribItems =
    [
        .. Enumerable.Range(0, Role.SlotCount).Select(_ => new MyRoleAttribItem()),
    ];
    readonly Button myUnLoadBtn = Ui.Button("全部卸下").High(40);
    readonly Button myRepairBtn = Ui.Button("维修", Icons.Repair).High(40);
    readonly Button myBombBtn = Ui.Button("补给", Icons.Supply).High(40);
    readonly Button myChangeAiBtn = Ui.Button("更换", Icons.Auto).High(40);
    readonly Button myChangeNameBtn = Ui.QuietButton("改名", Icons.Edit);
    readonly Button myNationBtn = Ui.QuietButton("", Icons.Flag);
    /// <summary>
    /// Null until ShipColumn runs inside BuildLayout. RefreshDetail draws on it, so the layout has
    /// to exist before a ship is set.
    /// </summary>
    ShipPlate plate = null!;

    protected override Widget BuildLayout() =>
        Popup.Frame(
            1224,
            Popup.Header(
                Ui.Heading("舰船详情"),
                myChangeNameBtn.OnTap(OnClickChangeName),
                myNationBtn.OnTap(() => FleetUi.OpenHelp("Game2")),
                Ui.QuietButton("档案", Icons.Book).OnTap(OnClickModel),
                Ui.QuietButton("属性说明", Icons.Info).OnTap(() => FleetUi.OpenHelp("combat2")),
                FleetUi.HelpButton("Role1"),
                Ui.IconButton(Icons.Close).OnTap(Close).GuideTarget("AttribReturn")
            ),
            Ui.Row(ShipColumn().Wide(480), SlotColumn().Growing()).Spaced(3 * Theme.Step).High(572)
        );

    Stack ShipColumn()
    {
        // Made here because it takes myLevelText, and a field initializer cannot read another
        // instance field.
        plate = new(myLevelText);
        plate.Corner.Add(Ui.Row(Ui.Small("航速").Inked(Theme.Text), mySpeed).Spaced(4));
        return Ui.Column(
                plate.Growing(),
                myExpSlider.High(24),
                Line(myHpSlider, myRepairBtn.OnTap(OnClickRepair)),
                Line(myBombSlider, myBombBtn.OnTap(OnClickSupply)),
                Line(
                    Ui.Row(Ui.Icon(Icons.Auto, 16).Inked(Theme.Quiet), Ui.Quiet("性格"), myAiText),
                    myChangeAiBtn.OnTap(OnClickChangeAi)
                ),
                facts.Inset(new Edges(0, 4, 0, 0))
            )
            .Spaced(4);

        // The minimum height holds the line at 28 or more even when RefreshBtn has hidden its
        // button.
        static Stack Line(Widget state, Button change) =>
            Ui.Row(state.Growing(), change).Spaced(12).With(line => line.MinHeight = 28);
    }

    /// <summary>
    /// The slot rows follow the heading in array order, so the player sees them by slot number.
    /// </summary>
    Stack SlotColumn() =>
        Ui.Column([
                Ui.Section("装备", Ui.Small("载重"), myLoadSlider.Wide(280), myUnLoadBtn.OnTap(OnClickUnload)).High(40),
                .. myRoleAttribItems.Select(row => row.Growing()),
            ])
            .Spaced(4);
}
