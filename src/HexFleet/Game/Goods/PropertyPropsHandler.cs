using HexFleet.Data.Binary;
using HexFleet.Data.Logging;
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Game.Goods;

/// <summary>The property vectors of one stack, for equipment that differs from piece to piece.</summary>
public sealed class PropertyPropsHandler : MySerializable
{
    public List<List<int>> FixProp = [];
    public List<List<int>> BasicProp = [];
    public List<List<int>> AdditiveProps = [];
    public PropertyEntity? Entity;
    public List<List<int>> ArmorExpertProps = [];
    public GameColor Color = GameColor.None;

    public List<List<int>> AllBasicProps => [.. BasicProp, .. FixProp];

    public override SerializeType SerializeType => SerializeType.PropertyEntityProps;

    /// <summary>Every vector that acts; they are the same for every ship.</summary>
    public List<List<int>> GetAllProps(RoleDataD ships) => [.. FixProp, .. BasicProp, .. AdditiveProps];

    /// <summary>Gives the target this colour and lists of its own that share the vectors.</summary>
    public void Clone(PropertyPropsHandler target)
    {
        target.Color = Color;
        target.FixProp = [.. FixProp];
        target.BasicProp = [.. BasicProp];
        target.AdditiveProps = [.. AdditiveProps];
    }

    public override void Serialize(MyBinaryWriter writer)
    {
        writer.Write((int)Color);
        writer.Write(FixProp);
        writer.Write(BasicProp);
        writer.Write(AdditiveProps);
    }

    public override void DeSerialize(MyBinaryReader reader)
    {
        Color = (GameColor)reader.ReadInt32();
        FixProp = reader.ReadListX2Int();
        BasicProp = reader.ReadListX2Int();
        AdditiveProps = reader.ReadListX2Int();
    }
}
