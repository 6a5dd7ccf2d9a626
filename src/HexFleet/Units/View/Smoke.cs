namespace HexFleet.Units.View;

/// <summary>How badly a ship looks damaged.</summary>
public enum Smoke
{
    None,
    Light,
    Heavy,
}
