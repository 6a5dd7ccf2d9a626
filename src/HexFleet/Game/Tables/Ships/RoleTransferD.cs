namespace HexFleet.Game.Tables.Ships;

/// <summary>Which ship each ship can be refitted into, and at what cost.</summary>
public sealed class RoleTransferD : GameTable<RoleTransferD>
{
    public readonly Dictionary<int, RoleTransferTemplate> myRoleConfigs = [];

    public override void Init() => ReadInto(myRoleConfigs, "role_transfer.csv", row => row.RoleID);

    public RoleTransferTemplate? GetRoleTransferTemplate(int id) => myRoleConfigs.GetValueOrDefault(id);

    /// <summary>Every ship that a ship can become, nearest first. A chain that loops ends where it would repeat.</summary>
    public List<int> GetAllTransferRole(int id)
    {
        List<int> chain = [];
        var step = GetRoleTransferTemplate(id);
        while (step is not null && step.ToRole != id && !chain.Contains(step.ToRole))
        {
            chain.Add(step.ToRole);
            step = GetRoleTransferTemplate(step.ToRole);
        }
        return chain;
    }
}
