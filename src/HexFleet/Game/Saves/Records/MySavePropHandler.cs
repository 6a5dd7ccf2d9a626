namespace HexFleet.Game.Saves.Records;

/// <summary>A ship's saved passive effects. The evaluator keeps no state, so both lists are written empty.</summary>
public sealed class MySavePropHandler : SaveBasicData
{
    public List<int> myPropKeys = [];
    public List<int> myPropValues = [];
}
