namespace HexFleet.Dev;

/// <summary>What the bench has measured. Each figure is printed as it comes, beside its target and the machine's load.</summary>
sealed class Figures
{
    const string LoadFile = "/proc/loadavg";

    readonly List<string> pairs = [];

    public int Missed { get; private set; }

    static string Load => File.Exists(LoadFile) ? File.ReadAllText(LoadFile).Split(' ')[0] : "?";

    public void Add(string key, double value, double? atMost = null, double? atLeast = null, string note = "")
    {
        var isMissed = value > atMost || value < atLeast;
        var target =
            atMost is not null ? $"<= {atMost}"
            : atLeast is not null ? $">= {atLeast}"
            : "";
        Console.WriteLine(
            $"{key, -26}{value, 9:0.0}  {target, -8} {(isMissed ? "MISSED" : ""), -7} load {Load, -6} {note}"
        );
        pairs.Add($"{key}={value:0.#}");
        Missed += isMissed ? 1 : 0;
    }

    /// <summary>The value that a share of some times do not pass, in milliseconds.</summary>
    public static double Percentile(IEnumerable<TimeSpan> times, double share)
    {
        var ordered = times.Order().ToList();
        return ordered[(int)Math.Ceiling(share * ordered.Count) - 1].TotalMilliseconds;
    }

    /// <summary>The <c>key=value</c> pairs of the last line that a verb printed.</summary>
    public static Dictionary<string, string> LastLineOf(string output) =>
        output
            .TrimEnd()
            .Split('\n')[^1]
            .Split(' ')
            .Select(pair => pair.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);

    public override string ToString() => $"{string.Join(' ', pairs)} missed={Missed} load={Load}";
}
