namespace HexFleet.Data;

/// <summary>Turns an object into a binary record and back.</summary>
public static class SerializeUtils
{
    const string UndefinedType = "序列化对象类型{0}未定义";

    public static byte GetSerializeType(MySerializable? obj)
    {
        if (obj is { SerializeType: SerializeType.None })
            LogUtils.Error(UndefinedType, obj.GetType().Name);
        return (byte)(obj?.SerializeType ?? SerializeType.None);
    }

    /// <summary>
    /// A blank object for a type byte, ready to read its body; null for type 0. The kinds of record that the game
    /// defines come from <paramref name="others"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">No object can be made for that byte.</exception>
    public static MySerializable? CreateObject(byte type, Func<SerializeType, MySerializable?>? others = null) =>
        (SerializeType)type switch
        {
            SerializeType.None => null,
            SerializeType.CharacterDbase => new CharacterDbase(),
            var kind => others?.Invoke(kind) ?? throw Refuse(kind),
        };

    /// <returns>Null, with the failure logged, when the object cannot be written.</returns>
    public static byte[]? Serialize(MySerializable? obj)
    {
        try
        {
            using var stream = new MemoryStream();
            using var writer = new MyBinaryWriter(stream);
            writer.Write(obj);
            return stream.ToArray();
        }
        catch (Exception failure)
        {
            LogUtils.Error(failure);
            return null;
        }
    }

    public static MySerializable? Deserialize(byte[] bytes, Func<SerializeType, MySerializable?>? others = null) =>
        Deserialize(bytes, 0, bytes.Length, others);

    /// <returns>Null, with the failure logged, when the bytes do not begin with a whole record.</returns>
    public static MySerializable? Deserialize(
        byte[] bytes,
        int index,
        int count,
        Func<SerializeType, MySerializable?>? others = null
    )
    {
        try
        {
            using var reader = new MyBinaryReader(new MemoryStream(bytes, index, count, writable: false))
            {
                Others = others,
            };
            return reader.ReadSerializable();
        }
        catch (Exception failure)
        {
            LogUtils.Error(failure);
            return null;
        }
    }

    static InvalidDataException Refuse(SerializeType type)
    {
        var message = string.Format(UndefinedType, type);
        LogUtils.Error(message);
        return new InvalidDataException(message);
    }
}
