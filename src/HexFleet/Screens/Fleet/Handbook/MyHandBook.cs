/*
 * Lists the handbook's classes that pass the filter panel and counts how many the player has.
 * SetMyHandBook draws everything and starts the poll, and runs again whenever the panel closes.
 * Created must come first, as it makes the poll.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Fleet.Handbook;

/// <summary>Every class of ship that can be owned, and how many of them the player has.</summary>
public sealed partial class MyHandBook : BaseGui
{
    public const string GuiName = "Handbook";

    Poll poll = null!;

    public void SetMyHandBook()
    {
        RefreshBasic();
        myRowList.Show(GetRoleTemplateBySort());
        poll.Run();
    }

    public List<RoleTemplate> GetRoleTemplateBySort() =>
        RoleDataD.Instance.GetAllHandBook().FindAll(mySelectPanel.Admits);

    protected override void Created()
    {
        mySelectPanel.Closed += SetMyHandBook;
        poll = new(
            this,
            () =>
            {
                // While the filter panel is open the list is left alone; closing the panel redraws
                // it with the new choice.
                if (!mySelectPanel.ActiveSelf)
                    myRowList.ShowIfChanged(GetRoleTemplateBySort());
            }
        );
    }

    void RefreshBasic()
    {
        // Counts over the unfiltered handbook, so filters do not alter the progress: 30 owned of
        // 120 reads "30/120" whatever the list shows.
        var classes = RoleDataD.Instance.GetAllHandBook();
        int owned = classes.Count(ship => Global.Player.HasRole(ship.ClassID));
        myHandBookOwn.Text = $"{owned}/{classes.Count}";
        progress.Set(owned, classes.Count);
    }

    void OnClickReturn()
    {
        Close();
        GuiManager.Instance.Open<MainGui>();
    }
}
