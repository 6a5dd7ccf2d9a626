/*
 * Prints the notes and problems found in the content and closes with the problem count; a problem
 * makes the run fail, while notes are merely told.
 */
using HexFleet.Authoring;

namespace HexFleet.Dev;

sealed class CheckVerb : IVerb
{
    public string Name => "check";
    public string Usage => "hold all of content/ against the rules of the game";

    public bool Run(Arguments arguments)
    {
        var found = Problems.In(new ContentSet());
        var problems = found.Lines;
        foreach (var note in found.Notes)
            Console.WriteLine($"note: {note}");
        foreach (var problem in problems)
            Console.WriteLine(problem);
        Console.WriteLine($"problems={problems.Count}");
        return problems.Count == 0;
    }
}
