using System.Runtime.CompilerServices;
using HexFleet.Data.Json;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;

namespace HexFleet.Game.Saves.Records;

/// <summary>A kind of saved value that no play gives and play reads as another: see <see cref="UnreadRecords.ReadOtherwise"/>.</summary>
public enum ReadOtherwise
{
    /// <summary>A stack or fitting of fewer than none, read as none.</summary>
    NegativeAmount,

    /// <summary>A ship above the tables' top level, played at the top and saved at its own.</summary>
    LevelAboveTop,

    /// <summary>A ship at a level below none, read at the first.</summary>
    LevelBelowFirst,

    /// <summary>A ship with hit points below none, read as none.</summary>
    NegativeHp,

    /// <summary>A ship with more hit points than she can hold, read as her maximum.</summary>
    HpAboveMax,

    /// <summary>A ship with ammunition below none, read as none.</summary>
    NegativeAmmo,

    /// <summary>A ship with more ammunition than she can carry, read as her maximum.</summary>
    AmmoAboveMax,

    /// <summary>A place that the player cannot be in, read as the port, where every session begins.</summary>
    UnknownRoom,
}

/// <summary>A value of a saved record that play reads as another, found as the records are read against the tables.</summary>
/// <param name="Field">Where it stands in the file, such as <c>myRolesInfo[0].MyHp</c>.</param>
/// <param name="Found">The value the file has.</param>
/// <param name="ReadAs">What play reads in its place.</param>
/// <param name="What">What it is, for the log: "the saved ship 101 has 900 hit points of 100".</param>
public sealed record OtherwiseRead(ReadOtherwise Kind, string Field, string Found, string ReadAs, string What)
{
    /// <summary>Whether the save keeps the value as it was, and play only holds it within its range.</summary>
    public bool IsKept => Kind == ReadOtherwise.LevelAboveTop;

    /// <summary>The same value, where it stands under <paramref name="place"/>, such as a ship's place in her list.</summary>
    public OtherwiseRead Under(string place) => this with { Field = $"{place}.{Field}" };
}

/// <summary>
/// What a save held that the tables no longer know: a ship, a stack, a completed event or guide step whose row is gone.
/// Play leaves it out, but every later save writes it back as it was read, each record at its old place in its list, so
/// it returns with its row. The account's fields that a newer build wrote come back alike, for the player who goes back
/// to that build.
/// </summary>
public sealed class UnreadRecords
{
    public List<(int Index, MySaveCharacter Ship)> MainFleet { get; } = [];
    public List<(int Index, MySaveCharacter Ship)> EscortFleet { get; } = [];
    public List<(int Index, MySaveCharacter Ship)> Reserve { get; } = [];
    public List<(int Index, MySaveCharacter Ship)> RouteShips { get; } = [];
    public List<(int Index, MySavePropertyData Stack)> Equipment { get; } = [];

    /// <summary>Every kept ship, whatever its list.</summary>
    public IEnumerable<MySaveCharacter> Ships =>
        new[] { MainFleet, EscortFleet, Reserve, RouteShips }.SelectMany(list => list.Select(entry => entry.Ship));
    public List<(int Index, MySavePropertyData Stack)> Items { get; } = [];
    public List<(int Index, int Id)> Events { get; } = [];
    public List<(int Index, int Id)> GuideSteps { get; } = [];

    /// <summary>Each value of the save's records that play reads as another, at the last read.</summary>
    public List<OtherwiseRead> Otherwise { get; } = [];

    /// <summary>
    /// The chapter being played as the save has it, where the tables lack it: play is in <see cref="ChapterPlayed"/>,
    /// and the save keeps this one while the player stays there.
    /// </summary>
    public (int Main, int Sub)? ChapterKept { get; set; }

    /// <summary>The chapter that the tables have and the player may enter, nearest to <see cref="ChapterKept"/>.</summary>
    public (int Main, int Sub)? ChapterPlayed { get; set; }

    /// <summary>
    /// Where the save had the fleets on the chart of <see cref="ChapterKept"/>, which play lacks: they sail from the
    /// home of <see cref="ChapterPlayed"/> instead, and the save keeps these places while they stay there.
    /// </summary>
    public FleetPlaces? PlacesKept { get; set; }

    /// <summary>The start times of routes that the tables lack, written back as read.</summary>
    public List<(int Route, long Start)> RouteTimes { get; } = [];

    /// <summary>The values of the file that did not fit their fields, and what play read in their place.</summary>
    public List<ValueFix> Fixed { get; } = [];

