namespace HexFleet.Data.Binary;

/// <summary>A game object with a binary form: a type byte followed by a body.</summary>
public abstract class MySerializable
{
    public virtual SerializeType SerializeType => SerializeType.None;

    /// <summary>Writes the body.</summary>
    public virtual void Serialize(MyBinaryWriter writer) { }

    /// <summary>Reads a body into this object.</summary>
    public virtual void DeSerialize(MyBinaryReader reader) { }
}
