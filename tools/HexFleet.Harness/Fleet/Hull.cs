namespace HexFleet.Dev;

/// <summary>What a unit looks like. The number is also that of its type mark.</summary>
public enum Hull
{
    Boat = 1,
    Corvette,
    Frigate,
    Destroyer,
    LightCruiser,
    HeavyCruiser,
    Battlecruiser,
    Battleship,
    LightCarrier,
    Carrier,
    Submarine,
    Transport,
    Tanker,
    RepairShip,
    LandingShip,
    Monitor,
    Hospital,
    Battery,
    Fortress,
    Airfield,
    Fighter,
    Bomber,
    Helicopter,
    Tank,
    Mine,
    Station,
    Airship,
}
