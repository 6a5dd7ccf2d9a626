namespace HexFleet.Data.Store;

// Typed reads. An absent key gives the type's default; a value that cannot be given as that type throws.
partial class Dbase
{
    public int GetInt(string key) => GetConverted<int>(key);

    public uint GetUint(string key) => GetConverted<uint>(key);

    public long GetLong(string key) => GetConverted<long>(key);

    public float GetFloat(string key) => GetConverted<float>(key);

    public decimal GetDecimal(string key) => GetConverted<decimal>(key);

    public ushort GetUshort(string key) => LooseValue.Cast<ushort>(Get(key));

    public double GetDouble(string key) => LooseValue.Cast<double>(Get(key));

    public char GetChar(string key) => LooseValue.Cast<char>(Get(key));

    public string? GetString(string key) => LooseValue.Cast<string>(Get(key));

    public bool GetBool(string key) =>
        Get(key) switch
        {
            null => false,
            bool flag => flag,
            var other => Converted(key, LooseValue.ConvertTo<bool>(other)),
        };

    public Dbase? GetDbase(string key) =>
        Get(key) switch
        {
            string json => Converted(key, RestoreJson(json)),
            var other => other as Dbase,
        };

    public T GetEnum<T>(string key)
        where T : struct, Enum =>
        Get(key) switch
        {
            null => default,
            T member => member,
            int number => Converted(key, (T)Enum.ToObject(typeof(T), number)),
            var name => Converted(key, Enum.Parse<T>((string)name)),
        };

    /// <summary>The value when it is a <typeparamref name="T"/>, or else the default.</summary>
    public T? Get<T>(string key) => Get(key) is T value ? value : default;

    /// <summary>The value when it is a <typeparamref name="T"/>, or else a new one, which is stored in its place.</summary>
    public T GetOrAdd<T>(string key)
        where T : new()
    {
        if (Get<T>(key) is { } existing)
            return existing;
        var made = new T();
        Set(key, made);
        return made;
    }

    /// <summary>The stored array itself, or a converted copy of any other sequence.</summary>
    public T[]? GetArray<T>(string key) =>
        Get(key) switch
        {
            null => null,
            T[] same => same,
            var other => Converted(key, ((IList)other).Cast<object?>().Select(LooseValue.ConvertTo<T>).ToArray()),
        };

    /// <summary>As <see cref="GetArray{T}"/>, but texts may name enum members and what is no sequence gives null.</summary>
    public List<T>? GetList<T>(string key)
    {
        var value = Get(key);
        var list = LooseValue.ToList<T>(value);
        return list is null || ReferenceEquals(list, value) ? list : Converted(key, list);
    }

    public object?[]? GetArray(string key) => GetArray<object?>(key);

    public List<object?>? GetList(string key) => GetList<object?>(key);

    public int[]? GetIntArray(string key) => GetArray<int>(key);

    public List<int>? GetIntList(string key) => GetList<int>(key);

    public float[]? GetFloatArray(string key) => GetArray<float>(key);

    public List<float>? GetFloatList(string key) => GetList<float>(key);

    public double[]? GetDoubleArray(string key) => GetArray<double>(key);

    public List<double>? GetDoubleList(string key) => GetList<double>(key);

    public char[]? GetCharArray(string key) => GetArray<char>(key);

    public List<char>? GetCharList(string key) => GetList<char>(key);

    public bool[]? GetBooleanArray(string key) => GetArray<bool>(key);

    public List<bool>? GetBoolList(string key) => GetList<bool>(key);

    public string[]? GetStringArray(string key) => GetArray<string>(key);

    public List<string>? GetStringList(string key) => GetList<string>(key);

    public Dbase[]? GetDbaseArray(string key) => GetArray<Dbase>(key);

    public List<Dbase>? GetDbaseList(string key) => GetList<Dbase>(key);

    T GetConverted<T>(string key)
        where T : struct => Get(key) is { } value ? LooseValue.ConvertTo<T>(value) : default;

    T Converted<T>(string key, T value)
        where T : notnull
    {
        ChangeValueType(key, value);
        return value;
    }
}
