using HexFleet.Data.Logging;
using HexFleet.Data.Tables;
using HexFleet.Scripts.Syntax;

namespace HexFleet.Scripts;

/// <summary>Finds battle scripts in the data folder. Only the one file is read, when a battle begins.</summary>
public static class ScriptLibrary
{
    /// <param name="key">The <c>Script</c> column of a stage.</param>
    /// <returns>
    /// None when the stage has no script, or its script is missing or has a bad line. A missing script and every bad
    /// line of its file are logged.
    /// </returns>
    public static BattleScript? Find(string key)
    {
        if (!int.TryParse(key, out var id))
            return null;
        var name = ScriptFile.NameFor(id);
        var path = Path.Combine(Storage.DataPath, ScriptFile.Folder, name);
        if (!Storage.Exists(path))
        {
            LogUtils.Error("The battle script file {0} is missing, so script {1} cannot run.", name, id);
            return null;
        }
        var file = ScriptParser.Parse(name, LoadFileHelper.ReadAllText(path));
        foreach (var error in file.Errors)
            LogUtils.Error(error);
        var script = file.Scripts.FirstOrDefault(script => script.Id == id);
        if (script is null && file.Errors.Count == 0)
            LogUtils.Error("The battle script file {0} has no script {1}.", name, id);
        return script;
    }
}
