/*
 * Builds the settings popup from toggles in three groups: the play mode with its two
 * confirmations, what is shown in battle, and sound with performance. Only the look is decided
 * here. The toggles get their stored values when the screen opens and their handlers when it is
 * initialised.
 */
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.Help;

partial class SettingsGui
{
    readonly Toggle ManualToggle = Ui.Tab("手动").Growing();
    readonly Toggle HalfAutoToggle = Ui.Tab("半自动").Growing();
    readonly Toggle AutoToggle = Ui.Tab("自动").Growing();
    readonly Toggle MoveToggle = Ui.Check("移动前确认");
    readonly Toggle AttackCheckToggle = Ui.Check("攻击前确认");
    readonly Toggle ShowNameToggle = Ui.Check("显示舰名");
    readonly Toggle ShowHpToggle = Ui.Check("显示耐久");
    readonly Toggle ShowTypeToggle = Ui.Check("显示舰种");
    /// <summary>
    /// ShowModelSet can hide this one, so the display group may show three choices instead of four.
    /// </summary>
    readonly Toggle ModelToggle = Ui.Check("舰船模型");
    readonly Toggle DisPlaySound = Ui.Check("音效");
    readonly Toggle DisPlayMusic = Ui.Check("音乐");
    readonly Toggle FrameLock = Ui.Check("省电（30帧）");
    /// <summary>
    /// Empty until the screen opens, then rewritten after each change of the play mode.
    /// </summary>
    readonly Label modeRemark = Ui.Small().Wrapped().Named("ModeRemark");

    protected override Widget BuildLayout() =>
        Popup.Frame(
            720,
            Popup.Header(Ui.Heading("设置"), Ui.IconButton(Icons.Close).OnTap(OnClickReturn)),
            Group(
                "作战方式",
                TimingRemark,
                Ui.Tabs(ManualToggle, HalfAutoToggle, AutoToggle),
                modeRemark,
                Ui.Grid(2, Choice(MoveToggle, MoveCheckRemark), Choice(AttackCheckToggle, AttackCheckRemark))
            ),
            Group("战场显示", "", Choices(ShowNameToggle, ShowHpToggle, ShowTypeToggle, ModelToggle)),
            Group("声音与性能", "本机所有账号共用", Choices(DisPlaySound, DisPlayMusic, FrameLock))
        );

    /// <summary>
    /// Puts the heading first and the controls below it in the order of the call. An empty remark
    /// is allowed and still gets its label.
    /// </summary>
    static Stack Group(string title, string remark, params IEnumerable<Widget> controls) =>
        Ui.Column([Ui.Section(title, Ui.Small(remark)), .. controls]).Padded(2 * Theme.Step, 12).On(Theme.WellBox);

    /// <summary>A choice that counts in one play mode only, with a line that says which and what it does there.</summary>
    static Stack Choice(Toggle toggle, string remark) =>
        Ui.Column(toggle, Ui.Small(remark).Inset(5 * Theme.Step, 0)).Spaced(0);

    /// <summary>
    /// Four to a row: the display group fills one row exactly, and the three sound and performance
    /// toggles leave the last cell free.
    /// </summary>
    static Grid Choices(params IEnumerable<Toggle> toggles) => Ui.Grid(4, toggles);
}
