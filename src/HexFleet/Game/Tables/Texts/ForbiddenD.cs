using HexFleet.Data.Tables;

namespace HexFleet.Game.Tables.Texts;

/// <summary>The words that the name of an account or a ship may not hold.</summary>
public sealed class ForbiddenD : GameTable<ForbiddenD>
{
    public readonly List<string> myAllForbidden = [];

    public override void Init()
    {
        var cells = JsonImportD.Instance.ReadFileListStr("string_forbidden.txt").SelectMany(row => row);
        // Every text contains the empty word, which would hide all the words after it.
        myAllForbidden.AddRange(cells.Where(word => word != ""));
    }

    /// <summary>The first word of the list that occurs in a text; empty when none does.</summary>
    public string GetForbidden(string text) => myAllForbidden.Find(text.Contains) ?? "";

    /// <summary>Whether the whole text is one of the words.</summary>
    public bool IsForbidden(string text) => myAllForbidden.Contains(text);
}
