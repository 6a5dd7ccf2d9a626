/*
 * Finds the shot sources, plays each in a game of its own and saves a PNG for each name it yields.
 */
namespace HexFleet.Dev;

/// <summary>Photographs every screen, and reports any error or clipped text met on the way.</summary>
public sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Usage => "DIR [--only Shell] [--size 1920x1080]: a PNG of every screen and popup";

    public bool Run(Arguments arguments)
    {
        string folder = arguments.Values is [var given, ..] ? given : "artifacts/shots";
        var (shots, clipped, errors) = (0, 0, 0);
        // Without --only the prefix is empty and fits every source; with "--only Shell" just
        // ShellShots is left.
        foreach (
            var source in Discovery
                .All<IShotSource>()
                .Where(source => source.GetType().Name.StartsWith(arguments.Text("--only") ?? ""))
        )
        {
            using var game = new HeadlessGame();
            Viewport.PixelSize = arguments.WindowSize;
            // The source is paused while this body runs, so the picture and the search for clipped
            // text see the same screen.
            foreach (string name in source.Play(game))
            {
                game.SavePng(Path.Combine(folder, name + ".png"));
                shots++;
                foreach (var label in HeadlessGame.Widgets.OfType<Label>().Where(label => label.IsClipped))
                {
                    Console.WriteLine($"{name}: clipped text: {label.PlainText}");
                    clipped++;
                }
            }
            game.Errors.ForEach(Console.WriteLine);
            // Counted once the source has finished, so a source can first remove errors it
            // provoked on purpose.
            errors += game.Errors.Count;
        }
        Console.WriteLine($"shots={shots} clipped={clipped} errors={errors}");
        return clipped + errors == 0;
    }
}
