namespace HexFleet.Dev;

/// <summary>A ship that a player can own, with what her row does not tell.</summary>
/// <param name="Value">Her price, also when she is not sold.</param>
/// <param name="From">The ship that she is a refit of.</param>
public sealed record OwnableShip(RoleTemplate Row, Source Source, int Value, OwnableShip? From)
{
    const int EarlyLevels = 2;
    const int MoneyPerAluminium = 20;
    const int DiamondsForTheBest = 25;

    /// <summary>The transfer that makes her. It opens as the fleet's level comes up to her chapter.</summary>
    public RoleTransferTemplate? Transfer =>
        From is null
            ? null
            : new()
            {
                RoleID = From.Row.ClassID,
                ToRole = Row.ClassID,
                NeedLevel = Economy.Level(Row.MainChapter) - EarlyLevels,
                NeedItem =
                [
                    [Const.MONEY_CLASS_ID, Growth.Round(Value / 2.0, 50)],
                    Row.Rare == MyRoleRare.RED
                        ? [Const.DIAMOND_CLASS_ID, DiamondsForTheBest]
                        : [Const.ALUMINUM_CLASS_ID, Growth.Round(Value / MoneyPerAluminium, 10)],
                ],
            };
}
