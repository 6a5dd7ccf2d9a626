namespace HexFleet.Engine;

/// <summary>A finger on the screen, at a position in canvas units.</summary>
public readonly record struct Touch(long Id, Vector2 Position, TouchPhase Phase);
