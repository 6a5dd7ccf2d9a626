using HexFleet.Data.Binary;

namespace HexFleet.Game.Account;

/// <summary>The flags that the battle scripts of one main chapter have set.</summary>
public sealed class CombatFlag : MySerializable
{
    public int Chapter;
    public List<int> Flags = [];
}
