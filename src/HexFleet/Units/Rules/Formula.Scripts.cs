/*
 * Links conversations to the tutorial: FormulaD.InvokeScript turns a script number into a method
 * name here, and the method logs, opens a screen's guide or starts a chain of guide steps.
 * ShowSteps hands each step the rest of the chain as its callback, and the last callback may open
 * another dialog through Talk, whose own script can carry the lesson on. Arguments are bound by
 * reflection, so each signature must match what the caller passes; a mismatch is logged by
 * Formula.Invoke and the script does not run.
 */
using HexFleet.Data.Logging;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Shell;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Notices;

namespace HexFleet.Units.Rules;

// Run by the last line of a conversation: mostly the links of the newcomer's guide.
partial class Formula
{
    public static void Script_101(Role role) => LogUtils.Info("这是测试：  ");

    public static void Script_102(int selectId, DialogTemplate dialog) => LogUtils.Info("对话处理：  ");

    /// <summary>
    /// Needs the equipment screen open already; otherwise Opened throws and Formula.Invoke logs it.
    /// </summary>
    public static void Script_103(int selectId, DialogTemplate dialog) => Opened(EquipChange.myInstance).GuideEquip();

    public static void Script_104(int selectId, DialogTemplate dialog) => Opened(MyRoleInfo.myInstance).GuideRepair();

    public static void Script_105(int selectId, DialogTemplate dialog) => ShowSteps(["RouteGuide01"]);

    public static void Script_106(int selectId, DialogTemplate dialog) => ShowSteps(["RouteGuide02"]);

    /// <summary>
    /// Passes its callback in ShowGuide's second place, where ShowSteps passes null and uses the
    /// third.
    /// </summary>
    public static void Script_107(int selectId, DialogTemplate dialog) =>
        Guide.ShowGuide("RouteGuide03", () => GuideD.Instance.CompletedGuide("RouteGuide03"), null, true);

    public static void Script_100101(int selectId, DialogTemplate dialog)
    {
        LogUtils.Info("对话处理：  100101");
        ShowSteps(["OperateGuide01"]);
    }

    /// <summary>
    /// Shows steps 04, 05 and 06 in turn, then opens dialog 100124, the number that Script_100124
    /// bears.
    /// </summary>
    public static void Script_100120(int selectId, DialogTemplate dialog)
    {
        LogUtils.Info("对话处理：  100120");
        ShowSteps(["OperateGuide04", "OperateGuide05", "OperateGuide06"], then: () => Talk(100124));
    }

    public static void Script_100124(int selectId, DialogTemplate dialog)
    {
        LogUtils.Info("对话处理：  100124");
        ShowSteps(
            ["OperateGuide07", "OperateGuide08", "OperateGuide09"],
            then: () =>
            {
                // The step's bubble stands in for the box's question.
                MessageBoxS.ShowMsg("", () => Battle.CurCombat?.RequestEndTurn());
                // The box is opened before the step that explains it. CurCombat is read only when
                // the box's callback runs, and without a combat that callback does nothing.
                ShowSteps(["OperateGuide10"], then: () => GuideD.Instance.CompletedGuide("OperateGuide10"));
            }
        );
    }

    public static void Script_100130(int selectId, DialogTemplate dialog) =>
        ShowSteps(["OperateGuide11"], then: () => Talk(100132));

    public static void Script_100132(int selectId, DialogTemplate dialog) =>
        ShowSteps(["OperateGuide12", "OperateGuide13", "OperateGuide14"], then: () => Talk(100140));

    public static void Script_100140(int selectId, DialogTemplate dialog) =>
        ShowSteps(
            ["OperateGuide15", "OperateGuide16", "OperateGuide17"],
            then: () =>
            {
                // Marks the last step completed before the next dialog opens.
                GuideD.Instance.CompletedGuide("OperateGuide17");
                Talk(100150);
            }
        );

    /// <summary>Shows guide steps one after another. A step that is not due ends the chain.</summary>
    static void ShowSteps(string[] steps, Action? then = null) =>
        Guide.ShowGuide(steps[0], null, steps.Length > 1 ? () => ShowSteps(steps[1..], then) : then, true);

    static void Talk(int dialogId) => NotifyDialogManager.ShowDialog(dialogId, true);

    /// <summary>
    /// Turns a missing screen into an exception that names it, in place of a bare null reference.
    /// </summary>
    static TScreen Opened<TScreen>(TScreen? screen)
        where TScreen : class =>
        screen ?? throw new InvalidOperationException($"The screen {typeof(TScreen).Name} is not open.");
}
