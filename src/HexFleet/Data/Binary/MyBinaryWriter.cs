using System.Text;
using HexFleet.Data.Values;

namespace HexFleet.Data.Binary;

/// <summary>Writes the little-endian binary form that <see cref="MyBinaryReader"/> reads.</summary>
public sealed class MyBinaryWriter : BinaryWriter
{
    /// <summary>A writer whose output goes nowhere.</summary>
    public MyBinaryWriter() { }

    public MyBinaryWriter(Stream output)
        : base(output) { }

    public MyBinaryWriter(Stream output, Encoding encoding)
        : base(output, encoding) { }

    public void Write(Vector3 vector)
    {
        Write(vector.X);
        Write(vector.Y);
        Write(vector.Z);
    }

    public void Write(Quaternion rotation)
    {
        Write(rotation.W);
        Write(new Vector3(rotation.X, rotation.Y, rotation.Z));
    }

    public void Write(List<int> list)
    {
        Write(list.Count);
        list.ForEach(Write);
    }

    public void Write(List<List<int>> lists)
    {
        Write(lists.Count);
        lists.ForEach(Write);
    }

    public void WriteMixed(Mixed value) => Write(value.ToString());

    /// <summary>Writes a record. A reader takes type 0 for no object, so no body follows that byte.</summary>
    public void Write(MySerializable? obj)
    {
        var type = SerializeUtils.GetSerializeType(obj);
        Write(type);
        if (type != (byte)SerializeType.None)
            obj!.Serialize(this);
    }
}
