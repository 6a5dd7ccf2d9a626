/*
 * Splits one Markdown text into groups at "## " and pages at "### ", and turns each page into a
 * row whose bold passages become colour tags.
 */
using System.Text.RegularExpressions;

namespace HexFleet.Dev;

/// <summary>Makes the help pages from authoring/help.md.</summary>
sealed partial class HelpGenerator : IContentGenerator
{
    public void Generate(ContentOutput output)
    {
        List<InstructionsTemplate> pages = [];
        // The headings are found by "\n", so other line endings must go first.
        var source = File.ReadAllText(Path.Combine(Repository.Authoring, "help.md")).ReplaceLineEndings("\n");
        // Text before the first group, and between a group's heading and its first page, is
        // skipped.
        foreach (var group in source.Split("\n## ").Skip(1).Select(text => text.Split("\n### ")))
        foreach (var page in group.Skip(1))
            pages.Add(PageOf(pages.Count + 1, group[0].Trim(), page));
        output.AddRows(pages);
    }

    static InstructionsTemplate PageOf(int id, string group, string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines[0].Split(' ') is not [var alias, var title])
            throw new InvalidDataException($"authoring/help.md: {lines[0]} is not an alias and a title");
        return new()
        {
            ID = id,
            Firsthead = group,
            Secondhead = title,
            AliasName = alias,
            Picture = alias,
            Instruction = Bold().Replace(string.Join('\n', lines[1..]), Theme.Tagged("$1", Theme.Brass)),
        };
    }

    /// <summary>
    /// The lazy match ends at the nearest "**", so two bold passages on a line stay apart.
    /// </summary>
    [GeneratedRegex(@"\*\*(.+?)\*\*")]
    private static partial Regex Bold();
}
