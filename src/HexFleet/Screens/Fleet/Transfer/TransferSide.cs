namespace HexFleet.Screens.Fleet;

/// <summary>One half of the transfer popup: a ship, its chief values and its equipment.</summary>
public sealed class TransferSide : Stack
{
    readonly ShipPlate plate;
    readonly FactGrid facts = new(3, isRoomy: true);
    readonly OutfitGrid outfit = new();

    public TransferSide(Widget tag)
        : base(Axis.Vertical)
    {
        Gap = Theme.Step;
        plate = Add(new ShipPlate(tag).High(192));
        Add(facts);
        Add(outfit);
    }

    /// <summary>Values above those of <paramref name="present"/> are green.</summary>
    public void Show(Role ship, int hp, Role present)
    {
        plate.Show(ship);
        facts.Show(
            new Fact($"生命 {hp}/{ship.MaxHp}", Icons.Hp).GoodIf(ship.MaxHp > present.MaxHp),
            ShipFacts.Defence(ship).GoodIf(ship.Defend > present.Defend),
            ShipFacts.Move(ship).GoodIf(ship.Move > present.Move),
            ShipFacts.HitRate(ship).GoodIf(ship.HitRate > present.HitRate),
            ShipFacts.Dodge(ship).GoodIf(ship.Dodge > present.Dodge)
        );
        outfit.Show(ship);
    }
}
