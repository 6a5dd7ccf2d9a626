namespace HexFleet.Scripts;

/// <summary>Finds battle scripts in the data folder. Only the one file is read, when a battle begins.</summary>
public static class ScriptLibrary
{
    /// <param name="key">The <c>Script</c> column of a stage.</param>
    /// <returns>None when there is no such script, or it has a bad line. Every bad line of its file is logged.</returns>
    public static BattleScript? Find(string key)
    {
        if (!int.TryParse(key, out var id))
            return null;
        var name = ScriptFile.NameFor(id);
        var path = Path.Combine(Storage.DataPath, ScriptFile.Folder, name);
        if (!Storage.Exists(path))
            return null;
        var file = ScriptParser.Parse(name, LoadFileHelper.ReadAllText(path));
        foreach (var error in file.Errors)
            LogUtils.Error(error);
        return file.Scripts.FirstOrDefault(script => script.Id == id);
    }
}
