namespace HexFleet.Data;

public enum MixedType
{
    NULL,
    INT,
    FLOAT,
    BOOL,
    STRING,
}
