namespace HexFleet.Game.Tables.Arguments;

/// <summary>General-purpose arguments for a table cell: five each of integers, fractions and texts.</summary>
public sealed class CsvArg
{
    public int i1,
        i2,
        i3,
        i4,
        i5;
    public float f1,
        f2,
        f3,
        f4,
        f5;
    public string s1 = "",
        s2 = "",
        s3 = "",
        s4 = "",
        s5 = "";
}
