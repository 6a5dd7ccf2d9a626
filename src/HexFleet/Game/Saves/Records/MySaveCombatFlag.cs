namespace HexFleet.Game.Saves.Records;

/// <summary>The saved script flags of one main chapter.</summary>
public sealed class MySaveCombatFlag : SaveBasicData
{
    public int Chapter;
    public List<int> Flags = [];
}
