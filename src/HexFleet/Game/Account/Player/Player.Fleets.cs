using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Services;

namespace HexFleet.Game.Account;

// The account's ships. Each is in exactly one of the four lists.
public sealed partial class Player
{
    /// <summary>The most ships that the player may put into a fleet or onto a route.</summary>
    public int maxRoleCount { get; } = 6;

    /// <summary>The size at which a fleet stops taking in new ships.</summary>
    public int maxCombatRoleCount { get; } = 6;

    /// <summary>The main fleet.</summary>
    public List<Role> myRoles { get; } = [];

    /// <summary>The escort fleet.</summary>
    public List<Role> myGuardRoles { get; } = [];

    /// <summary>The reserve.</summary>
    public List<Role> myBackupRoles { get; } = [];

    /// <summary>The ships out on routes; <see cref="Role.routeId"/> tells which.</summary>
    public List<Role> myRouteRoles { get; } = [];

    public List<Role> GetAllRoles() => [.. myRoles, .. myGuardRoles, .. myBackupRoles, .. myRouteRoles];

    /// <summary>The stored list of the main or the escort fleet.</summary>
    public List<Role> FleetOf(RoleActiveType fleet) => fleet == RoleActiveType.Main ? myRoles : myGuardRoles;

    /// <summary>The ships that go into the present battle.</summary>
    public List<Role> GetEnterCombatRoles() =>
        myTeamType switch
        {
            TeamType.All => [.. myRoles, .. myGuardRoles],
            TeamType.Main => myRoles,
            TeamType.Escort => myGuardRoles,
            _ => [],
        };

    /// <summary>Whether this very ship is the account's, as against a preview, an enemy or a ship on loan.</summary>
    public bool OwnsShip(Role? role) => role is not null && GetAllRoles().Contains(role);

    /// <summary>
    /// Whether the account has a ship of this id, or one that counts as it. A ship kept while its row is missing counts
    /// too: as this id, as one of its earlier forms, or as a ship that this one becomes by transfers.
    /// </summary>
    public bool IsOwnRole(int id) =>
        GetAllRoles().Exists(role => role.Id == id || role.RoleTemplate.Similar.Contains(id))
        || Unread.Ships.Any(kept => IsFormOf(id, kept.Id));

    static bool IsFormOf(int id, int other) =>
        other == id
        || RoleDataD.Instance.myRoleConfigs.GetValueOrDefault(id)?.Similar.Contains(other) == true
        || RoleTransferD.Instance.GetAllTransferRole(id).Contains(other);

    /// <summary>Whether the account has a ship of this id, or one that it becomes by transfers.</summary>
    public bool HasRole(int classId)
    {
        var laterForms = RoleTransferD.Instance.GetAllTransferRole(classId);
        return GetAllRoles().Exists(role => role.Id == classId || laterForms.Contains(role.Id));
    }

    /// <summary>A new ship for this account, in none of its lists yet.</summary>
    // Never from the preview cache, which would hand out one ship twice and at whatever level it was first shown.
    public Role CreateRole(int id, int level = 1, int exp = 0) =>
        new(new RoleCreateInfo(id, level, exp)) { myPlayer = this };

    /// <summary>Places a new ship into the fleet that suits it, or into the reserve when that fleet is full.</summary>
    public void AddRoleToBaggage(Role role)
    {
        var fleet = role.TeamType == TeamType.Main ? myRoles : myGuardRoles;
        (fleet.Count < maxCombatRoleCount ? fleet : myBackupRoles).Add(role);
    }

    /// <summary>Sends every ship that may not sail in its fleet to the reserve.</summary>
    public void pathRole()
    {
        RetireMisfits(myRoles, TeamType.Main);
        RetireMisfits(myGuardRoles, TeamType.Escort);
    }

    /// <summary>Moves a ship from either fleet to the reserve, or from the reserve to the named fleet.</summary>
    /// <returns>False when the ship is in neither place or the fleet is full.</returns>
    public bool RoleActive(Role role, RoleActiveType roleActiveType)
    {
        var target = FleetOf(roleActiveType);
        if (myRoles.Remove(role) || myGuardRoles.Remove(role))
            myBackupRoles.Add(role);
        else if (Enum.IsDefined(roleActiveType) && target.Count < maxRoleCount && myBackupRoles.Remove(role))
            target.Add(role);
        else
            return false;
        OnRoleUpdated.SafeInvokeEx();
        return true;
    }

    void RetireMisfits(List<Role> fleet, TeamType allowed)
    {
        bool IsMisfit(Role role) => role.TeamType != allowed && role.TeamType != TeamType.All;

        myBackupRoles.AddRange(fleet.Where(IsMisfit));
        fleet.RemoveAll(IsMisfit);
    }
}
