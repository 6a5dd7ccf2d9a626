namespace HexFleet.Dev;

/// <summary>A kind of equipment, with what its row does not tell.</summary>
/// <param name="Value">Its price, also when it is not sold.</param>
public sealed record Piece(EquipTemplate Row, Source Source, int Chapter, int Value);
