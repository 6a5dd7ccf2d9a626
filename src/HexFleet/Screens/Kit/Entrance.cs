namespace HexFleet.Screens.Kit;

/// <summary>Fades its node in each time it is shown.</summary>
public sealed class Entrance : Component
{
    const float Seconds = 0.12f;

    protected override void Shown() => Tween.Run(Node, Seconds, progress => Node.Alpha = progress);
}
