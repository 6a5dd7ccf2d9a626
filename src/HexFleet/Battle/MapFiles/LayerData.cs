using System.Xml.Linq;
using HexFleet.Data.Logging;

namespace HexFleet.Battle.MapFiles;

/// <summary>Reads the tile ids of a layer. The game's own maps use only the plain XML form.</summary>
public static class LayerData
{
    public static void ReadTileIds_Xml(XElement data, List<uint> ids) =>
        ids.AddRange(data.Elements("tile").Select(tile => tile.GetAttributeAs("gid", 0u)));

    public static void ReadTileIds_Csv(XElement data, List<uint> ids) =>
        ids.AddRange(
            data.Value.Split(['\n', ','], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(uint.Parse)
        );

    /// <summary>The place for a reader of packed layers. No map is packed, so it reads nothing.</summary>
    public static void ReadTileIds_Base64(XElement data, List<uint> ids) { }

    public static (DataEncoding Encoding, DataCompression Compression) ProcessLayerData(XElement data) =>
        (data.GetAttributeAs("encoding", DataEncoding.Xml), data.GetAttributeAs("compression", DataCompression.None));

    public static List<uint> ReadTileIdsFromChunk(Chunk chunk)
    {
        List<uint> ids = [];
        switch (chunk.Encoding)
        {
            case DataEncoding.Xml:
                ReadTileIds_Xml(chunk.Element, ids);
                break;
            case DataEncoding.Csv:
                ReadTileIds_Csv(chunk.Element, ids);
                break;
            case DataEncoding.Base64:
                LogUtils.Error("暂时不支持Base64压缩格式");
                break;
            default:
                LogUtils.Error("Unhandled encoding type ({0}) used for map layer data.", chunk.Encoding);
                break;
        }
        return ids;
    }
}
