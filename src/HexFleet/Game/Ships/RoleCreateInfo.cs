using HexFleet.Data.Text;

namespace HexFleet.Game.Ships;

/// <summary>What a ship is built from.</summary>
/// <param name="RoleId">A row of role.csv.</param>
/// <param name="Level">Anything below 1 counts as 1.</param>
/// <param name="Exp">The experience already earned within that level.</param>
public readonly record struct RoleCreateInfo(int RoleId, int Level, int Exp)
{
    public RoleCreateInfo(string roleId, int level, int exp)
        : this(roleId.ToInt(), level, exp) { }
}
