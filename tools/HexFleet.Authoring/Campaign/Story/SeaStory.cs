namespace HexFleet.Dev;

/// <summary>A conversation that the fleet meets on a sea map.</summary>
/// <param name="Dialog">The story row of its first line.</param>
/// <param name="AfterBattle">The battle that it follows; 0 if it comes before them all.</param>
public sealed record SeaStory(string Name, string Desc, int Dialog, int AfterBattle);
