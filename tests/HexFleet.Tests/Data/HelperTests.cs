/*
 * Checks small helpers for text conversion, time, random picks, list queries and the copying of
 * maps to and from parallel lists. Conversions that fail give a fallback and log an error, so
 * those tests also count Host.Errors. Clock and random source are taken from Host, which lets a
 * test move the time or repeat a seed.
 */
namespace HexFleet.Tests;

public class HelperTests : BareRun
{
    /// <summary>
    /// Returns the given number for every draw, so a test can walk through all the draws one by
    /// one.
    /// </summary>
    sealed class FixedDraw(int draw) : Random
    {
        public override int Next(int maxValue) => draw;
    }

    /// <summary>
    /// The unit is chosen before rounding: 999,999 is still counted in thousands and rounds to
    /// 1000.0K, not to 1.0M.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100.0K")]
    [InlineData(123_456, "123.5K")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(1_500_000, "1.5M")]
    public void Large_amounts_are_shortened(int amount, string shown) =>
        Assert.Equal(shown, CommonUtils.ItemAmountRule(amount));

    [Fact]
    public void Text_is_converted_or_else_logged_and_replaced()
    {
        Assert.Equal(
            (42, -15f, true, SortType.Descending),
            (" 42 ".ToInt(), "-1.5e1".ToFloat(), "TRUE".ToBool(), "descending".ToEnum<SortType>())
        );
        // With eight digits the first two are the alpha: hex 80 is 128, so the colour gets
        // 128/255.
        Assert.Equal((Color.Red, Color.Red.WithAlpha(128 / 255f)), ("#FF0000".ToColor(), "80FF0000".ToColor()));
        Assert.Empty(Host.Errors);

        // Each of these four logs one error and gives the fallback; the unreadable colour below
        // makes five.
        Assert.Equal(
            (0, 0f, false, SortType.Ascending),
            ("4.2".ToInt(), "1,000".ToFloat(), "yes".ToBool(), "up".ToEnum<SortType>())
        );
        Assert.Equal(new Color(1, 0, 1), "#FFF".ToColor());
        Assert.Equal(5, Host.Errors.Count);
    }

    /// <summary>
    /// Enum.Parse would take numbers, names joined by commas and surrounding blanks, so it cannot
    /// be used here without a check of its own.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("5")]
    [InlineData("descending, ascending")]
    [InlineData(" descending")]
    public void An_enum_is_found_by_its_name_alone(string text)
    {
        Assert.Equal(SortType.Ascending, text.ToEnum<SortType>());
        Assert.Equal($"Could not convert '{text}' to enum type 'SortType'.", Assert.Single(Host.Errors));
    }

    [Fact]
    public void System_time_does_not_follow_the_clock_back()
    {
        var before = TimeManager.Instance.GetSystemTime();
        // An hour back leaves the time where it was; two hours forward from there is one hour past
        // the start, and the time moves by just that hour.
        Host.Now -= TimeSpan.FromHours(1);
        Assert.Equal(before, TimeManager.Instance.GetSystemTime());
        Host.Now += TimeSpan.FromHours(2);
        Assert.Equal(before + TimeSpan.MillisecondsPerHour, TimeManager.Instance.GetSystemTime());
    }

    [Fact]
    public void A_weighted_pick_shares_out_the_draws_and_skips_weight_zero()
    {
        // The weights add up to 4: draws 0, 1 and 2 fall to the weight 3 and draw 3 to the weight
        // 1. If all weights are zero there is nothing to draw from, and the pick throws.
        int[] weights = [0, 3, 0, 1];
        Assert.Equal(
            [3, 3, 3, 1],
            Enumerable
                .Range(0, 4)
                .Select(draw => new RandomSelect(new FixedDraw(draw)).GetRandomItem(weights, weight => weight))
        );
        Assert.Throws<ArgumentException>(() => new RandomSelect().GetRandomItem(weights, _ => 0));
    }

