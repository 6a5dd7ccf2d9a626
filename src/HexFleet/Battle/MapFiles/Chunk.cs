using System.Xml.Linq;

namespace HexFleet.Battle.MapFiles;

/// <summary>A rectangle of a layer, in a map of unbounded size.</summary>
public sealed record Chunk(
    DataEncoding Encoding,
    DataCompression Compression,
    XElement Element,
    int X,
    int Y,
    int Width,
    int Height
);
