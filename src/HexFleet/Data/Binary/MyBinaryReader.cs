using System.Text;

namespace HexFleet.Data;

/// <summary>Reads what <see cref="MyBinaryWriter"/> wrote. Data that ends inside a value throws.</summary>
public sealed class MyBinaryReader : BinaryReader
{
    public MyBinaryReader(Stream input)
        : base(input) { }

    public MyBinaryReader(Stream input, Encoding encoding)
        : base(input, encoding) { }

    public Vector3 ReadVector3() => new(ReadSingle(), ReadSingle(), ReadSingle());

    public Quaternion ReadQuaternion() => new(scalarPart: ReadSingle(), vectorPart: ReadVector3());

    public List<int> ReadListInt() => ReadList(ReadInt32);

    public List<List<int>> ReadListX2Int() => ReadList(ReadListInt);

    public Mixed ReadMixed() => Mixed.ResolveMixed(ReadString());

    /// <summary>Makes the kinds of record that the game defines, for a record whose kind the reader cannot know.</summary>
    public Func<SerializeType, MySerializable?>? Others { get; init; }

    public MySerializable? ReadSerializable()
    {
        var obj = SerializeUtils.CreateObject(ReadByte(), Others);
        obj?.DeSerialize(this);
        return obj;
    }

    /// <summary>A record of a kind that the caller expects, made by <paramref name="blank"/> when its type byte agrees.</summary>
    public T? ReadSerializable<T>(Func<T> blank)
        where T : MySerializable
    {
        var type = ReadByte();
        if (type == (byte)SerializeType.None)
            return null;
        var made = blank();
        var obj = (byte)made.SerializeType == type ? made : SerializeUtils.CreateObject(type, Others);
        obj?.DeSerialize(this);
        return obj as T;
    }

    /// <summary>A count, then that many elements.</summary>
    // The count is never used as a capacity: damaged data could ask for gigabytes.
    public List<T> ReadList<T>(Func<T> readElement)
    {
        List<T> list = [];
        for (var left = ReadInt32(); left > 0; left--)
            list.Add(readElement());
        return list;
    }
}
