using System.Diagnostics.CodeAnalysis;
using HexFleet.Data.Logging;

namespace HexFleet.Data.Tables;

/// <summary>A small comma-separated table of texts, with named columns and rows keyed by their first cell.</summary>
public sealed class CSVTable(string tableName, string[] attributeKeys) : IEnumerable<CSVDataObject>
{
    public string Name { get; } = tableName;

    /// <summary>The column names as they were read, the key column first.</summary>
    public List<string> AtrributeKeys { get; } = [.. attributeKeys];

    public OrderedDictionary<string, CSVDataObject> DataObjDic { get; } = [];

    [DisallowNull]
    public CSVDataObject? this[string dataMajorKey]
    {
        get => GetDataObject(dataMajorKey);
        set => AddDataObject(dataMajorKey, value);
    }

    /// <summary>Reads a file whose first line is free text and whose second names the columns.</summary>
    public static CSVTable? CreateTable(string tableName, string tableContent)
    {
        if (tableContent.Replace("\r", "").Split('\n') is not [_, var header, .. var lines])
        {
            LogUtils.Error("The csv file is not csv table format.");
            return null;
        }
        var names = header.Split(',');
        var table = new CSVTable(tableName, names);
        foreach (var line in lines)
        {
            var cells = line.Split(',', StringSplitOptions.TrimEntries);
            Dictionary<string, string> values = [];
            // Cells with no column of their own are dropped.
            foreach (var (name, cell) in names.Zip(cells).Skip(1))
                values.TryAdd(name.Trim(), cell);
            table.AddDataObject(cells[0], new CSVDataObject(cells[0], values, names));
        }
        return table;
    }

    public CSVDataObject? GetDataObject(string dataMajorKey)
    {
        LogUtils.AssertError(
            DataObjDic.TryGetValue(dataMajorKey, out var row),
            "The table not include data of this key."
        );
        return row;
    }

    public void AddDataObject(string dataMajorKey, CSVDataObject value)
    {
        if (dataMajorKey != value.ID)
            LogUtils.Error("所设对象的主键值与给定主键值不同！设置失败！");
        else if (value.GetFormat() != GetFormat())
            LogUtils.Error("所设对象的的签名与表的签名不同！设置失败！");
        else if (!DataObjDic.TryAdd(dataMajorKey, value))
            LogUtils.Error($"表中已经存在主键为 '{dataMajorKey}' 的对象！设置失败！");
    }

    public void DeleteDataObject(string dataMajorKey) =>
        LogUtils.AssertError(DataObjDic.Remove(dataMajorKey), "The table not include the key.");

    public void DeleteAllDataObject() => DataObjDic.Clear();

    /// <summary>The signature that a row must share to be added.</summary>
    public string GetFormat() => CSVDataObject.SignatureOf(AtrributeKeys);

    /// <summary>The column names and the rows as comma-separated lines.</summary>
    public string GetContent()
    {
        if (DataObjDic.Count == 0)
            ConsoleLog.Warning("The table is empty, fuction named 'GetContent()' will just retrun key's list.");
        var header = string.Join(',', AtrributeKeys.Select(name => name.TrimStart()));
        var lines = this.Select(row => string.Join(',', row.Select(cell => cell.Value).Prepend(row.ID)));
        return string.Join('\n', lines.Prepend(header));
    }

    public override string ToString() => string.Concat(this.Select(row => $"{row}\n"));

    public IEnumerator<CSVDataObject> GetEnumerator() => DataObjDic.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
