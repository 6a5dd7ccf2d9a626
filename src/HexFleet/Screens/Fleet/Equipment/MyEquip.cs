/*
 * Lists the player's equipment in the chosen order and keeps the list in step with the bag.
 * SetMyEquip subscribes to item updates and draws the first list; each update or change of order
 * then goes through RefreshInfo, until Hidden unsubscribes. Created must have run before that,
 * because RefreshInfo uses the poll made there.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.Home;
using HexFleet.Screens.Port.Shops;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Fleet.Equipment;

/// <summary>The equipment in the bag. It saves the account as it closes.</summary>
public sealed partial class MyEquip : BaseGui
{
    public const string GuiName = "MyEquip";

    readonly SortBar<Equip> sortBar = new(
        ("类型", equip => equip.Type),
        ("品质", equip => (int)equip.Quality),
        ("重量", equip => equip.Weight),
        ("库存", equip => equip.Amount)
    );

    Poll poll = null!;

    public void SetMyEquip()
    {
        // Removing the handler first keeps a single subscription when this is called again while
        // the screen is open. Removing one that is not there does nothing.
        Global.Player.OnItemUpdated -= RefreshInfo;
        Global.Player.OnItemUpdated += RefreshInfo;
        RefreshInfo();
    }

    public override void Open()
    {
        base.Open();
        GuiManager.Instance.Open<PlayAudioFleet>();
    }

    public override void Close()
    {
        base.Close();
        MyGameSaveD.Instance.SaveAllData();
    }

    protected override void Created()
    {
        poll = new(this, () => stacks.ShowIfChanged(SortEquip()));
        sortBar.Changed += () =>
        {
            stacks.ScrollToCell(0);
            RefreshInfo();
        };
    }

    protected override void Hidden() => Global.Player.OnItemUpdated -= RefreshInfo;

    List<Equip> SortEquip() => sortBar.Sort(Global.Player.myEquipList);

    void RefreshInfo()
    {
        stacks.Show(SortEquip());
        // Read after Show, so that the count belongs to the new list.
        myEquipNum.Text = $"库存装备种类 {stacks.TotalCount}";
        poll.Run();
    }

    void OnClickReturn()
    {
        Close();
        GuiManager.Instance.Open<MainGui>();
    }

    void OnClickStore()
    {
        GuiManager.Instance.Open<MyStore>().SetMyStore();
        Close();
    }
}
