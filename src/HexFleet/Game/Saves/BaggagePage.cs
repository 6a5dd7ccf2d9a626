namespace HexFleet.Game.Saves;

/// <summary>A page of the bag.</summary>
public enum BaggagePage
{
    None = -1,
    NormalPage,
    EquipPage,
    RolePage,
}
