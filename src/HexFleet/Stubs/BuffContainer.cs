/*
 * Ties a buff container to one role, fixed at construction.
 */
namespace HexFleet.Units;

// STUB
public sealed class BuffContainer(Role owner)
{
    public Role Owner { get; } = owner;
}
