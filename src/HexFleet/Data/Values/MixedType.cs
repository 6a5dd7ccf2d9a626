/*
 * Tags the kind a Mixed holds; NULL is zero, hence a new Mixed's tag.
 */
namespace HexFleet.Data.Values;

public enum MixedType
{
    NULL,
    INT,
    FLOAT,
    BOOL,
    STRING,
}
