/*
 * Tells LinqListD.ExchangeSort which of its two comparisons calls for a swap.
 */
namespace HexFleet.Data.Collections;

public enum SortType
{
    Ascending,
    Descending,
}
