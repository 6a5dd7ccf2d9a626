/*
 * Lists the items of the bag that are meant for the warehouse, in the order chosen on the sort
 * bar. While shown, the screen follows Player.OnItemUpdated and refreshes by force; FindItems,
 * Fill and RefreshFrame then supply the items, the cards and the heading. A new sort order takes
 * its own way through OnOrderChanged.
 */
namespace HexFleet.Screens.Port;

/// <summary>The items in the bag: the warehouse's second tab, beside the equipment.</summary>
public sealed class MyStore() : ListScreen<Item, MyStoreItem>(236, 4, "仓库里没有物品")
{
    public const string GuiName = "MyStore";

    readonly Label MyStoreNum = Ui.Heading();

    // Items have no figures for rarity and weight, so those two orders only bring the scarce or the bulky ones forward.
    readonly SortBar<Item> sorting = new(
        ("类型", item => -Player.myItemList.IndexOf(item)),
        ("品质", item => item.ClassId is Const.DIAMOND_CLASS_ID or Const.MAGIC_CLASS_ID ? 1 : 0),
        ("重量", item => item.ClassId is >= Const.OIL_CLASS_ID and <= Const.ALUMINUM_CLASS_ID ? 1 : 0),
        ("库存", item => item.Amount)
    );

    protected override bool SavesOnClose => true;
    protected override string HelpPage => "Role2";

    public override void Open()
    {
        base.Open();
        Gui.Open<PlayAudioFleet>();
    }

    public void SetMyStore() => RefreshInfo(force: true);

    public void OnMyStoreUpdated() => RefreshInfo(force: true);

    /// <summary>
    /// Subscribed once, since the sort bar belongs to this screen; the player outlives it, so that
    /// event is handled in Shown and Hidden.
    /// </summary>
    protected override void Created() => sorting.Changed += onToggleValueChanged;

    protected override void Shown() => Player.OnItemUpdated += OnMyStoreUpdated;

    protected override void Hidden() => Player.OnItemUpdated -= OnMyStoreUpdated;

    /// <summary>
    /// Higher figures come first. The type order negates the place in the bag, so places 0 and 3
    /// give 0 and -3 and the bag's own order stands.
    /// </summary>
    protected override IEnumerable<Item> FindItems() => sorting.Sort(Player.myItemList.Where(item => item.ShowStore));

    protected override void Fill(MyStoreItem card, Item item) => card.SetStoreItem(item);

    /// <summary>
    /// Counts stacks, not units: 3 stacks of 100 read as 3.
    /// </summary>
    protected override void RefreshFrame() => MyStoreNum.Text = $"库存物品数:{Items.Count}";

    /// <summary>
    /// The items tab gets no handler because it is the one already open.
    /// </summary>
    protected override Widget BuildLayout() =>
        Page.Frame(
            Backdrops.Dock,
            Page.TopBar(
                Page.BackButton().OnTap(OnClickReturn),
                FleetUi.Title("仓库", Tab("装备", Icons.Equipment, OnClickEquip), Tab("道具", Icons.Store, null)),
                new ResourceBar(Const.OIL_CLASS_ID, Const.BOMB_CLASS_ID, Const.IRON_CLASS_ID, Const.ALUMINUM_CLASS_ID),
                HelpButton()
            ),
            UnderHeadline(Ui.Row(MyStoreNum.Growing(), Ui.Icon(Icons.Sort).Inked(Theme.Quiet), sorting))
        );

    void onToggleValueChanged() => OnOrderChanged();

    void OnClickEquip()
    {
        // The equipment screen is opened and filled before this one closes.
        Gui.Open<MyEquip>().SetMyEquip();
        Close();
    }
}
