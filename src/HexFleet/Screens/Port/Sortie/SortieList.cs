using HexFleet.Game.Account;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Audio;

namespace HexFleet.Screens.Port.Sortie;

/// <summary>One of the three lists behind the port's sortie button, with the tabs that lead to the other two.</summary>
public abstract partial class SortieList<TItem, TCard>(float cardHeight, int perColCount, string emptyText)
    : ListScreen<TItem, TCard>(cardHeight, perColCount, emptyText)
    where TCard : Widget, new()
{
    protected abstract CombatUIType Kind { get; }

    public override void Open()
    {
        base.Open();
        Gui.Close<MainGui>();
        Gui.Open<PlayAudioGui>();
        myNewChapterGo.SetActive(Player.HasNewChapter);
        myNewTutorialGo.SetActive(Player.GetSignTutorial().Count > 0);
    }

    public void OnClickChapterContent() => SwitchTo(CombatUIType.CHAPTER);

    public void OnClickEctype() => SwitchTo(CombatUIType.INSTANCE);

    public void OnClickTutorial() => SwitchTo(CombatUIType.TUTORIAL);

    /// <summary>The tab of the list already shown does nothing.</summary>
    void SwitchTo(CombatUIType list)
    {
        if (list == Kind)
            return;
        Close();
        SortieLists.Open(list);
        Player.combatUIType = list;
    }
}
