/*
 * Builds the home port: a backdrop, and over it a column with the masthead, the panel of the two
 * fleets and the row of doors. The spacer takes up the free height and so keeps the doors at the
 * bottom. Labels and badges are only placed here and get their state each time the port is shown.
 * What a door does lies in the method handed to it.
 */
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Port.Home;

partial class MainGui
{
    readonly Label accountName = Ui.Heading();
    readonly Label myLocationText = Ui.Small().Inked(Theme.Brass);
    /// <summary>
    /// The four badges are fields because Shown switches each by what is new for the player. They
    /// hang on the sortie button and on the fleet, route and shop doors; the other two doors have
    /// none.
    /// </summary>
    readonly Widget EnterCombatGo = Ui.Badge();
    readonly Widget RoleGuiGo = Ui.Badge();
    readonly Widget RouteGo = Ui.Badge();
    readonly Widget ShopGuiGo = Ui.Badge();

    protected override Widget BuildLayout() =>
        Page.Over(
            Ui.Backdrop(Backdrops.Port),
            Ui.Column(Masthead(), Embed(new MainPortInfo { IsEmbedded = true }), Ui.Spacer(), Quay())
                .Padded(new Edges(24, Theme.Step, 24, 20))
        );

    /// <summary>
    /// Takes the built root of another panel as a plain widget of this page. Such a panel does not
    /// go through Gui.Open, so its root is switched on here.
    /// </summary>
    static Widget Embed(BaseGui panel) => panel.Build().With(root => root.SetActive(true));

    /// <summary>
    /// One fixed size for each door keeps the five even, however long the text.
    /// </summary>
    static Button Door(string text, IconName icon, Action open) =>
        Ui.Tappable(
                Theme.GlassButton,
                Ui.Row(Ui.Icon(icon, 28).Inked(Theme.Brass), new Label(text, 20).Bolded())
                    .Spaced(10)
                    .Justified(Align.Center)
            )
            .Sized(136, 64)
            .OnTap(open);

    /// <summary>
    /// The column with the name and place is the part that grows, which pushes the marks and
    /// buttons to the right.
    /// </summary>
    Stack Masthead() =>
        Ui.Row(
                Ui.Picture(Sprites.Icon(Icons.Emblem), 56, 56),
                Ui.Column(accountName, myLocationText).Spaced(0).Justified(Align.Center).Growing(),
                UnsavedMark.Create(),
                Embed(new MyBaggage()),
                HelpButton().Inked(Theme.Text),
                Ui.IconButton(Icons.Settings).Inked(Theme.Text).OnTap(OpenSettingGUI),
                Ui.IconButton(Icons.Quit).Inked(Theme.Text).OnTap(OnQuitClick)
            )
            .High(60);

    /// <summary>
    /// The doors are 64 high beside a sortie button of 88, so their row is aligned to the bottom
    /// edge. The strings given to GuideTarget name a button for the guide and are not shown as its
    /// text.
    /// </summary>
    Stack Quay() =>
        Ui.Row(
            Ui.Row(
                    Door("舰队", Icons.Fleet, OpenMyRoleInfo).GuideTarget("FleetButton").WithBadge(RoleGuiGo),
                    Door("仓库", Icons.Equipment, OpenMyEquipInfo),
                    Door("商店", Icons.Shop, OpenMyShopInfo).WithBadge(ShopGuiGo),
                    Door("航线", Icons.Route, OpenAutoGUI).GuideTarget("RouteButton").WithBadge(RouteGo),
                    Door("图鉴", Icons.Book, OpenHandBookGUI)
                )
                .Spaced(12)
                .Aligned(Align.Start, Align.End),
            Ui.Spacer(),
            Ui.Tappable(
                    Theme.MainButton,
                    Ui.Row(Ui.Icon(Icons.Sortie, 40), Ui.Title("出击")).Spaced(2 * Theme.Step).Justified(Align.Center)
                )
                .Sized(264, 88)
                .OnTap(EnterCombat)
                .GuideTarget("SortieButton")
                .WithBadge(EnterCombatGo)
        );
}
