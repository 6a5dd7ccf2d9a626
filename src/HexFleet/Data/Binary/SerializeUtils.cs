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

    /// <summary>A blank object for a type byte, ready to read its body; null for type 0.</summary>
    /// <exception cref="InvalidDataException">No object can be made for that byte.</exception>
    public static MySerializable? CreateObject(byte type) =>
        (SerializeType)type switch
        {
            SerializeType.None => null,
            SerializeType.Player => new Player(),
            SerializeType.CharacterDbase => new CharacterDbase(),
            // The body does not say which kind of stack it was, and only equipment is ever nested in another record.
            SerializeType.PropertyEntity => new Equip(),
            SerializeType.PropertyEntityProps => new PropertyPropsHandler(),
            var unknown => throw Refuse(unknown),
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

    public static MySerializable? Deserialize(byte[] bytes) => Deserialize(bytes, 0, bytes.Length);

    /// <returns>Null, with the failure logged, when the bytes do not begin with a whole record.</returns>
    public static MySerializable? Deserialize(byte[] bytes, int index, int count)
    {
        try
        {
            using var reader = new MyBinaryReader(new MemoryStream(bytes, index, count, writable: false));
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
