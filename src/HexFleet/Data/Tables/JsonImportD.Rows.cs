using HexFleet.Data.Logging;

namespace HexFleet.Data.Tables;

// Cutting a file into rows of cells. There is no quoting: only brackets and braces keep a comma inside a cell.
partial class JsonImportD
{
    public List<List<string>> ReadFileListStr(string fileName)
    {
        ConsoleLog.Info("StartLoad:" + fileName);
        using var reader = new StreamReader(ResouceUtils.GetFileStream(fileName));
        List<List<string>> rows = [];
        while (reader.ReadLine()?.Trim() is { } line)
        {
            if (line.Length > 0 && Opener(line) is not ('#' or ','))
                rows.Add(DoFileToListStr(line));
        }
        CheckFileListCount(rows, fileName);
        return rows;
    }

    /// <summary>The cells of one line. A list or an object that is still open at the end of the line is dropped.</summary>
    public List<string> DoFileToListStr(string line)
    {
        List<string> cells = [];
        var (cellStart, depth, opener) = (0, 0, '\0');
        foreach (var range in line.AsSpan().Split(','))
        {
            var piece = line.AsSpan(range);
            if (depth == 0)
                (cellStart, opener) = (range.Start.Value, Opener(piece));
            if (opener is '[' or '{')
                depth += piece.Count(opener) - piece.Count(opener == '[' ? ']' : '}');
            if (depth == 0)
                cells.Add(line[cellStart..range.End]);
            else if (depth < 0)
                LogUtils.Error("{0} : 出现的数量不匹配", line[range]);
        }
        return cells;
    }

    /// <summary>Reports each row that has not as many cells as the first.</summary>
    public void CheckFileListCount(List<List<string>> rows, string fileName = "")
    {
        foreach (var row in rows)
        {
            if (row.Count != rows[0].Count)
                LogUtils.Error(
                    "解析数量不相等{0} ！= {1} : 关键内容{2} ({3})",
                    rows[0].Count,
                    row.Count,
                    row.FirstOrDefault(),
                    fileName
                );
        }
    }

    /// <summary>The first character, looking past the quote that a spreadsheet may have put before it.</summary>
    static char Opener(ReadOnlySpan<char> text) =>
        text switch
        {
            ['"', var second, ..] => second,
            [var first, ..] => first,
            _ => '\0',
        };
}
