namespace HexFleet.Dev;

/// <summary>The things that stand on a deck, by the letter that deck plans write them with.</summary>
enum Fitting
{
    Turret = 'T',
    RaisedTurret = 'S',
    Bridge = 'B',
    Funnel = 'F',
    Mast = 'm',
    Tubes = 'x',
    Flak = 'a',
    Boats = 'b',
    Crane = 'c',
    Charges = 'd',
    Cells = 'V',
    Launcher = 'L',
    Dome = 'R',
    Hangar = 'H',
    Helipad = 'P',
    Cargo = 'C',
    Kingpost = 'K',
    Tank = 'O',
    Cabins = 'D',
    Vehicle = 'v',
    Gap = '.',
}
