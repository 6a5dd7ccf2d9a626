namespace HexFleet.Dev;

/// <summary>The words after the verb: plain values first, then <c>--options</c>.</summary>
public sealed class Arguments(string[] words)
{
    public IReadOnlyList<string> Values { get; } = [.. words.TakeWhile(word => !word.StartsWith("--"))];

    /// <summary>From <c>--size 1920x1080</c>, in pixels.</summary>
    public Vector2 WindowSize => new([.. (Text("--size") ?? "1280x720").Split('x').Select(float.Parse)]);

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option) => words.SkipWhile(word => word != option).ElementAtOrDefault(1);

    public int Number(string option, int fallback) => Text(option) is { } text ? int.Parse(text) : fallback;
}
