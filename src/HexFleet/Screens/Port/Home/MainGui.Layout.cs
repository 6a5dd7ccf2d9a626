namespace HexFleet.Screens.Port;

partial class MainGui
{
    readonly Label accountName = Ui.Heading();
    readonly Label myLocationText = Ui.Small().Inked(Theme.Brass);
    readonly Widget EnterCombatGo = Ui.Badge();
    readonly Widget RoleGuiGo = Ui.Badge();
    readonly Widget RouteGo = Ui.Badge();
    readonly Widget ShopGuiGo = Ui.Badge();

    protected override Widget BuildLayout() =>
        Page.Over(
            Ui.Backdrop("port"),
            Ui.Column(Masthead(), Embed(new MainPortInfo { IsEmbedded = true }), Ui.Spacer(), Quay())
                .Padded(new Edges(24, Theme.Step, 24, 20))
        );

    static Widget Embed(BaseGui panel) => panel.Build().With(root => root.SetActive(true));

    static Button Door(string text, string icon, Action open) =>
        Ui.Tappable(
                Theme.GlassButton,
                Ui.Row(Ui.Icon(icon, 28).Inked(Theme.Brass), new Label(text, 20).Bolded())
                    .Spaced(10)
                    .Justified(Align.Center)
            )
            .Sized(136, 64)
            .OnTap(open);

    Stack Masthead() =>
        Ui.Row(
                Ui.Picture(Sprites.Icon("emblem"), 56, 56),
                Ui.Column(accountName, myLocationText).Spaced(0).Justified(Align.Center).Growing(),
                Embed(new MyBaggage()),
                HelpButton().Inked(Theme.Text),
                Ui.IconButton("settings").Inked(Theme.Text).OnTap(OpenSettingGUI),
                Ui.IconButton("quit").Inked(Theme.Text).OnTap(OnQuitClick)
            )
            .High(60);

    Stack Quay() =>
        Ui.Row(
            Ui.Row(
                    Door("舰队", "fleet", OpenMyRoleInfo).GuideTarget("FleetButton").WithBadge(RoleGuiGo),
                    Door("仓库", "equipment", OpenMyEquipInfo),
                    Door("商店", "shop", OpenMyShopInfo).WithBadge(ShopGuiGo),
                    Door("航线", "route", OpenAutoGUI).GuideTarget("RouteButton").WithBadge(RouteGo),
                    Door("图鉴", "book", OpenHandBookGUI)
                )
                .Spaced(12)
                .Aligned(Align.Start, Align.End),
            Ui.Spacer(),
            Ui.Tappable(
                    Theme.MainButton,
                    Ui.Row(Ui.Icon("sortie", 40), Ui.Title("出击")).Spaced(2 * Theme.Step).Justified(Align.Center)
                )
                .Sized(264, 88)
                .OnTap(EnterCombat)
                .GuideTarget("SortieButton")
                .WithBadge(EnterCombatGo)
        );
}
