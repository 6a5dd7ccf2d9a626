/*
 * Offers three rows of tabs for rarity, nation and ship type, and tells its screen when to filter
 * again. A tap on a tab stores the value at once in the matching property, but Closed is raised
 * only when the panel is hidden. The screen then passes its ships through Admits, which reads
 * those properties. Subclasses only set the limits of the rows, and the screen places both the
 * panel and its Opener.
 */
namespace HexFleet.Screens.Fleet;

/// <summary>The choice of a rarity, a nation and a ship type, laid over the list that it narrows. 0 stands for all.</summary>
public abstract class ShipFilterPanel : Widget
{
    const int ChoicesPerRow = 8;
    const string Everything = "全部";

    /// <summary>
    /// Indexed by the numeric value of the rarity, so the order must follow the enum, and a rarity
    /// above 6 needs a further name before it can be offered.
    /// </summary>
    static readonly string[] rarityNames = [Everything, "D", "C", "B", "A", "S", "X"];

    protected ShipFilterPanel(MyRoleRare highestRarity, MyRoleNation lastNation, IEnumerable<int> types)
    {
        // Enum.GetValues goes upwards, so the reversal puts the highest rarity first. The filter
        // leaves out ALL along with WHITE, and ALL is put back in front when the row is built.
        var rarities = Enum.GetValues<MyRoleRare>()
            .Where(rarity => rarity > MyRoleRare.WHITE && rarity <= highestRarity)
            .Reverse();
        var nations = Enum.GetValues<MyRoleNation>().Where(nation => nation <= lastNation);
        Background = Theme.Scrim with { Radius = Theme.Radius };
        Add(
            Ui.Column(
                    Choices("品质", [MyRoleRare.ALL, .. rarities], RarityTab, rarity => myRoleRare = rarity),
                    Choices("船籍", nations, NationTab, nation => myRoleNation = nation),
                    Choices("舰种", [0, .. types], TypeTab, type => myRoleType = type),
                    Ui.MainButton("确定").Wide(160).Aligned(Align.End, Align.Center).OnTap(OnClickSelect)
                )
                .Spaced(12)
                .Padded(2 * Theme.Step)
                .Aligned(Align.Fill, Align.Start)
                .On(Theme.PopupBox with { Shadow = 0 })
        );
        // Opener and the confirm button share one handler, which works as a toggle, so either of
        // them hides the open panel and applies the choice.
        Opener.OnClick += OnClickSelect;
        SetActive(false);
    }

    /// <summary>The time to apply the choice.</summary>
    public event Action? Closed;

    /// <summary>The button that shows and hides the panel, for the screen to place. It is lit while something is filtered out.</summary>
    public Button Opener { get; } = Ui.Button("筛选", Icons.Filter).High(40);

    public MyRoleRare myRoleRare { get; private set; }

    public MyRoleNation myRoleNation { get; private set; }

    public int myRoleType { get; private set; }

    /// <summary>
    /// A criterion set to all passes every ship, and the rest must match together. With only a
    /// nation chosen, ships of that nation pass whatever their rarity and type.
    /// </summary>
    public bool Admits(RoleTemplate ship) =>
        (myRoleRare == MyRoleRare.ALL || ship.Rare == myRoleRare)
        && (myRoleNation == MyRoleNation.ALL || ship.Nation == myRoleNation)
        && (myRoleType == 0 || ship.Rtype == myRoleType);

    static Toggle RarityTab(MyRoleRare rarity) =>
        Tab(
            rarityNames[(int)rarity],
            rarity == MyRoleRare.ALL ? null : new Widget().Sized(12).On(new Box(Theme.Quality((int)rarity), 6))
        );

    static Toggle NationTab(MyRoleNation nation) =>
        Tab(Nations.NameOf(nation), nation == MyRoleNation.ALL ? null : Ui.Picture(Sprites.Nation(nation), 27, 18));

    /// <summary>
    /// Type 0 gets the word for everything when the table has no template for it, as does any other
    /// type without one.
    /// </summary>
    static Toggle TypeTab(int type) => Tab(RoleDataD.Instance.GetRoleTypeTemplate(type)?.Name ?? Everything, null);

    static Toggle Tab(string text, Widget? mark) =>
        new Toggle(Theme.Tab, Theme.SelectedTab, Ui.Row(mark, Ui.Body(text)).Justified(Align.Center))
            .High(40)
            .Carrying(new ButtonAudio());

    static Stack Choices<T>(string caption, IEnumerable<T> values, Func<T, Toggle> tabOf, Action<T> choose)
    {
        // Each tab captures its own value, and a tap hands it to the setter of that row.
        Toggle[] tabs = [.. values.Select(value => tabOf(value).OnTap(() => choose(value)))];
        _ = new ToggleGroup(tabs);
        // Lights the first tab without running its action. The property keeps its default of 0, so
        // the first value of each row has to be the one that stands for all.
        tabs[0].SetIsOnWithoutNotify(true);
        return Ui.Row(
            Ui.Quiet(caption).Sized(56, 40).Aligned(Align.Start, Align.Start),
            Ui.Grid(ChoicesPerRow, tabs).Growing()
        );
    }

    void OnClickSelect()
    {
        // Flips the panel first, so the test of ActiveSelf below sees the new state, and Closed is
        // raised on hiding but not on opening.
        SetActive(!ActiveSelf);
        Opener.Style =
            (myRoleRare, myRoleNation, myRoleType) == (MyRoleRare.ALL, MyRoleNation.ALL, 0)
                ? Theme.Button
                : Theme.SelectedTab;
        if (!ActiveSelf)
            Closed?.Invoke();
    }
}
