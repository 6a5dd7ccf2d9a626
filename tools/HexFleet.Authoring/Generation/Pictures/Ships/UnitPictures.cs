namespace HexFleet.Dev;

/// <summary>The two pictures of every model: from above for the map, from the side for cards.</summary>
static class UnitPictures
{
    const int Waterline = 84;

    public static void Add(Gallery gallery, ShipModel model)
    {
        gallery.AddCentred($"rolemodel/M_{model.Id}", 100, sketch => ViewsOf(sketch, model, Livery.Of(model)).Top());
        gallery.Add($"rolemodel/side_{model.Id}", 240, 100, sketch => Card(sketch, model));
    }

    public static IUnitViews ViewsOf(Sketch sketch, ShipModel model, Livery livery) =>
        model.Hull switch
        {
            Hull.LightCarrier or Hull.Carrier => new CarrierViews(sketch, model, livery),
            Hull.Submarine => new SubmarineViews(sketch, model, livery),
            Hull.Battery or Hull.Fortress or Hull.Airfield or Hull.Station => new ShoreViews(sketch, model, livery),
            Hull.Fighter or Hull.Bomber => new AeroplaneViews(sketch, model, livery),
            Hull.Helicopter => new HelicopterViews(sketch, livery),
            Hull.Airship => new AirshipViews(sketch, livery),
            Hull.Tank => new TankViews(sketch, model, livery),
            Hull.Mine => new MineViews(sketch, livery),
            _ => new SurfaceShipViews(sketch, new ShipDesign(model), livery),
        };

    static void Card(Sketch sketch, ShipModel model)
    {
        using var origin = sketch.At(120, Waterline);
        if (model.Boss)
            sketch.Glow(0, -30, 118, 44, Ink.Enemy, 0.4);
        sketch.Glow(0, 3, 120, 12, Ink.Ours, 0.45);
        ViewsOf(sketch, model, Livery.Of(model)).Side();
        if (model.Hull is Hull.Fighter or Hull.Bomber or Hull.Helicopter or Hull.Airship or Hull.Submarine)
            return;
        sketch.Ellipse(0, 0.3, 118, 0.9, sketch.Across("#CFEFFF00", "0.15 #CFEFFFCC", "0.85 #CFEFFFCC", "#CFEFFF00"));
        sketch.Line("M-84 5h30m14 0h52m22 0h40M-50 9h26m30 0h38", Ink.Glass.Alpha(0.3), 0.9);
    }
}
