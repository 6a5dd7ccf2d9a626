namespace HexFleet.Dev;

/// <summary>
/// One surface ship, worked out from its model number, so that its side and top views agree.
/// Distances run from the stern at 0 to the bow at <see cref="Length"/>.
/// </summary>
sealed class ShipDesign
{
    const double SternRoom = 7;

    public ShipDesign(ShipModel model)
    {
        var chance = new Chance(model.Id);
        Model = model;
        Class = HullClass.Of(model.Hull);
        Guns = Class.Guns * (model.Boss ? 1.15 : 1);
        Tiers = Class.Tiers + (model.Boss || (Class.Tiers > 2 && chance.OneIn(3)) ? 1 : 0);
        Barrels =
            model.Era == ShipModel.MissileEra && Guns < 1 ? 1
            : Guns < 0.7 ? chance.Whole(1, 3)
            : model.Boss ? 3
            : chance.Whole(2, model.Era == ShipModel.SteamEra ? 3 : 4);
        Rake = model.Era == ShipModel.MissileEra ? 0 : chance.Among(0, 0.1, 0.2);
        Bands = chance.Whole(model.WearsLivery ? 1 : 0, 3);
        Forecastle = Class.Tiers > 1 && !chance.OneIn(3) ? 4 : 0;

        var plans = Class.Plans[model.Era].Split(' ');
        // Big guns need a longer quarterdeck, or their barrels would reach past the stern.
        var cursor = SternRoom * Math.Max(1, Guns * Guns * 1.2);
        foreach (var kind in plans[model.Variant % plans.Length].Select(letter => (Fitting)letter))
        {
            Fittings.Add((kind, cursor + Room(kind) / 2));
            cursor += Room(kind);
        }
        Length = cursor * 1.1 + 4 + 6 * Guns;
        BridgeAt = Fittings.First(fitting => fitting.Kind == Fitting.Bridge).At;
    }

    public ShipModel Model { get; }
    public HullClass Class { get; }
    public List<(Fitting Kind, double At)> Fittings { get; } = [];
    public double Length { get; }
    public double BridgeAt { get; }
    public double Guns { get; }
    public int Tiers { get; }
    public int Barrels { get; }

    /// <summary>How far funnels lean aft, for each unit of height.</summary>
    public double Rake { get; }

    public int Bands { get; }

    /// <summary>How much higher the deck is forward of the bridge.</summary>
    public double Forecastle { get; }

    public double BridgeLength => 15 + Tiers * 3;

    double Room(Fitting kind) =>
        kind switch
        {
            Fitting.Turret => 25 * Guns,
            Fitting.RaisedTurret => 21 * Guns,
            Fitting.Bridge => BridgeLength + 3,
            Fitting.Funnel => (Model.Era == ShipModel.SteamEra ? 9 : 12) + Class.Tiers,
            Fitting.Helipad or Fitting.Tank or Fitting.Hangar => 22,
            Fitting.Cargo or Fitting.Cabins or Fitting.Vehicle => 19,
            Fitting.Tubes or Fitting.Launcher or Fitting.Crane => 16,
            Fitting.Kingpost or Fitting.Gap => 7,
            Fitting.Flak or Fitting.Charges => 10,
            _ => 13,
        };
}
