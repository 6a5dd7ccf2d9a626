/*
 * Represents one personality as a row that highlights the ship's current one and offers the others
 * for a price in modules. A click checks the choice and the stock, asks for confirmation, and only
 * then changes the ship and takes the modules. The changed callback lets ChangeAiGui rebuild its
 * rows.
 */
namespace HexFleet.Screens.Fleet;

/// <summary>A personality that a ship can be given for personality modules.</summary>
public sealed class ChangeAiItem : Button
{
    public const int CostItemClassID = Const.MAGIC_CLASS_ID;

    readonly Role role;
    readonly AiStrategyType type;
    readonly Action changed;

    public ChangeAiItem(Role role, AiStrategyType type, Action changed)
        : base(role.AiType == type ? Theme.SelectedCard : Theme.Card)
    {
        (this.role, this.type, this.changed) = (role, type, changed);
        bool isCurrent = role.AiType == type;
        Attach<ButtonAudio>();
        Add(
            Ui.Row(
                    Ui.Icon(Icons.Auto, 28).Inked(isCurrent ? Theme.Brass : Theme.Faint),
                    Ui.Heading(NameOf(type)),
                    Ui.Paragraph(EnumStringD.Instance.GetAiStrategyString(type)?.EnumExplain ?? "")
                        .Inked(Theme.Quiet)
                        .Aligned(Align.Fill, Align.Center)
                        .Growing(),
                    isCurrent ? Ui.Chip("当前", Theme.Brass) : null
                )
                .Spaced(2 * Theme.Step)
                .Padded(2 * Theme.Step, 0)
                .High(64)
        );
        OnClick += ChangeRoleAi;
    }

    public static string NameOf(AiStrategyType type) =>
        EnumStringD.Instance.GetAiStrategyString(type)?.EnumName ?? "未知";

    /// <summary>
    /// The price comes from the ship's type, so it is the same for each personality on offer;
    /// ChangeAiGui uses it for its own price line too.
    /// </summary>
    public static int PriceFor(Role role) => RoleDataD.Instance.GetRoleTypeTemplate(role).Aicost;

    void ChangeRoleAi()
    {
        // Stock and price are read at the click, not when the row is built. The current
        // personality is ruled out first, so it never leads to a complaint about stock. Owning
        // exactly the price is enough: 5 of 5 passes, 4 of 5 does not.
        var (have, cost) = (Global.Player.GetPropertyAmount(CostItemClassID), PriceFor(role));
        if (role.AiType == type)
            Notice.Long("已经是当前性格，无需替换");
        else if (have < cost)
            Notice.Long($"当前性格模块数量为{have}，转换需要{cost}个，无法切换");
        else
            MessageBox.ShowMsg(
                $"当前有{have}个性格模块，是否要消耗{cost}个性格模块切换成{NameOf(type)}性格",
                () =>
                {
                    // The callback has to come last: it rebuilds the rows and the stock text from
                    // the ship's personality and the modules left, so an earlier call would draw
                    // the old state.
                    role.AiType = type;
                    Global.Player.CostItem(CostItemClassID, cost, ItemCostSource.TOTAL);
                    changed();
                }
            );
    }
}
