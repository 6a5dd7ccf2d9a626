/*
 * Answers a role's property queries with 0 for any key.
 */
namespace HexFleet.Units;

// STUB
public sealed class PropHandler(Role role) : MySerializable
{
    public Role myRole { get; } = role;

    public float GetPropAddNum(PropKey key) => 0;

    public float GetPropMulNum(PropKey key) => 0;

    /// <summary>
    /// Multiplies shots per piece by the number of pieces: 2 shots on 3 pieces give 6. The add and
    /// multiply numbers above play no part.
    /// </summary>
    public float GetShots(EquipMent weapon) => weapon.Equip.Shots * weapon.EquipNum;
}
