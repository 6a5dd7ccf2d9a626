/*
 * Renders one layer of a sound from the settings on its line, and stacks layers into a note. The
 * constructor checks the settings and, for a tone, computes one cycle that later notes read at
 * different speeds. Play calls Render for each onset of each layer; Render fills a buffer with
 * tone or noise, filters it, and shapes it last. A layer keeps nothing from one note to the next,
 * so one instance can serve many notes.
 */
namespace HexFleet.Dev;

/// <summary>
/// One tone or one band of noise under an envelope. Instruments and effects are stacks of these; the settings are
/// explained in authoring/sound/instruments.txt.
/// </summary>
public sealed class SoundLayer
{
    const int TableSize = 2048;

    /// <summary>Samples between two updates of what moves slowly: vibrato, tremolo and the filter.</summary>
    const int ControlStep = 16;

    /// <summary>A tone that has decayed for this many of its time constants is no longer heard.</summary>
    const int AudibleDecays = 7;

    const double VibratoRate = 5.2;
    const double VibratoOnset = 0.4;

    readonly SoundLine line;

    /// <summary>One cycle of the tone; none for noise.</summary>
    readonly double[]? table;

    public SoundLayer(SoundLine line)
    {
        this.line = line;
        line.Allow(
            "at gain attack decay sustain hold release harmonics bend glide vibrato tremolo low band q".Split(' ')
        );
        // Without harmonics= a tone is a plain sine, the first harmonic alone.
        table = line.Keyword switch
        {
            "tone" => Wavetable(line.Numbers("harmonics") is [_, ..] harmonics ? harmonics : [1]),
            "noise" => null,
            _ => throw line.Error("a layer is a tone or noise"),
        };
    }

    /// <summary>Plays a stack of layers as one note, whose tones are multiples of <paramref name="hertz"/>.</summary>
    public static Signal Play(IEnumerable<SoundLayer> layers, double hertz, double seconds)
    {
        var note = new Signal();
        // The seed moves on with each onset, so stacked or repeated noises differ within a note,
        // yet the same note comes out the same again.
        var seed = (int)hertz;
        foreach (var layer in layers)
        foreach (var start in layer.line.Numbers("at").DefaultIfEmpty(0))
        {
            // Unless hold= is given, a layer that starts late is held for less, so that it is let
            // go together with the rest of the note.
            var held = layer.line.Number("hold", seconds - start);
            note.Add(layer.Render(hertz, held, ++seed), start, layer.line.Number("gain", 1));
        }
        return note;
    }

    double[] Render(double hertz, double held, int seed)
    {
        var release = line.Number("release", 0.08);
        // With nothing to sustain, the rest would be rendered silence: after 7 time constants
        // about 0.001 of the level is left. With decay=0.2 and no attack the tone is held for at
        // most 1.4 seconds. Without decay= the limit is no shorter than held, so nothing is cut.
        if (line.Number("sustain", 0) == 0)
            held = Math.Min(held, line.Number("attack", 0) + AudibleDecays * line.Number("decay", held));
        var samples = new double[Signal.Count(held + release)];
        if (table is null)
            FillWithNoise(samples, seed);
        else
            FillWithTone(samples, table, hertz * line.ToNumber(line.Name));
        Filter(samples, isBand: true);
        Filter(samples, isBand: false);
        // The envelope comes after the filters, so that its fades cover their output too.
        Shape(samples, release);
        return samples;
    }

    static void FillWithNoise(double[] samples, int seed)
    {
        var noise = new WhiteNoise(seed);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = noise.Next();
    }

    void FillWithTone(double[] samples, double[] cycle, double hertz)
    {
        var (bend, vibrato) = (line.Number("bend", 1), line.Number("vibrato", 0));
        var glide = FallPer(ControlStep, line.Number("glide", 0.1));
        double phase = 0,
            step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                var time = (double)i / Signal.Rate;
                // The vibrato grows from nothing to its full depth over the first 0.4 seconds.
                var waver = vibrato * Math.Min(1, time / VibratoOnset) * PortableMath.Sin(time * VibratoRate);
                // The step is in table entries per sample: 440 hertz gives 440 * 2048 / 22050,
                // about 40.9.
                step = hertz * bend * (1 + waver) * TableSize / Signal.Rate;
                // The pitch starts at bend times its own and closes in on it, so bend=2 falls from
                // an octave above.
                bend = 1 + (bend - 1) * glide;
            }
            var index = (int)phase;
            // Reads between two entries. The last index is 2047, whose neighbour is the extra
            // entry that Wavetable adds.
            samples[i] = cycle[index] + (cycle[index + 1] - cycle[index]) * (phase - index);
            phase += step;
            while (phase >= TableSize)
                phase -= TableSize;
        }
    }

    /// <summary>
    /// Leaves the samples alone when the setting is absent. Otherwise the cut-off starts at the
    /// first number and glides towards the last; a single number stays where it is.
    /// </summary>
    void Filter(double[] samples, bool isBand)
    {
        if (line.Numbers(isBand ? "band" : "low") is not [var cutoff, ..] cutoffs)
            return;
        var glide = FallPer(ControlStep, line.Number("glide", 0.1));
        var filter = new SweepFilter(isBand ? line.Number("q", SweepFilter.Flat) : SweepFilter.Flat);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                filter.Tune(cutoff);
                cutoff = cutoffs[^1] + (cutoff - cutoffs[^1]) * glide;
            }
            var (low, band) = filter.Next(samples[i]);
            samples[i] = isBand ? band : low;
        }
    }

    /// <summary>
    /// The level waits at 1 during the attack, then falls towards sustain. Without decay= the
    /// factor is 1 and the level holds. The release is a straight fade over the last samples, laid
    /// over whatever the level is by then.
    /// </summary>
    void Shape(double[] samples, double release)
    {
        var (rise, fall) = (Signal.Count(line.Number("attack", 0.003)), Signal.Count(release));
        var (sustain, decay) = (line.Number("sustain", 0), FallPer(1, line.Number("decay", double.MaxValue)));
        var (rate, depth) = line.Numbers("tremolo") is [var hertz, var amount] ? (hertz, amount) : (0, 0);
        double level = 1,
            tremolo = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            // The factor swings between 1 and 1 - depth: a depth of 0.4 moves it between 1 and
            // 0.6.
            if (depth > 0)
                tremolo = 1 - depth * (1 - PortableMath.Sin(rate * i / Signal.Rate)) / 2;
            if (i < rise)
                samples[i] *= (double)i / rise;
            else
                level = sustain + (level - sustain) * decay;
            if (samples.Length - i < fall)
                samples[i] *= (double)(samples.Length - i) / fall;
            samples[i] *= level * tremolo;
        }
    }

    /// <summary>What is left, after so many samples, of something that dies away with the given time constant.</summary>
    static double FallPer(int samples, double seconds) => PortableMath.Exp(-samples / seconds / Signal.Rate);

    /// <summary>
    /// The number at index h is the strength of harmonic h + 1. The one entry beyond the cycle
    /// repeats its start, so reading between entries needs no wrap.
    /// </summary>
    static double[] Wavetable(double[] harmonics)
    {
        var cycle = new double[TableSize + 1];
        for (var i = 0; i < cycle.Length; i++)
        for (var h = 0; h < harmonics.Length; h++)
            cycle[i] += harmonics[h] * PortableMath.Sin((h + 1.0) * i / TableSize);
        return cycle;
    }
}
