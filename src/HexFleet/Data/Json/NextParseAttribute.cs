namespace HexFleet.Data.Json;

/// <summary>Has <see cref="JsonBaseImport"/> read a field by itself, so that a fault in it spares the rest of the record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NextParseAttribute(Type t0, Type? t1, NextParseType parseType) : Attribute
{
    public NextParseAttribute(Type t0, NextParseType parseType)
        : this(t0, null, parseType) { }

    public NextParseType ParseType { get; } = parseType;

    /// <summary>The type of the record, the enum, the list's elements or the dictionary's keys.</summary>
    public Type T0 { get; } = t0;

    /// <summary>The type of the dictionary's values.</summary>
    public Type? T1 { get; } = t1;
}
