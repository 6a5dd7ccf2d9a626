/*
 * Runs the content generators in parallel into one shared output, adds tables and pictures, then
 * looks for differences, which are saved or, with --verify, fail the run.
 */
using HexFleet.Authoring;

namespace HexFleet.Dev;

sealed class GenerateVerb : IVerb
{
    public string Name => "generate";
    public string Usage => "[--verify]  rebuild content/ from authoring/; --verify only tells what is out of date";

    public bool Run(Arguments arguments)
    {
        var output = new ContentOutput();
        Parallel.ForEach(Discovery.All<IContentGenerator>(), generator => generator.Generate(output));
        output.WriteTables();
        TablePictures.AddTo(output);

        var verify = arguments.Has("--verify");
        var changed = output.Differences();
        // At most 20 paths are listed: 35 changes print 20 lines and changed=35.
        foreach (var path in changed.Take(20))
            Console.WriteLine($"{(verify ? "out of date" : "changed")}: content/{path}");
        if (!verify)
            output.Save(changed);
        Console.WriteLine($"changed={changed.Count}");
        return !verify || changed.Count == 0;
    }
}
