/*
 * Shows the help pages and remembers the open one by two indexes, the group and the page's place
 * in it. An alias name, a tap on a group and a tap on a page title all end in TurnTo, which sets
 * both indexes and then redraws the titles, the page and the group list. The group cards read the
 * chosen group back from here when they are filled.
 */
using HexFleet.Data.Logging;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.Help;

/// <summary>The help pages: groups, the pages of the chosen group, and one page.</summary>
public sealed partial class MyInstructions() : ListScreen<int, MyInstructionsItem>(52, 1, "")
{
    public const string GuiName = "Instructions";
    const int NoGroup = -1;

    int myFirstHeadIndex = NoGroup;
    /// <summary>
    /// Counts from 0 within the chosen group, so it means nothing without myFirstHeadIndex.
    /// </summary>
    int mySecondHeadIndex;

    public override int Order => DrawOrder.HelpAndSettings;

    protected override bool SavesOnClose => true;

    static InstructionsD Pages => InstructionsD.Instance;

    public void SetMyInstructions(string aliasName)
    {
        int group = Pages.GetGroupIndexByAliasName(aliasName);
        if (group == NoGroup)
            LogUtils.Error("Instruction.csv has no page {0}.", aliasName);
        // An unknown name has no group to search in, so its position is set to 0 without a lookup,
        // and no titles are listed.
        TurnTo(group, group == NoGroup ? 0 : Pages.GetSecondHeadIndex(group, aliasName));
        // NoGroup is -1 and no row of the list, so the list then goes to its top.
        Cards.ScrollToCell(Math.Max(0, group));
    }

    public void SetFirstHeadIndex(int index) => TurnTo(index, 0);

    public int GetMyFirstHead() => myFirstHeadIndex;

    /// <summary>
    /// The items are the group indexes themselves: 4 groups give 0, 1, 2 and 3.
    /// </summary>
    protected override IEnumerable<int> FindItems() => Enumerable.Range(0, Pages.GetAllSameGroups().Count);

    protected override void Fill(MyInstructionsItem card, int item) => card.SetInstructions(item, this);

    /// <param name="position">The page's place in the group shown.</param>
    void onClickSecond(int position) => TurnTo(myFirstHeadIndex, position);

    protected override void OnClickReturn() => Close();

    void TurnTo(int group, int position)
    {
        (myFirstHeadIndex, mySecondHeadIndex) = (group, position);
        // The three refreshes read both indexes, so these must be set first.
        RefreshSecondHeadInfo();
        RefreshDetailInfo();
        // The items are the same numbers as before and only the marked card differs, hence the
        // forced refresh.
        RefreshInfo(force: true);
    }

    void RefreshSecondHeadInfo()
    {
        // The old buttons carry the former selection and positions, so they go before new ones are
        // added.
        mySecondHeadGo.DestroyChildren();
        int count = myFirstHeadIndex == NoGroup ? 0 : Pages.GetSameGroup(myFirstHeadIndex).Count;
        foreach (int position in Enumerable.Range(0, count))
            mySecondHeadGo.Add(
                SecondHead(
                        Pages.GetTemplateByFirstAndSecond(myFirstHeadIndex, position).Secondhead,
                        position == mySecondHeadIndex
                    )
                    .OnTap(() => onClickSecond(position))
            );
    }

    void RefreshDetailInfo()
    {
        var page =
            myFirstHeadIndex == NoGroup
                ? new()
                : Pages.GetTemplateByFirstAndSecond(myFirstHeadIndex, mySecondHeadIndex);
        (pageTitle.Text, myInstructionText.Text) = (page.Secondhead, page.Instruction);
        // A page with an empty picture name hides the image, so the path set next is not seen.
        myPicture.SetActive(page.Picture != "");
        myPicture.Sprite = $"sprite/instructions/{page.Picture}";
        // Otherwise a new page would open as far down as the last one had been scrolled.
        pageScroll.ScrollOffset = 0;
    }
}
