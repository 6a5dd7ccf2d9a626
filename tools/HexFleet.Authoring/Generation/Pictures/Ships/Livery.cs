/*
 * Chooses and holds the colours in which a ship is painted. Of picks a palette from the model's
 * flags, hull, era and variant, so the same model gets the same paint each time, and AtDusk
 * derives a night version from any livery. Window and Edge are stored and can be replaced, while
 * Shade and Outline are worked out from Upper and Side at each reading.
 */
namespace HexFleet.Dev;

/// <summary>A unit's paintwork.</summary>
sealed record Livery(string Side, string Upper, string Deck, string Accent, Camouflage Pattern = Camouflage.None)
{
    const string Teak = "#C2A273";
    const string Slate = "#5B7085";
    const string Linoleum = "#96654C";

    static readonly Livery[] Service =
    [
        new("#7E93A8", "#A9BACA", Slate, "#E4EAF0"),
        new("#6E8798", "#9DB2BC", "#667A72", "#D9A84E"),
        new("#8A94A0", "#B6BDC6", "#7D7468", "#B9574B"),
    ];

    static readonly Livery[] Individual =
    [
        new("#8FA9C2", "#CAD8E5", Teak, "#E2B65A"),
        new("#3F6C9E", "#C3D2E0", "#47648A", "#F2F5F8"),
        new("#E3E8EC", "#E4C88F", Teak, "#C9483E"),
        new("#6F9C94", "#B9D4CB", "#4F7569", "#F0D37A"),
        new("#74808F", "#AAB4C0", Linoleum, "#E85D4E"),
        new("#B9CEDD", "#E9F0F5", Slate, "#3E8FD6"),
        new("#8C86A8", "#CBC6DC", Teak, "#F09A52"),
        new("#4B6078", "#9FB8CF", Teak, "#55D0C4"),
        new("#AEA68F", "#DDD6C2", Linoleum, "#3F78B5"),
        new("#5C8CB3", "#D6E4EE", "#A9B7C2", "#F08B4B"),
        new("#7F9474", "#BFCBB0", Teak, "#F2F5F8"),
    ];

    static readonly Livery[] Bosses =
    [
        new("#3D3A4A", "#767287", "#7A2C30", "#FF5145", Camouflage.Fangs),
        new("#70272E", "#6E6A78", "#3A3542", "#FFC24D", Camouflage.Fangs),
    ];

    /// <summary>Windows: dark by day, lit in night scenes.</summary>
    public string Window { get; init; } = "#17293C";

    /// <summary>The paint of lit edges.</summary>
    public string Edge { get; init; } = Upper.Lighter(0.55);

    public string Shade => Upper.Darker(0.45);

    public string Outline => Side.Darker(0.75);

    /// <summary>
    /// The order of the tests is a ranking: a boss keeps its boss paint even if it is a hospital
    /// ship, and only models that wear a livery reach the last step.
    /// </summary>
    public static Livery Of(ShipModel model)
    {
        if (model.Boss)
            return Bosses[model.Variant % Bosses.Length] with { Window = "#FFB347" };
        if (model.Hull == Hull.Hospital)
            return new("#E9EEF2", "#F1F4F6", Teak, model.Variant % 2 == 0 ? "#3FAE78" : "#3E8FD6", Camouflage.Band);
        if (!model.WearsLivery)
        {
            var service = Service[model.Variant % Service.Length];
            // This range relies on the order of the Hull members.
            var planked = model.Era <= ShipModel.BigGunEra && model.Hull is >= Hull.LightCruiser and <= Hull.Carrier;
            return planked ? service with { Deck = Teak.Mix(service.Deck, 0.3) } : service;
        }
        var livery = Individual[(model.Variant + (int)model.Hull * 3) % Individual.Length];
        // The remainder by Fangs, which is 5, gives None to BowStripe: a sum of 7 becomes 2, Band.
        // Fangs must stay the last member of Camouflage, or patterns after it would not be chosen
        // here.
        return livery with { Pattern = (Camouflage)((model.Variant + (int)model.Hull) % (int)Camouflage.Fangs) };
    }

    /// <summary>This paintwork in poor light, with the lamps lit.</summary>
    public Livery AtDusk(string shade, string light, double clarity) =>
        new(
            shade.Darker(0.2).Mix(Side, clarity),
            shade.Mix(Upper, clarity),
            shade,
            shade.Mix(Accent, 0.15 + clarity),
            Pattern == Camouflage.Band ? Pattern : Camouflage.None
        )
        {
            Window = Ink.Lamp,
            Edge = shade.Mix(light, 0.4).Mix(Upper, clarity),
        };
}
