namespace HexFleet.Dev;

sealed class SurfaceShipViews(Sketch sketch, ShipDesign ship, Livery livery) : IUnitViews
{
    public void Top() => new ShipPlan(sketch, ship, livery).Draw();

    public void Side() => new ShipProfile(sketch, ship, livery).Draw();
}
