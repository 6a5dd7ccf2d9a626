/*
 * Builds the dialog rows, then passes each text through ScriptShips, because StoryRows leaves the
 * ship mentions in.
 */
namespace HexFleet.Dev;

sealed class StoryGenerator : IContentGenerator
{
    public void Generate(ContentOutput output)
    {
        var rows = new StoryRows(StoryBook.Current, ScriptCatalog.All).Build();
        foreach (var row in rows)
            row.Content = ScriptShips.Current.Spell(row.Content);
        output.AddRows(rows);
    }
}
