using System.Collections.Concurrent;
using System.Reflection;

namespace HexFleet.Data.Json;

/// <summary>The stored fields of a record type, looked up once because a table asks for them at every row.</summary>
sealed class RecordShape
{
    // Facts about types hold for the whole process, so this outlives a run.
    static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    readonly Dictionary<string, FieldInfo> byName = [];

    RecordShape(Type type)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        if (type.BaseType is { } parent)
            Fields.AddRange(Of(parent).Fields);
        foreach (var field in type.GetFields(Own))
        {
            if (!field.IsDefined(typeof(NonSerializedAttribute)))
                Fields.Add(field);
        }
        foreach (var field in Fields)
        {
            byName[field.Name] = field;
            if (field.GetCustomAttribute<NextParseAttribute>() is { } mark)
                Marks[field.Name] = mark;
        }
    }

    /// <summary>Inherited fields first, then in declaration order.</summary>
    public List<FieldInfo> Fields { get; } = [];

    /// <summary>By field name.</summary>
    public Dictionary<string, NextParseAttribute> Marks { get; } = [];

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static type => new RecordShape(type));

    public FieldInfo? Find(ReadOnlySpan<char> name) =>
        byName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var field) ? field : null;
}
