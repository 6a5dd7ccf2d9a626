namespace HexFleet.Dev;

/// <summary>Every typed table is there, every line of it gives a row, and no key is used twice.</summary>
sealed class TableFormatCheck : IContentCheck
{
    public void Check(ContentSet content, Problems problems)
    {
        foreach (var table in TableFile.All)
        {
            if (!content.HasFile(table.Name))
                problems.Add(table.Name, "all rows", "the file is missing");
            foreach (var line in content.BadLines(table))
                problems.Add(table.Name, $"line {line}", "cannot be read: look for a stray comma, quote or bracket");
            foreach (var rows in content.Rows(table).GroupBy(table.KeyOf))
                problems.Require(rows.Count() == 1, rows.First(), "the key is used more than once");
        }
    }
}
