namespace HexFleet.Dev;

enum Camouflage
{
    None,
    Dazzle,
    Band,
    Waves,
    BowStripe,

    /// <summary>Worn by bosses only.</summary>
    Fangs,
}
