namespace HexFleet.Data;

public enum NextParseType
{
    Class,
    List,
    Dictionary,
    Enum,
}
