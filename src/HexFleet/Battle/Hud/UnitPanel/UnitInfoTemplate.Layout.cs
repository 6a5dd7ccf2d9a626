/*
 * Builds the ship panel: a portrait on the left, then name and gauges beside a grid of figures,
 * with the equipment slots below. The fields are the widgets that SetUnit later writes to, and the
 * constructor only arranges them. Nothing is rebuilt for another ship except the buff icons.
 */
using HexFleet.Battle.Hud.Totals;
using HexFleet.Game.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;

namespace HexFleet.Battle.Hud.UnitPanel;

partial class UnitInfoTemplate
{
    readonly Image ShipModel = new();
    readonly Image EscortModelA = new();
    readonly Image EscortModelB = new();
    readonly Label NameText = Ui.Body().Bolded();
    readonly Label TypeText = Ui.Small();
    readonly Readout LevelText = new("等级 {0}");
    readonly Readout RangeText = new("射程 {0}");
    readonly Readout MoveText = new("航速 {0}");
    readonly Readout BaysText = new("隔舱 {0}");
    readonly Readout HitrateText = new("命中 {0}");
    readonly Readout DodgeText = new("闪避 {0}");
    readonly Readout DefendText = new("防御 {0}");
    /// <summary>
    /// The percent sign is part of the format, so the value is given in whole percent: 35 reads
    /// 35%.
    /// </summary>
    readonly Readout AntiairText = new("防空 {0}%");
    readonly Readout ShipActrlText = new("制空 {0}");
    readonly Readout InterceptText = new("拦截 {0}");

    // Room for a flagship's six figures out of six, which the port's cards never need.
    const float FiguresWidth = 116;
    readonly Gauge hp = Gauge.Hp(FiguresWidth);
    readonly Gauge ammo = Gauge.Ammo(FiguresWidth);
    /// <summary>
    /// Starts empty; SetBuffIcon fills and empties it.
    /// </summary>
    readonly Stack BuffParent = Ui.Row().Spaced(2);
    /// <summary>
    /// Runs parallel to AttackTextList: the same index in both is the same slot.
    /// </summary>
    readonly Label[] AttackTypeList = SlotLabels();
    readonly Label[] AttackTextList = SlotLabels();

    /// <summary>
    /// Field initializers run before this body, so every widget arranged here already exists.
    /// AlignY is left out because SetUnit chooses it for each ship.
    /// </summary>
    public UnitInfoTemplate()
    {
        (Width, AlignX, Margin) = (716, Align.Start, new(0, HudStyle.BarRoom - 4));
        (Background, Padding) = (HudStyle.Glass, Theme.Step);
        Attach<SeeThrough>();
        Add(
            Ui.Row(
                    Portrait(),
                    Ui.Column(Ui.Row(Condition().Growing(), Figures()).Spaced(20), Slots()).Spaced(6).Growing()
                )
                .Spaced(12)
        );
    }

    /// <summary>
    /// Makes new labels on each call, so the type row and the attack row do not share widgets.
    /// </summary>
    static Label[] SlotLabels() =>
        [.. Enumerable.Range(0, Role.SlotCount).Select(_ => Ui.Small().TextAligned(Align.Center))];

    /// <summary>
    /// The two escort pictures lie over the ship in the lower corners, one at each side.
    /// </summary>
    Widget Portrait() =>
        Ui.Layers(
                ShipModel.Inset(4),
                EscortModelA.Sized(34).Aligned(Align.Start, Align.End),
                EscortModelB.Sized(34).Aligned(Align.End, Align.End)
            )
            .Wide(104)
            .On(new Box(Theme.Shallows.Darken(0.15f), 6) { FillEnd = Theme.DeepWater });

    Widget Condition() =>
        Ui.Column(Ui.Row(NameText, TypeText, LevelText.Inked(Theme.Brass), Ui.Spacer(), BuffParent), hp, ammo)
            .Spaced(0);

    /// <summary>
    /// Nine readouts in three columns make three rows; a tenth would start a fourth and make the
    /// panel taller.
    /// </summary>
    Widget Figures() =>
        new Grid(
            3,
            RangeText,
            HitrateText,
            AntiairText,
            MoveText,
            DodgeText,
            ShipActrlText,
            BaysText,
            DefendText,
            InterceptText
        )
        {
            Gap = new(4, 2),
        }.Wide(228);

    /// <summary>
    /// Pairs the two label arrays by index, the type above its damage. Zip stops at the shorter
    /// array, so both need Role.SlotCount labels or slots go missing.
    /// </summary>
    Widget Slots() =>
        new Grid(
            Role.SlotCount,
            AttackTypeList.Zip(
                AttackTextList,
                (type, attack) =>
                    Ui.Column(type, attack.Bolded()).Spaced(0).Padded(0, 2).On(new Box(Theme.Raised.WithAlpha(0.6f), 4))
            )
        )
        {
            Gap = new(4),
        };
}
