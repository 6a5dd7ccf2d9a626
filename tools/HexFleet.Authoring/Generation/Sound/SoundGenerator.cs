/*
 * Reads the instruments into stacks of layers, then renders each heading of the music and effects
 * texts to a wave file of its name. Music goes through MusicScore and effects straight through
 * SoundLayer, and both end in Mastering.
 */
namespace HexFleet.Dev;

/// <summary>Synthesises content/sound from the instruments, effects and scores in authoring/sound.</summary>
public sealed class SoundGenerator : IContentGenerator
{
    public void Generate(ContentOutput output)
    {
        var instruments = Read("instruments.txt").ToDictionary(heading => heading.Name, Layers);
        output.Own("sound");
        // The headings share the instruments, whose layers are only read while they render; tracks
        // and filters are made anew for each sound.
        Parallel.ForEach(
            [.. Read("music.txt"), .. Read("effects.txt")],
            heading => output.Write($"sound/{heading.Name}.wav", Render(heading, instruments))
        );
    }

    static byte[] Render(SoundLine heading, Dictionary<string, SoundLayer[]> instruments)
    {
        if (heading.Keyword == "music")
        {
            var score = new MusicScore(heading);
            return Mastering.Finish(score.Perform(instruments), score.Seconds, heading);
        }
        heading.Allow("seconds", "level", "reverb");
        var seconds = heading.Number("seconds");
        // At 1 hertz, the multiple that a tone layer names is its frequency in hertz.
        return Mastering.Finish(SoundLayer.Play(Layers(heading), hertz: 1, seconds), seconds, heading);
    }

    static SoundLayer[] Layers(SoundLine heading) => [.. heading.Children.Select(line => new SoundLayer(line))];

    static List<SoundLine> Read(string file) =>
        SoundLine.Parse($"authoring/sound/{file}", File.ReadAllText(Path.Combine(Repository.Authoring, "sound", file)));
}
