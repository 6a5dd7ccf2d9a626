namespace HexFleet.Dev;

/// <summary>
/// Keeps the account's books beside the game. After every step it checks that nothing is negative or owned twice, that
/// every ship and good that appeared has a screen that may give it (at the table's price, where it is bought), and that
/// a restart comes back to exactly what was last saved.
/// </summary>
public sealed class Books
{
    /// <summary>Screens on which goods and ships may be won: spoils, stories, achievements, routes, the questionnaire.</summary>
    static readonly HashSet<string> Givers =
    [
        nameof(VictorySpoilsGui),
        nameof(CombatEndGui),
        nameof(NotifyDialogNormal),
        nameof(NotifyDialogManager),
        nameof(MyAchieve),
        nameof(MyRouteInfo),
        nameof(MyRoute),
        nameof(SettingsGui),
    ];

    const int MostFaults = 20;

    readonly Dictionary<string, string> saved = [];
    readonly Dictionary<string, string> savedBy = [];
    Holdings? last;
    long lastSaveTime;

    public List<string> Faults { get; } = [];

    static Player Player => Global.Player;

    static string Account => Player.AcountName;

    /// <summary>After a log-in: the account must be what its last save held.</summary>
    public void LoggedIn(string how)
    {
        var now = Holdings.Of(Player);
        if (saved.TryGetValue(Account, out var text) && text != now.Text)
            Fault($"after {how}, {Account} is not as saved by {savedBy[Account]}:\n{Difference(text, now.Text)}");
        last = now;
        lastSaveTime = MyGameSaveD.Instance.MySaveTime;
        NoteSave(now, how);
    }

    /// <summary>A new run: nothing is logged in.</summary>
    public void Restarted() => last = null;

    /// <summary>After one step, with the screens that were open before and after it.</summary>
    public void Check(string step, IReadOnlySet<string> screens)
    {
        if (Global.MainMeManager.MainPlayer is null)
            return;
        if (last is null)
        {
            // A random tap on the login screen may log in too.
            LoggedIn(step);
            return;
        }
        var now = Holdings.Of(Player);
        foreach (string fault in Shape(now).Concat(Unexplained(last, now, screens)))
            Fault($"{step} [{string.Join(' ', screens.Order())}]: {fault}");
        last = now;
        NoteSave(now, step);
    }

    void NoteSave(Holdings now, string step)
    {
        if (MyGameSaveD.Instance.MySaveTime == lastSaveTime)
            return;
        lastSaveTime = MyGameSaveD.Instance.MySaveTime;
        saved[Account] = now.Text;
        savedBy[Account] = step;
    }

    void Fault(string fault)
    {
        if (Faults.Count < MostFaults)
            Faults.Add(fault);
    }

    /// <summary>Negative amounts, and anything held twice.</summary>
    static IEnumerable<string> Shape(Holdings now)
    {
        foreach (var (classId, amount) in now.Goods.Where(good => good.Value < 0))
            yield return $"class {classId} stands at {amount}";
        foreach (var ship in now.Ships.GroupBy(ship => ship).Where(group => group.Count() > 1))
            yield return $"{ship.Key.Name} is in {ship.Count()} places";
        foreach (var ship in now.Ships)
        {
            if (ship.Hp < 0 || ship.Hp > ship.MaxHp)
                yield return $"{ship.Name} has {ship.Hp} of {ship.MaxHp} hit points";
            if (ship.RemainderAmmo < 0 || ship.RemainderAmmo > ship.Ammo)
                yield return $"{ship.Name} has {ship.RemainderAmmo} of {ship.Ammo} rounds";
            if (ship.FittedEquipment.Any(fitted => fitted.EquipNum < 1 || fitted.Owner != ship))
                yield return $"{ship.Name} holds an empty or foreign slot";
        }
        var stacks = Player.myItemList.Concat<PropertyEntity>(Player.myEquipList).ToList();
        foreach (var doubled in stacks.GroupBy(stack => stack.ClassId).Where(group => group.Count() > 1))
            yield return $"class {doubled.Key} has {doubled.Count()} stacks in the bag";
        foreach (var empty in stacks.Where(stack => stack is Equip && stack.Amount <= 0))
            yield return $"class {empty.ClassId} is kept as an empty stack";
        var slots = now.Ships.SelectMany(ship => ship.FittedEquipment).ToList();
        if (slots.Distinct().Count() != slots.Count)
            yield return "one fitted piece sits in two slots";
    }

    /// <summary>What appeared in a step without a screen that may give it, or at the wrong price.</summary>
    static IEnumerable<string> Unexplained(Holdings before, Holdings now, IReadOnlySet<string> screens)
    {
        List<Role> added = [.. now.Ships.Except(before.Ships)];
        List<Role> removed = [.. before.Ships.Except(now.Ships)];
        // A ship comes and goes with what is fitted to it.
        var gains = now.GainsOver(before, added);
        var spent = before.Amount(Const.MONEY_CLASS_ID) - now.Amount(Const.MONEY_CLASS_ID);
        var gives = screens.Overlaps(Givers);

        if (added.Count + removed.Count > 0)
        {
            if (screens.Contains(nameof(MyShopRole)) && added is [var bought] && removed.Count == 0)
            {
                var price = RoleDataD.Instance.myRoleConfigs[bought.Id].Price;
                if (spent != price)
                    yield return $"{bought.Name} was bought for {spent} where the table asks {price}";
            }
            else if (screens.Contains(nameof(MyTransferInfo)) && added.Count == 1 && removed.Count == 1) { }
            else if (!gives || removed.Count > 0)
                yield return $"ships came ({Names(added)}) and went ({Names(removed)})";
        }
        if (gains.Count == 0 || gives)
            yield break;
        if (screens.Contains(nameof(MyShopEquip)))
        {
            var price = gains.Sum(gain => gain.Value * (PriceOf(gain.Key) ?? int.MinValue / 2));
            if (price != spent)
                yield return $"{Goods(gains)} came for {spent} where the table asks {price}";
        }
        else if (screens.Contains(nameof(EquipRecycle)))
        {
            Dictionary<int, int> yields = [];
            foreach (var (classId, lost) in before.Goods.Select(good => (good.Key, good.Value - now.Amount(good.Key))))
                if (lost > 0 && RecycleD.Instance.GetRecycleTemplate(classId) is { } row)
                    foreach (var (gained, each) in row.Yields)
                        yields[gained] = yields.GetValueOrDefault(gained) + lost * each;
            if (Goods(gains) != Goods(yields))
                yield return $"recycling gave {Goods(gains)} where the table gives {Goods(yields)}";
        }
        else
            yield return $"{Goods(gains)} came from nowhere";
    }

    static int? PriceOf(int classId) => PropertyD.Instance.GetPropertyTemplate<EquipTemplate>(classId)?.Price;

    static string Names(List<Role> ships) => string.Join(", ", ships.Select(ship => $"{ship.Id} {ship.Name}"));

    static string Goods(Dictionary<int, int> goods) =>
        string.Join(
            ", ",
            goods.Where(good => good.Value != 0).OrderBy(good => good.Key).Select(good => $"{good.Key} +{good.Value}")
        );

    static string Difference(string expected, string found)
    {
        var (was, now) = (expected.Split('\n'), found.Split('\n'));
        return string.Join(
            "\n",
            was.Except(now)
                .Select(line => "  saved: " + line)
                .Concat(now.Except(was).Select(line => "  found: " + line))
        );
    }
}
