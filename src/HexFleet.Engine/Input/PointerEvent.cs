namespace HexFleet.Engine;

/// <param name="Position">Where the pointer is, in canvas units.</param>
/// <param name="Delta">How far it moved since the last notice of this drag.</param>
/// <param name="CanClick">False once the press has turned into a drag or a long press, or was used up by a synthetic click.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, bool CanClick = true);
