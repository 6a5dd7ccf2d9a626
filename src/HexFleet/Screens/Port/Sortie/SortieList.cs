namespace HexFleet.Screens.Port;

/// <summary>One of the three lists behind the port's sortie button, with the tabs that lead to the other two.</summary>
public abstract partial class SortieList<TItem, TCard>(float cardHeight, int perColCount, string emptyText)
    : ListScreen<TItem, TCard>(cardHeight, perColCount, emptyText)
    where TCard : Widget, new()
{
    protected abstract CombatUIType Kind { get; }
    protected abstract string HelpPage { get; }

    public override void Open()
    {
        base.Open();
        Gui.Close<MainGui>();
        Gui.Open<PlayAudioGui>();
        myNewChapterGo.SetActive(Player.HasNewChapter);
        myNewTutorialGo.SetActive(Player.GetSignTutorial().Count > 0);
    }

    protected virtual void OnClickReturn() => ReturnToPort();

    void SwitchTo(CombatUIType list)
    {
        Close();
        SortieLists.Open(list);
        Player.combatUIType = list;
    }
}
