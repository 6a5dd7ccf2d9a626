/*
 * Runs the verb named by the first argument, or lists all verbs on standard error.
 */
using HexFleet.Authoring;
using HexFleet.Dev;

Console.OutputEncoding = new System.Text.UTF8Encoding(false);

var verbs = Discovery.All<IVerb>();
if (verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) is { } chosen)
    return chosen.Run(new Arguments(args[1..])) ? 0 : 1;

Console.Error.WriteLine("usage: ./dev VERB");
foreach (var verb in verbs)
    Console.Error.WriteLine($"  {verb.Name, -10}{verb.Usage}");
// Sets a missing or unknown verb apart from a failed run, which gives 1.
return 2;
