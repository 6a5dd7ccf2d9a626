namespace HexFleet.Units.View;

/// <summary>The turrets of a model that is drawn in parts: four nodes below this one, found by name.</summary>
public sealed class TurretTargetController(
    string upBigName,
    string downBigName,
    string upSmallName,
    string downSmallName
) : Component
{
    public Node? upBig { get; private set; }
    public Node? downBig { get; private set; }
    public Node? upSmall { get; private set; }
    public Node? downSmall { get; private set; }

    /// <summary>Told of every shot, but turrets keep their pose.</summary>
    public void SetWeaponRotation(float angle, int slot) { }

    /// <param name="value">1 for grey, 0 for the model's own colours.</param>
    public void SetGrey(int value)
    {
        foreach (var part in Node.GetAllInChildren<SpriteRenderer>())
            part.Color = value == 1 ? Color.Grey : Color.White;
    }

    protected override void Started() =>
        (upBig, downBig, upSmall, downSmall) = (
            Node.Find(upBigName),
            Node.Find(downBigName),
            Node.Find(upSmallName),
            Node.Find(downSmallName)
        );
}
