using System.Text.RegularExpressions;

namespace HexFleet.Dev;

/// <summary>A chord symbol such as <c>F#m7</c> or <c>G/B</c>. Pitches are semitones, with middle C at 60.</summary>
public sealed partial record Chord(int Root, int[] Intervals, int Bass)
{
    const int Octave = 12;

    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord? Parse(string symbol)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || !Kinds.TryGetValue(match.Groups["kind"].Value, out var intervals))
            return null;
        var root = PitchClass(match.Groups["root"].Value);
        return new(root, intervals, match.Groups["bass"].Success ? PitchClass(match.Groups["bass"].Value) : root);
    }

    /// <summary>The pitch of a note name such as <c>Bb4</c>.</summary>
    public static int? Pitch(string name) =>
        NoteName().IsMatch(name) ? PitchClass(name[..^1]) + Octave * (name[^1] - '0' + 1) : null;

    public int BassFrom(int floor) => Above(floor, Bass);

    public int FifthFrom(int floor) => Above(floor, Root + Intervals[2]);

    /// <summary>
    /// The chord's notes counted upwards from a floor. With the floor fixed, each voice moves to the nearest note of the
    /// next chord, which is all the voice leading an accompaniment needs.
    /// </summary>
    public int Voice(int floor, int index) =>
        Intervals.Select(interval => Above(floor, Root + interval)).Order().ElementAt(index % Intervals.Length)
        + Octave * (index / Intervals.Length);

    static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;

    static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.EndsWith('#') ? 1 : 0) - (name.EndsWith('b') ? 1 : 0);

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
