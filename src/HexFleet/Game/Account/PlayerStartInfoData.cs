namespace HexFleet.Game.Account;

/// <summary>The starting kit of a new account.</summary>
public sealed class PlayerStartInfoData
{
    /// <summary>Ship ids, placed into the main or escort fleet by their type.</summary>
    public int[] player_team = [];

    /// <summary>Ship ids, placed into the reserve.</summary>
    public int[] player_backupTeam = [];
    public string support_fort = "";
    public List<EquipInfo> equipList = [];
    public List<ItemInfo> itemList = [];
}
