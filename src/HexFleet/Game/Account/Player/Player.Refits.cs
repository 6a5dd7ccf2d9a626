using HexFleet.Data;
using HexFleet.Data.Logging;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves.Records;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Services;
using HexFleet.Units.Rules;

namespace HexFleet.Game.Account;

// Changes to one ship: its equipment, its name, its transfer into a stronger ship.
public sealed partial class Player
{
    /// <summary>Fills a slot from a stack of the bag; what was in the slot goes back into the bag.</summary>
    public void DoEquip(Role role, Equip equip, int index)
    {
        if (!role.CanEquip(equip, index) || !myEquipList.Contains(equip))
            return;
        Unload(role, index);
        var pieces = role.equipNums[index];
        Take(equip, pieces);
        role.AddEquipment($"{equip.ClassId}", pieces, index);
        // Only now: swapping one armour for another must not cost the hit points that both provide.
        role.TrimToCapacity();
    }

    /// <summary>Puts what is in a slot back into the bag.</summary>
    public void UnEquip(Role role, int index)
    {
        Unload(role, index);
        role.TrimToCapacity();
    }

    public bool CanEquipOneRoleByOneEmptyPos(Role myRole, int index) =>
        GetEquipListByType(myRole.equipTypes[index]).Exists(equip => myRole.CanEquip(equip, index));

    /// <summary>Whether the bag could fill one of the ship's empty slots.</summary>
    public bool CanEquipOneRoleByEmptyPos(Role role) =>
        Enumerable
            .Range(0, role.equipTypes.Count)
            .Any(index =>
                !role.myEquipMents.ContainsKey(index)
                && !role.UnreadFit.ContainsKey(index)
                && CanEquipOneRoleByOneEmptyPos(role, index)
            );

    public bool CanEquipByEmptyPos(List<Role> roles) => roles.Exists(CanEquipOneRoleByEmptyPos);

    public bool HasNewRoleMainInfo() => CanEquipByEmptyPos(myRoles);

    public bool HasNewRoleGuardInfo() => CanEquipByEmptyPos(myGuardRoles);

    /// <summary>Whether the fleet screens have something to offer: a slot to fill or a ship to transfer.</summary>
    public bool HasNewRoleInfo() => HasNewRoleMainInfo() || HasNewRoleGuardInfo() || HasNewRoleTransfer();

    /// <summary>The ships that have a stronger form. Those on routes are out of the shipyard's reach.</summary>
    public List<Role> GetTransferRoles() =>
        [.. myRoles.Concat(myGuardRoles).Concat(myBackupRoles).Where(role => TransferOf(role) is not null)];

    public bool CanTransfer(Role myRole) =>
        TransferOf(myRole) is { } row
        && myRole.Level >= row.NeedLevel
        && row.Costs.All(cost => GetPropertyAmount(cost.ClassId) >= cost.Amount);

    public bool HasNewRoleTransfer() => GetTransferRoles().Exists(CanTransfer);

    /// <summary>
    /// Replaces a ship by its stronger form, which keeps its level and experience and joins the end of the same list.
    /// The old ship's equipment goes into the bag. A transfer that cannot be finished takes nothing.
    /// </summary>
    public void TransferRole(Role role)
    {
        var berth = new[] { myRoles, myGuardRoles, myBackupRoles }.FirstOrDefault(list => list.Contains(role));
        if (berth is null || TransferOf(role) is not { } row || !RoleDataD.Instance.CanBuild(row.ToRole))
        {
            LogUtils.Error(" 角色{0} 不正确 ", role.Id);
            return;
        }
        var successor = CreateRole(row.ToRole, role.Level, role.Exp);
        // The same ship in a stronger hull: what a newer build knows of her goes with her, and the level it gave her
        // above the top, at which she plays here.
        UnreadRecords.CopyFields(role.UnreadFields, successor.UnreadFields);
        UnreadRecords.CopyFields(KeptFields.OfHandler(role), KeptFields.OfHandler(successor));
        successor.LevelAboveTop = role.LevelAboveTop;
        // A name that the player paid for stays hers; one that he never changed is the new hull's.
        if (role.Name != role.RoleTemplate.Name)
            successor.Name = role.Name;
        foreach (var index in role.myEquipMents.Keys.ToList())
            UnEquip(role, index);
        // What the tables no longer know goes to the bag as well, still unseen, rather than with the old hull.
        foreach (var unread in role.UnreadFit.Values)
            UnreadRecords.AddToStack(Unread.Equipment, unread.AsStack());
        role.UnreadFit.Clear();
        foreach (var (classId, amount) in row.Costs)
            CostItem(classId, amount, ItemCostSource.TRANSFER);
        OnItemUpdated.SafeInvokeEx();
        ReportGain(successor.Id, 1, ItemGainSource.TRANSFER);
        berth.Remove(role);
        berth.Add(successor);
        OnRoleUpdated.SafeInvokeEx();
    }

    public void RoleChangeName(Role role, string newName)
    {
        CostItem(Const.MONEY_CLASS_ID, Formula.ChangeNameCost(), ItemCostSource.CHANGENAME);
        role.Name = newName;
        role.FireOnNameChange();
        // Every list of ships follows the account's changes to its ships, and a name is one of them.
        OnRoleUpdated.SafeInvokeEx();
    }

    /// <summary>The refit that makes her stronger form, if the table gives her one with both its costs.</summary>
    public static RoleTransferTemplate? TransferOf(Role role) =>
        RoleTransferD.Instance.GetRoleTransferTemplate(role.Id) is { NeedItem: [[_, _, ..], [_, _, ..], ..] } row
            ? row
            : null;

    void Unload(Role role, int index)
    {
        if (!role.myEquipMents.TryGetValue(index, out var fitted))
            return;
        PlacePropertyToBaggage(fitted.Equip);
        role.RemoveEquipment(index);
    }
}