    /// <summary>The account's keys that this build has no field for, with their JSON text.</summary>
    public Dictionary<string, string> Fields { get; } = [];

    /// <summary>Puts one record's or object's unknown keys in place of another's.</summary>
    public static void CopyFields(Dictionary<string, string> from, Dictionary<string, string> to)
    {
        to.Clear();
        foreach (var (name, json) in from)
            to[name] = json;
    }

    /// <summary>Fills a list with what can be read, and keeps the rest by the index it had.</summary>
    public static void Read<TLive, TSaved>(
        List<TLive> live,
        List<TSaved> saved,
        Func<TSaved, TLive?> read,
        List<(int, TSaved)> unread
    )
        where TLive : class
    {
        live.Clear();
        unread.Clear();
        foreach (var (index, record) in saved.Index())
        {
            if (read(record) is { } made)
                live.Add(made);
            else
                unread.Add((index, record));
        }
    }

    /// <summary>Takes the ids that the tables do not know out of a list, and keeps each by the index it had.</summary>
    public static void SetAside(List<int> ids, Func<int, bool> isKnown, List<(int, int)> unread)
    {
        unread.Clear();
        unread.AddRange(ids.Index().Where(entry => !isKnown(entry.Item)));
        ids.RemoveAll(id => unread.Exists(entry => entry.Item2 == id));
    }

    /// <summary>Adds a stack to the kept stack of its class, or keeps it at the end where there is none.</summary>
    public static void AddToStack(List<(int Index, MySavePropertyData Stack)> unread, MySavePropertyData stack)
    {
        if (unread.Find(entry => entry.Stack.ClassId == stack.ClassId).Stack is { } same)
            same.Amount = Amounts.Add(same.Amount, stack.Amount);
        else
            unread.Add((int.MaxValue, stack));
    }

    /// <summary>The records of what is in play, with the unread ones put back where they were.</summary>
    public static List<TSaved> WriteBack<TSaved>(List<TSaved> records, List<(int Index, TSaved Record)> unread)
    {
        foreach (var (index, record) in unread)
            records.Insert(Math.Min(index, records.Count), record);
        return records;
    }
}

/// <summary>
/// The keys of a newer build in records whose game objects have no room of their own for them, such as a chapter's
/// script flags and a ship's evaluator of effects: kept beside the object for as long as it lives, and written back
/// with its record.
/// </summary>
public static class KeptFields
{
    static readonly ConditionalWeakTable<object, Dictionary<string, string>> Beside = new();
    static readonly ConditionalWeakTable<Role, Dictionary<string, string>> BesideHandler = new();

    public static Dictionary<string, string> Of(object live) => Beside.GetValue(live, _ => []);

    /// <summary>The keys of the ship's saved evaluator, which is made anew with each hull of hers.</summary>
    public static Dictionary<string, string> OfHandler(Role ship) => BesideHandler.GetValue(ship, _ => []);
}

/// <summary>
/// What a ship held beyond her capacity without the fittings that the tables have lost: the hit points and ammunition
/// that they add to her maximum, kept apart while they are away and saved with her, so that she is as full as she was
/// when they return. Each is given up once she has less than her present maximum: she then comes back with what she
/// left with, and what they add is for a repair or a resupply to fill.
/// </summary>
public static class HeldForUnreadFit
{
    sealed class Held
    {
        public int Hp;
        public int Ammo;
    }

    static readonly ConditionalWeakTable<Role, Held> Kept = new();

    public static (int Hp, int Ammo) Of(Role ship) =>
        Kept.TryGetValue(ship, out var held) ? (held.Hp, held.Ammo) : (0, 0);

    /// <summary>Keeps what the ship holds for her unread fittings, until she has less than her maximum of it.</summary>
    public static void Hold(Role ship, (int Hp, int Ammo) given)
    {
        var isNew = !Kept.TryGetValue(ship, out var held);
        held ??= Kept.GetValue(ship, _ => new());
        (held.Hp, held.Ammo) = given;
        if (!isNew)
            return;
        ship.OnHpUpdated += () =>
        {
            if (ship.Hp < ship.MaxHp)
                held.Hp = 0;
        };
        ship.OnAmmoUpdated += () =>
        {
            if (ship.RemainderAmmo < ship.Ammo)
                held.Ammo = 0;
        };
    }
}

/// <summary>The fleets' places on a chart: the events they stand at, its home, and what each would pay to sail home.</summary>
public readonly record struct FleetPlaces(int Main, int Escort, int Home, int MainToHome, int EscortToHome);
