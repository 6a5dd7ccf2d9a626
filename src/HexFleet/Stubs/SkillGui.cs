namespace HexFleet.Battle;

// STUB
public sealed class SkillGui { }
