/*
 * Logs in with the guide on and follows it through, yielding a name only for the steps in the
 * table, and then opens the help pages one after another.
 */
using HexFleet.Game.Tables.Texts;
using HexFleet.Harness;
using HexFleet.Screens.Port.Help;

namespace HexFleet.Dev;

/// <summary>A few of the guide's steps, and every help page.</summary>
public sealed class GuideShots : IShotSource
{
    static readonly Dictionary<string, string> Steps = new()
    {
        ["OperateGuide01"] = "guide-sortie",
        ["OperateGuide05"] = "guide-victory-condition",
        ["OperateGuide14"] = "guide-fire",
        ["EquipGuide05"] = "guide-equipment",
        ["RouteGuide03"] = "guide-route",
    };

    public IEnumerable<string> Play(HeadlessGame game)
    {
        game.LogIn(withGuide: true);
        // Steps outside the table are still played, since the filter only drops their names; the
        // help pages wait until the guide has run out.
        foreach (var step in new Newcomer(game).Follow().Where(Steps.ContainsKey))
            yield return Steps[step];

        foreach (var alias in InstructionsD.Instance.myAliasConfigs.Keys)
        {
            game.Gui.Open<MyInstructions>().SetMyInstructions(alias);
            game.RunSeconds(3);
            yield return $"help-{alias}";
        }
    }
}
