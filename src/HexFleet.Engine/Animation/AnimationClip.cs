namespace HexFleet.Engine;

/// <summary>A named stretch of seconds, and the values that follow a curve over it.</summary>
public sealed record AnimationClip(string Name, float Duration, params (Curve Curve, Action<float> Apply)[] Tracks);
