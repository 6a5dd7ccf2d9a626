namespace HexFleet.Dev;

/// <summary>What a model number stands for: the number alone says what to draw.</summary>
/// <param name="Era">0 steam, 1 big gun, 2 radar, 3 missile.</param>
/// <param name="Variant">0 to 49. Those from 10 up are for ships a player can own, and wear a livery.</param>
public readonly record struct ShipModel(Hull Hull, int Era, int Variant = 0, bool Boss = false)
{
    public const int SteamEra = 0;
    public const int BigGunEra = 1;
    public const int RadarEra = 2;
    public const int MissileEra = 3;
    const int FirstLiveryVariant = 10;
    const int BossOffset = 50;

    public int Id => Number(Hull, Era, Variant, Boss);
    public bool WearsLivery => Variant >= FirstLiveryVariant;
    public bool Exists => Enum.IsDefined(Hull) && Era <= MissileEra;

    public static int Number(Hull hull, int era, int variant, bool boss) =>
        (int)hull * 1000 + era * 100 + (boss ? BossOffset : 0) + variant;

    public static ShipModel Of(int number) =>
        new((Hull)(number / 1000), number / 100 % 10, number % BossOffset, number % 100 >= BossOffset);
}
