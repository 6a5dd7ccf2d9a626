using HexFleet.Data;
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Harness;

/// <summary>A ship that a player can own, with what her row does not tell.</summary>
/// <param name="Value">Her price, also when she is not sold.</param>
/// <param name="From">The ship that she is a refit of.</param>
public sealed record OwnableShip(RoleTemplate Row, Source Source, int Value, OwnableShip? From)
{
    const int EarlyLevels = 2;
    const int AluminiumForTheYard = 150;
    const double AluminiumPerRootOfValue = 3;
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
                        : [Const.ALUMINUM_CLASS_ID, RefitAluminium],
                ],
            };

    /// <summary>
    /// A part for the yard's work and a part that grows with the root of her price: the small refits of the early
    /// chapters ask for a share of the yard's stock much like the great ones later, so that the metal is spent as it
    /// comes in rather than saved for one great refit.
    /// </summary>
    int RefitAluminium => Growth.Round(AluminiumForTheYard + AluminiumPerRootOfValue * Math.Sqrt(Value), 10);
}
