namespace HexFleet.Authoring;

public sealed record BattleProse(string Name, string Desc, string WinDesc);
