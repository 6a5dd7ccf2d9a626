using HexFleet.Game.Tables.Campaign;
using HexFleet.Shell.Services;

namespace HexFleet.Game.Account;

// How far the player has come: chapters, sea-map events, the scripts' flags and the day's battles.
public sealed partial class Player
{
    /// <summary>With <see cref="SubChapter"/>, the chapter being played.</summary>
    public int MainChapter;
    public int SubChapter;

    /// <summary>With <see cref="MyCompletedSubChapter"/>, the furthest chapter completed.</summary>
    public int MyCompletedMainChapter;
    public int MyCompletedSubChapter;

    /// <summary>With <see cref="MyNewSubChapter"/>, the chapter just opened and not yet entered; 0 for none.</summary>
    public int MyNewMainChapter;
    public int MyNewSubChapter;

    /// <summary>In order of completion.</summary>
    public List<int> completedEvents = [];

    /// <summary>The tutorial battles entered on the day of <see cref="MyTutorialEctypeTime"/>.</summary>
    public int MyTutorialLimit;

    /// <summary>The instances entered on that day.</summary>
    public int MyEctypeLimit;

    /// <summary>In ticks of the local clock.</summary>
    public long MyTutorialEctypeTime;

    /// <summary>At most one entry for each main chapter.</summary>
    public List<CombatFlag> combatFlags { get; } = [];

    public bool HasNewChapter => MyNewMainChapter != 0 || MyNewSubChapter != 0;

    public bool HasCompletedChapter(int mainChapter, int subChapter) =>
        mainChapter < MyCompletedMainChapter
        || (mainChapter == MyCompletedMainChapter && subChapter <= MyCompletedSubChapter);

    public bool IsCompletedEvent(int eventId) => completedEvents.Contains(eventId);

    public void AddCompletedEvent(int eventId)
    {
        if (AddOnce(completedEvents, eventId))
            OnMissionEventCompleted(eventId);
    }

    public void FireEventUpdated() => OnEventUpdated.SafeInvokeEx();

    /// <summary>Forgets the completed events of the present sub-chapter.</summary>
    public void ClearCompletedEvent() =>
        completedEvents.RemoveAll(id =>
            EventD.Instance.GetEventTemplate(id) is { } row
            && row.MainChapter == MainChapter
            && row.SubChapter == SubChapter
        );

    /// <summary>Whether the event completed last was a closing battle.</summary>
    public bool CurrentChapterCompleted() =>
        completedEvents is [.., var last] && EventD.Instance.GetEventTemplate(last)?.MyType == EventType.EventMiddle;

    /// <summary>Starts the present sub-chapter again, with both fleets at home. The sea map must be shown.</summary>
    public void ResetChapter()
    {
        MyEventId = MyEscortEventId = Home.myEventId;
        PlaceAtHome(MyShipsNode);
        PlaceAtHome(MyShipsEscortNode);
        ClearCompletedEvent();
        ClearCombatFlag();
        AddCompletedEvent(MyEventId);
        FireEventUpdated();
    }

    public void AddCombatFlag(int chapter, int flag)
    {
        if (FlagsOf(chapter) is { } flags)
            AddOnce(flags, flag);
        else
            combatFlags.Add(new CombatFlag { Chapter = chapter, Flags = [flag] });
    }

    public void RemoveCombatFlag(int chapter, int flag) => FlagsOf(chapter)?.Remove(flag);

    /// <summary>Whether the flag is set.</summary>
    public bool ExitCombatFlag(int chapter, int flag) =>
        combatFlags.Exists(entry => entry.Chapter == chapter && entry.Flags.Contains(flag));

    /// <summary>Clears the flags of the present main chapter.</summary>
    public void ClearCombatFlag() => FlagsOf(MainChapter)?.Clear();

    /// <summary>Starts both daily counts again unless they belong to the calendar date of <paramref name="now"/>.</summary>
    public void RefreshDailyLimits(DateTime now)
    {
        if (MyTutorialEctypeTime / TimeSpan.TicksPerDay == now.Ticks / TimeSpan.TicksPerDay)
            return;
        MyTutorialEctypeTime = now.Ticks;
        MyTutorialLimit = MyEctypeLimit = 0;
    }

    static bool AddOnce<T>(List<T> list, T value)
    {
        if (list.Contains(value))
            return false;
        list.Add(value);
        return true;
    }

    List<int>? FlagsOf(int chapter) => combatFlags.Find(entry => entry.Chapter == chapter)?.Flags;
}
