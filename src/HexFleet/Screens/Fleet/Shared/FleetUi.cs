namespace HexFleet.Screens.Fleet;

/// <summary>Small pieces that the fleet and equipment screens have in common.</summary>
public static class FleetUi
{
    public static readonly BackdropName Backdrop = Backdrops.Dock;
    public const int CardsPerRow = 5;
    public const float ShipCardHeight = 156;
    public const float LongPressSeconds = 1;

    /// <summary>Over the spoils, and over the port's own popups, which also show ships and goods.</summary>
    public const int FirstPopupOrder = DrawOrder.Popup + 100;

    public static Button HelpButton(string page) => Ui.IconButton(Icons.Help).OnTap(() => OpenHelp(page));

    public static void OpenHelp(string page) => GuiManager.Instance.Open<MyInstructions>().SetMyInstructions(page);

    /// <summary>A tab that stands for a whole screen, and so never changes its look.</summary>
    public static Button ScreenTab(string text, IconName icon, bool isCurrent) =>
        Ui.Button(text, icon).High(40).With(tab => tab.Style = isCurrent ? Theme.SelectedTab : Theme.Tab);

    public static Widget Title(string title, params IEnumerable<Widget> tabs) =>
        Ui.Row(Ui.Heading(title), Ui.Row(tabs)).Spaced(3 * Theme.Step);

    /// <summary>A solid tag that stays readable over a picture.</summary>
    public static Label Tag(string text, Color color) =>
        Ui.Chip(text, Theme.Ground).Bolded().On(new Box(color, 4)).Untouchable();

    public static Label AwayTag() => Tag("前线", Theme.Warning);

    /// <summary>A place in a fleet, which shows as vacant until its card covers it.</summary>
    public static Widget Berth(Widget card) =>
        Ui.Layers(
                Ui.Column(Ui.Icon(Icons.Anchor, 32), new Label("空泊位", Theme.SmallSize).TextAligned(Align.Center))
                    .Inked(Theme.Faint)
                    .Centered(),
                card
            )
            .On(Theme.GlassBox with { Fill = Theme.Ground.WithAlpha(0.45f), Border = Theme.Line.WithAlpha(0.4f) })
            .Growing();

    /// <summary>Gives each card the ship of its place in a fleet, and hides those left over.</summary>
    public static void FillBerths<TCard>(IEnumerable<TCard> cards, List<Role> fleet, Action<TCard, Role> show)
        where TCard : Widget
    {
        foreach (var (place, card) in cards.Index())
        {
            card.SetActive(place < fleet.Count);
            if (place < fleet.Count)
                show(card, fleet[place]);
        }
    }
}
