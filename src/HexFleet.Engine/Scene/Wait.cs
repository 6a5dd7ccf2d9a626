namespace HexFleet.Engine;

/// <summary>What a <see cref="Routine"/> yields to pause. It holds no state, so one may be yielded many times.</summary>
public sealed class Wait
{
    readonly float seconds;
    readonly Func<bool>? condition;

    Wait(float seconds, Func<bool>? condition) => (this.seconds, this.condition) = (seconds, condition);

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    internal bool IsOver(double waited) => condition?.Invoke() ?? waited >= seconds;
}
