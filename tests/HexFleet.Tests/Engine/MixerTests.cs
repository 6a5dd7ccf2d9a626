/*
 * Plays sounds from the repository's content through the mixer and judges the samples it puts out
 * by number. Play attaches a looping or single source to a kept node, and Record renders the next
 * stretch of the mix and keeps its left channel. Each Record goes on where the last one ended, so
 * the order of calls is the timeline of the test. Decibels and SharpestBend then turn the samples
 * into loudness and roughness.
 */
using HexFleet.Harness;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

/// <summary>Records what the mixer puts out when it plays the game's own sounds.</summary>
public sealed class MixerTests : IDisposable
{
    const int Rate = 22050;

    readonly HeadlessHost host = new(Repository.Content);
    readonly Mixer mixer;

    public MixerTests()
    {
        App.Start(host);
        mixer = Mixer.Connect();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Music_is_evenly_loud_and_goes_round_without_a_gap_or_a_click()
    {
        Assert.NotEmpty(Sounds("music_*"));
        Assert.All(
            Sounds("music_*"),
            name =>
            {
                var music = Play(name, loop: true);
                var seam = music.Clip!.Length;
                // One whole pass and one second of the next, so that the recording contains the
                // seam.
                var heard = Record(seam + Rate);
                music.Stop();
                // Lets the stopped track fade out, so that the next one is not recorded on top of
                // it.
                Record(Rate);

                Assert.InRange(Decibels(heard), -28, -24);
                // The last chunk is left out because it may be shorter than a second.
                Assert.All(heard[..seam].Chunk(Rate).SkipLast(1), second => Assert.InRange(Decibels(second), -36, -20));
                Assert.Equal(heard[..Rate], heard[seam..]);
                // Two samples from either side of the seam; the bend there may be at most half the
                // sharpest one inside the music.
                Assert.InRange(SharpestBend(heard[(seam - 2)..(seam + 2)]), 0, SharpestBend(heard[..seam]) / 2);
            }
        );
    }

    [Fact]
    public void Stopping_a_sound_fades_it_to_silence_without_a_click()
    {
        var engine = Play("move_submarine", loop: true);
        var playing = Record(Rate);
        engine.Stop();
        var stopping = Record(Rate / 10);

        // The last two samples before the stop are put in front, as a bend takes three samples and
        // one at the moment of stopping would otherwise be missed.
        Assert.InRange(SharpestBend([.. playing[^2..], .. stopping]), 0, SharpestBend(playing) * 1.1f);
        Assert.All(Record(Rate), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_whole_fleet_firing_at_once_does_not_clip_and_then_falls_silent()
    {
        foreach (var name in Sounds("fire_*").Concat(Sounds("sink_*")))
            Play(name, loop: false);
        var salvo = Record(3 * Rate);
        var peak = salvo.Max(Math.Abs);

        Assert.InRange(peak, 0.7f, 0.99f);
        // A clipped wave rests at its ceiling. Here at most 44 of the 66150 samples may come
        // within one percent of the peak.
        Assert.InRange(salvo.Count(sample => Math.Abs(sample) > peak * 0.99f), 1, Rate / 500);
        Assert.All(Record(Rate), sample => Assert.Equal(0, sample));
    }

    static IEnumerable<string> Sounds(string pattern) =>
        Storage.List(Path.Combine(Storage.DataPath, "sound"), pattern).Select(Path.GetFileNameWithoutExtension)!;

    static AudioSource Play(string name, bool loop)
    {
        var node = new Node(name);
        node.KeepAcrossScenes();
        var source = node.Attach(new AudioSource { Clip = AudioClip.Load($"sound/{name}"), Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>So many samples of the left channel.</summary>
    float[] Record(int samples)
    {
        var stereo = new float[samples * 2];
        mixer.Render(stereo, Rate);
        // Left and right alternate in the rendered buffer, so the even places are the left
        // channel.
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }

    /// <summary>
    /// The mean of the squares is a power, hence 10 and not 20: a steady 0.05 gives 0.0025, or
    /// about -26. Pure silence gives negative infinity.
    /// </summary>
    static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>A click is a corner in the wave, sharper than any in the sound itself.</summary>
    static float SharpestBend(float[] samples) =>
        Enumerable.Range(0, samples.Length - 2).Max(i => Math.Abs(samples[i] - 2 * samples[i + 1] + samples[i + 2]));
}