    [Fact]
    public void Shuffling_reaches_every_order_and_follows_the_seed()
    {
        List<string> Orders()
        {
            // The seed is set again on each call, so the second comparison holds only if the
            // shuffle draws from Host.Random.
            Host.Random = new Random(5);
            return [.. Enumerable.Range(0, 100).Select(_ => string.Concat("abc".Shuffle()))];
        }
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Orders().Distinct().Order());
        Assert.Equal(Orders(), Orders());
    }

    [Fact]
    public void List_queries_keep_their_own_rules()
    {
        List<string> words = ["bb", "cc", "a"];
        Assert.Equal(
            [
                ["bb", "cc"],
                ["a"],
            ],
            words.MyLinqToLookup(word => word.Length).Values
        );
        // "bb" and "cc" are equally long, yet "cc" comes first, so ties do not keep their list
        // order as they would with LINQ's OrderBy.
        Assert.Equal(["a", "cc", "bb"], words.MyLinqOrderBy(word => word.Length));
        Assert.Equal(["cc", "bb", "a"], words.MyLinqOrderBy(word => word.Length, SortType.Descending));
        // The key is found by the member's name. Two words have length 2, and the first of them is
        // kept.
        Assert.Equal("bb", Utils.ToDictionary<int, string>(words, nameof(string.Length))[2]);
        // The sum wraps round, where LINQ's Sum would throw an OverflowException.
        Assert.Equal(int.MinValue, new List<int> { int.MaxValue, 1 }.MyLinqSum());
        Assert.Throws<InvalidOperationException>(() => words.MyLinqSelect(word => words.Remove(word)));
    }

    [Fact]
    public void Parallel_lists_and_maps_convert_both_ways_and_leave_out_missing_values()
    {
        List<string> keys = ["stale"];
        List<string?> values = ["stale"];
        // Old contents of both lists are cleared, and a key with a null value is left out of both,
        // so that the positions still match.
        Utils.FillListByMap(
            new Dictionary<string, string?>
            {
                ["b"] = "2",
                ["a"] = null,
                ["c"] = "3",
            },
            keys,
            values
        );
        Assert.Equal(["b", "c"], keys);
        Assert.Equal(["2", "3"], values);

        List<int> numbers = [];
        Utils.FillListByMapSort(
            new Dictionary<int, string?>
            {
                [3] = "c",
                [1] = "a",
                [2] = null,
            },
            numbers,
            values
        );
        Assert.Equal([1, 3], numbers);
        Assert.Equal(["a", "c"], values);

        Dictionary<string, string?> map = new() { ["stale"] = "x" };
        // The second "k" replaces the first, and "m" is left out because its value is null.
        Utils.FillMapByList(["k", "k", "m"], ["1", "2", null], map);
        Assert.Equal(new Dictionary<string, string?> { ["k"] = "2" }, map);
        // The missing value is noticed only after "k" has been written, so the map is left partly
        // filled, with "1" in place of the earlier "2".
        Assert.Throws<ArgumentOutOfRangeException>(() => Utils.FillMapByList(["k", "m"], ["1"], map));
        Assert.Equal(new Dictionary<string, string?> { ["k"] = "1" }, map);

        Dictionary<string, string> texts = new() { ["x"] = "1", ["y"] = "2" };
        Assert.Equal(texts, new MyDict(texts).ToDict());
        Assert.Equal([texts], new MyListDict([texts]).ToList());
    }

    [Fact]
    public void Small_random_helpers_keep_their_stated_shapes()
    {
        List<int> pair = [1, 2];
        Utils.RandomSort(pair);
        Assert.Equal([2, 1], pair);
        Assert.Matches("^[0-9a-zA-Z]{10}$", CommonUtils.GetNewRid());
        Assert.Equal("", CommonUtils.GetRandomString(0, true, true, true, ""));
        // With all three flags off, characters are drawn from the custom text alone.
        Assert.Equal("xxx", CommonUtils.GetRandomString(3, false, false, false, "x"));
    }
}
