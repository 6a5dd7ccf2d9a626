/*
 * Names the shape of a marked field, which settles what T0 and T1 mean.
 */
namespace HexFleet.Data.Json;

public enum NextParseType
{
    Class,
    List,
    Dictionary,
    Enum,
}
