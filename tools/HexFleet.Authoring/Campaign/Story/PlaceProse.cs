namespace HexFleet.Dev;

/// <summary>The home or a support point of a sea map.</summary>
public sealed record PlaceProse(string Name, string Desc);
