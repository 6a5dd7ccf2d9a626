namespace HexFleet.Game;

/// <summary>A page of the bag.</summary>
public enum BaggagePage
{
    None = -1,
    NormalPage,
    EquipPage,
    RolePage,
}
