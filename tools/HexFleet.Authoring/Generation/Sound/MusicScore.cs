/*
 * Turns a music heading and the lines under it into one dry track. The constructor reads the
 * chords lines into a table of bars, which must exist first because the other lines are checked
 * against its length and take their pitches from it. Perform then goes through the parts: Notes
 * expands each part by way of Steps, PitchOf and Stress, and SoundLayer renders the result onto a
 * Signal. Time is counted in bars from zero throughout, and only Perform turns it into seconds.
 */
namespace HexFleet.Dev;

/// <summary>A piece of music as chords and parts. The notation is explained in authoring/sound/music.txt.</summary>
public sealed class MusicScore
{
    const int ConcertA = 69;
    const double ConcertAHertz = 440;
    const double OffBeatGain = 0.8;
    const double GhostGain = 0.45;

    /// <summary>How far a player strays from the written loudness, and in seconds behind the beat.</summary>
    const double GainSpread = 0.08,
        TimeSpread = 0.006;

    readonly SoundLine heading;
    readonly Chord[][] chords;
    readonly double beats;
    /// <summary>
    /// At tempo=120 with 4 beats, a bar lasts 4 * 60 / 120 = 2 seconds.
    /// </summary>
    readonly double barSeconds;

    public MusicScore(SoundLine heading)
    {
        this.heading = heading;
        heading.Allow("tempo", "beats", "level", "reverb", "ring");
        beats = heading.Number("beats", 4);
        barSeconds = beats * 60 / heading.Number("tempo");
        // The bars of several chords lines run on in file order. A bar may hold several chords,
        // which share its time equally.
        chords =
        [
            .. from line in heading.Children
            where line.Keyword == "chords"
            from bar in Bars(line.Words)
            select Array.ConvertAll(bar, symbol => Chord.Parse(symbol) ?? throw line.Error($"{symbol} is no chord")),
        ];
    }

    /// <summary>A note as written: when it starts and how long it lasts, in bars.</summary>
    public readonly record struct Note(int Pitch, double Start, double Length, double Gain);

    public double Seconds => chords.Length * barSeconds + heading.Number("ring", 0);

    public IEnumerable<SoundLine> Parts => heading.Children.Where(line => line.Keyword != "chords");

    public Signal Perform(IReadOnlyDictionary<string, SoundLayer[]> instruments)
    {
        // The seed comes from the score's length, so the same score is played with the same small
        // deviations on each run.
        var track = new Signal();
        var touch = new WhiteNoise(chords.Length);
        foreach (var part in Parts)
        {
            var layers = instruments.GetValueOrDefault(part.Keyword) ?? throw part.Error("no such instrument");
            // Equal pitch and length give equal samples, so each pair is rendered once for a part.
            // Loudness stays out of the key because it is applied only when the sound is laid on
            // the track.
            Dictionary<(int Pitch, double Length), Signal> played = [];
            foreach (var (pitch, start, length, gain) in Notes(part))
            {
                if (!played.TryGetValue((pitch, length), out var sound))
                    played[(pitch, length)] = sound = SoundLayer.Play(layers, Hertz(pitch), length * barSeconds);
                // The absolute value lets a note come late but not early, which also keeps a note
                // at bar 0 from starting before the track does.
                var late = Math.Abs(touch.Next()) * TimeSpread;
                track.Add(sound.Samples, start * barSeconds + late, gain * (1 + touch.Next() * GainSpread));
            }
        }
        return track;
    }

    /// <summary>
    /// The settings are checked at once, but the query runs only when enumerated, so a bad step or
    /// note is reported then. A rest is dropped only after Steps has placed it, so a "-" behind it
    /// lengthens the rest and not the note before. A held note keeps the chord it started on.
    /// </summary>
    public IEnumerable<Note> Notes(SoundLine part)
    {
        part.Allow("gain", "from", "shift");
        var floor = Chord.Pitch(part.Text("from") ?? "C4") ?? throw part.Error("from= takes a note");
        var (gain, shift) = (part.Number("gain", 1), (int)part.Number("shift", 0));
        return from line in part.Children
            from step in Steps(line)
            where step.Token != "."
            from voice in step.Token.Split('+')
            let pitch = PitchOf(voice, floor, ChordAt(step.Start)) ?? throw line.Error($"{voice} is no note")
            select new Note(pitch + shift, step.Start, step.Length, gain * Stress(voice, step.Start));
    }

    /// <summary>Spreads a line's bars, over and over, across the range of bars that it begins with.</summary>
    List<(string Token, double Start, double Length)> Steps(SoundLine line)
    {
        // Written bars count from 1, so "5-8" becomes 4 to 7. A lone "5" gives one element, which
        // serves as both ends. Two written bars fill 5-8 twice, while three are refused.
        var range = Array.ConvertAll(line.Keyword.Split('-'), number => (int)line.ToNumber(number) - 1);
        var bars = Bars(line.Words);
        if (range[0] < 0 || range[^1] >= chords.Length || (range[^1] - range[0] + 1) % bars.Length != 0)
            throw line.Error($"{bars.Length} bars do not fit {line.Keyword} of {chords.Length}");
        List<(string Token, double Start, double Length)> steps = [];
        for (var bar = range[0]; bar <= range[^1]; bar++)
        {
            var tokens = bars[(bar - range[0]) % bars.Length];
            // The tokens of a bar share it equally: "1 - 3 ." gives a half-bar note, a quarter-bar
            // note at 0.5 and a rest at 0.75. A "-" at the start of a bar lengthens the last step
            // of the bar before.
            foreach (var (index, token) in tokens.Index())
                if (token == "-" && steps.Count > 0)
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + 1.0 / tokens.Length };
                else
                    steps.Add((token, bar + (double)index / tokens.Length, 1.0 / tokens.Length));
        }
        return steps;
    }

    Chord ChordAt(double time)
    {
        var bar = chords[(int)time];
        // The small addition guards against rounding: two thirds of a bar times 3 chords may come
        // out just under 2 and would otherwise be cut down to chord 1.
        return bar[(int)(time % 1 * bar.Length + 1e-6)];
    }

    /// <summary>
    /// With 4 beats, time 0.125 is beat 0.5 and so off the beat; an "o" there gets 0.45 * 0.8 =
    /// 0.36.
    /// </summary>
    double Stress(string voice, double time)
    {
        var beat = time * beats;
        var isOnBeat = Math.Abs(beat - Math.Round(beat)) < 1e-6;
        return (voice == "o" ? GhostGain : 1) * (isOnBeat ? 1 : OffBeatGain);
    }

    /// <summary>
    /// A single digit picks a chord voice counted from zero, so "1" asks for voice 0. Whatever
    /// matches no other case is read as a note name, and null lets the caller report the line.
    /// </summary>
    static int? PitchOf(string voice, int floor, Chord chord) =>
        voice switch
        {
            "x" or "o" => floor,
            "r" => chord.BassFrom(floor),
            "R" => chord.BassFrom(floor) + 12,
            "f" => chord.FifthFrom(floor),
            [>= '1' and <= '9' and var digit] => chord.Voice(floor, digit - '1'),
            _ => Chord.Pitch(voice),
        };

    static double Hertz(int pitch) => ConcertAHertz * PortableMath.Semitones(pitch - ConcertA);

    /// <summary>
    /// Joining the words first lets "|" stand with or without spaces around it. The result has at
    /// least one bar, even for no words, so Steps can divide by the count.
    /// </summary>
    static string[][] Bars(string[] words) =>
        [.. string.Join(' ', words).Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
}
