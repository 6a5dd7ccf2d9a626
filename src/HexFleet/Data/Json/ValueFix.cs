namespace HexFleet.Data.Json;

/// <summary>How a value that did not fit its field was read.</summary>
public enum ValueFixKind
{
    /// <summary>A number past the field's range, read as the nearest end of it.</summary>
    OutOfRange,

    /// <summary>A number with a fraction in a whole-number field, read as the nearest whole number.</summary>
    NotWhole,

    /// <summary>A value of another kind than the field's, which keeps its initial value.</summary>
    WrongType,

    /// <summary>A key named a second time in one object: the first is read, the second is not.</summary>
    DoubledKey,

    /// <summary>An element of a list of records that is no record, or a null: there is nothing to read, and it is left out.</summary>
    LeftOut,
}

/// <summary>A value of a record's JSON that did not fit its field, and what was read in its place.</summary>
/// <param name="Field">Where it stands, such as <c>myRolesInfo[0].MyHp</c>.</param>
/// <param name="Found">Its JSON text, shortened when long.</param>
/// <param name="ReadAs">The value the field took, as JSON text; null for a doubled key, which leaves the first, and for an element left out.</param>
public sealed record ValueFix(string Field, string Found, ValueFixKind Kind, string? ReadAs)
{
    /// <summary>The member that an enum's field or element took in its place, which has a name as well as a number.</summary>
    public Enum? ReadAsMember { get; init; }
}
