using HexFleet.Data.Json;

namespace HexFleet.Game.Tables.Ships;

/// <summary>A row of role_transfer.csv: the refit of one ship into a stronger one.</summary>
public sealed class RoleTransferTemplate
{
    public int RoleID;
    public int ToRole;
    public int NeedLevel;

    /// <summary>The cost: two pairs [class id, amount].</summary>
    [NextParse(typeof(List<int>), NextParseType.List)]
    public List<List<int>> NeedItem = [];

    /// <summary>The pairs of <see cref="NeedItem"/> that count: the first two.</summary>
    public IEnumerable<(int ClassId, int Amount)> Costs => NeedItem.Take(2).Select(pair => (pair[0], pair[1]));
}
