/*
 * Carries one battle's texts from StoryBook.Battle to the stage generator.
 */
namespace HexFleet.Dev;

public sealed record BattleProse(string Name, string Desc, string WinDesc);
