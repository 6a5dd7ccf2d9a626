/*
 * Checks the sea map of each chapter room, then the event rows themselves. Check loads a map,
 * passes it to Faults and gathers the event ids it places; CheckEvent needs that set complete, so
 * it runs after the last map. Faults finds what can be reached by water from the home port and,
 * through Earlier, which events must come before which. FlagOrderFaults uses the same table to
 * compare the order of battles with the story flags that their scripts set and read.
 */
namespace HexFleet.Dev;

/// <summary>Every event can be sailed to and shown, and the battles come in an order that their flags allow.</summary>
sealed class SeaMapCheck : IContentCheck
{
    public void Check(ContentSet content, Problems problems)
    {
        // Shared by all sea maps, so an event id that turns up on a second map is caught as well
        // as one drawn twice on the same map.
        HashSet<int> placed = [];
        foreach (var room in content.Rows<RoomTemplate>().Where(room => room.MyType == RoomType.Chapter))
        {
            // LoadedMap.Of has already reported the map that it could not read.
            if (LoadedMap.Of(room, content, problems) is not { } map)
                continue;
            foreach (var reason in Faults(content, room, map))
                problems.Require(false, room, reason);
            foreach (var place in map.Events)
                problems.Require(
                    place.Count() == 1 && placed.Add(place.Key),
                    room,
                    $"event {place.Key} is placed twice"
                );
        }
        foreach (var place in content.Rows<EventTemplate>())
            CheckEvent(content, problems, place, placed.Contains(place.ClassId));
    }

    static void CheckEvent(ContentSet content, Problems problems, EventTemplate place, bool isPlaced)
    {
        problems.Require(place.ClassId != 0 && isPlaced, place, "it is on no sea map");
        problems.Require(place.FleetType != TeamType.None, place, "no fleet may go there");
        problems.Require(content.Has<RoomTemplate>(place.ClassId), place, "it has no room");
        foreach (var icon in new[] { place.Icon, place.FinishedIcon })
            problems.Require(content.HasFile($"sprite/map/{icon}.svg"), place, $"there is no marker {icon}");
        if (place.MyType == EventType.EventStory)
            problems.Require(content.Has<DialogTemplate>(place.Dialog), place, $"there is no story row {place.Dialog}");
        if (place.MyType is EventType.EventSmall or EventType.EventMiddle)
            problems.Require(content.Has<BattleStageTemplate>(place.ClassId), place, "it has no stage");
    }

    static IEnumerable<string> Faults(ContentSet content, RoomTemplate room, LoadedMap map)
    {
        var cells = map.Events;
        var events = cells.Select(place => content.Find<EventTemplate>(place.Key)).OfType<EventTemplate>().ToList();
        var kinds = events.ToLookup(place => place.MyType);
        // Ids without a row were dropped from events but still count in cells: a map with 9 ids,
        // of which 8 have rows in this sub-chapter, gives 8 against 9 and is reported.
        if (
            events.Count(place => (place.MainChapter, place.SubChapter) == (room.MainChapter, room.SubChapter))
            != cells.Count
        )
            yield return "its map holds an event that has no row, or is another sub-chapter's";
        if (!kinds.Contains(EventType.EventStory) || !kinds.Contains(EventType.EventSupport))
            yield return "its map lacks a story or a support point";
        // The pattern also binds home, which the water search below starts from; without exactly
        // one home the rest cannot be judged, hence the early end.
        if (kinds[EventType.EventHome].ToList() is not [var home] || kinds[EventType.EventMiddle].Count() != 1)
        {
            yield return "its map needs one home and one closing battle";
            yield break;
        }

        var afloat = Chart.Reach(cells[home.ClassId].First(), map.Chart.IsWater);
        // The keys are the ids on this map that have rows, and the tests below use them as the
        // list of events that can be completed here.
        var earlier = events.ToDictionary(place => place.ClassId, place => Earlier(map, place.ClassId));
        foreach (var (id, before) in earlier)
        {
            if (!cells[id].All(afloat.Contains))
                yield return $"no water leads to event {id}";
            // An event among its own prerequisites is part of a circle. A prerequisite that is not
            // a key, such as the 0 that stands for an unreadable entry, can never be completed on
            // this map.
            if (before.Contains(id) || !before.All(earlier.ContainsKey))
                yield return $"event {id} can never open";
        }
        foreach (var reason in FlagOrderFaults(content, earlier))
            yield return reason;
    }

    /// <summary>The events that are always completed before this one.</summary>
    static HashSet<int> Earlier(LoadedMap map, int eventId)
    {
        // The starting id is left out on purpose of the search: it gets in only when a chain leads
        // back to it. If 5 needs 4 and 4 needs 5, the result is 4 and 5.
        HashSet<int> earlier = [];
        Stack<int> open = new([eventId]);
        // Add lets an id through once, so the search ends even when prerequisites run in a circle.
        while (open.TryPop(out var id))
            foreach (var needed in map.PrerequisitesOf(id).Where(earlier.Add))
                open.Push(needed);
        return earlier;
    }

    /// <summary>
    /// A flag is read too early when every battle that sets it has to wait for the reader, unless such a battle needs a
    /// flag of the reader's in turn.
    /// </summary>
    static IEnumerable<string> FlagOrderFaults(ContentSet content, Dictionary<int, HashSet<int>> earlier)
    {
        // A battle's script bears its event's id, so events without a script drop out and
        // setter.Id can index earlier.
        var scripts = earlier.Keys.Select(ScriptCatalog.Find).OfType<ScriptFacts>().ToList();
        var setters = scripts
            .SelectMany(script => script.FlagsSet, (script, flag) => (script, flag))
            .ToLookup(set => set.flag, set => set.script);
        // A flag that no script of this sub-chapter sets is passed over. If battle 3 waits for 2
        // and alone sets flag 7, 2 reads that flag, and 4 waits for 3, then 2 is reported, unless
        // 3 reads a flag that 2 sets. One setter that does not come too late clears the flag.
        return from reader in scripts
            let early = reader
                .FlagsRead.Where(flag =>
                    setters.Contains(flag) && setters[flag].All(setter => ComesTooLate(setter, reader))
                )
                .ToList()
            where early.Count > 0
            select $"battle {reader.Id} reads flag {early[0]} before any battle can set it";

        // The endurance battle marks the loss of nearly every ship of its sea, and nothing is built on that.
        bool ComesTooLate(ScriptFacts setter, ScriptFacts reader) =>
            earlier[setter.Id].Contains(reader.Id)
            && earlier.Values.Any(before => before.Contains(setter.Id))
            && !setter.FlagsRead.Intersect(reader.FlagsSet).Any();
    }
}
