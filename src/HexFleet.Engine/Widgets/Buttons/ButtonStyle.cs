namespace HexFleet.Engine;

/// <summary>A button's background and text colour in each of its states.</summary>
public sealed record ButtonStyle(Box Normal, Box Hover, Box Pressed, Box Disabled, Color Ink, Color DisabledInk);
