namespace HexFleet.Data;

public enum SortType
{
    Ascending,
    Descending,
}
