namespace HexFleet.Screens;

/// <summary>A line such as "命中 320": a caption, then its figures.</summary>
/// <param name="Text">The figures begin at its first digit or sign.</param>
/// <param name="Icon">One of the interface's icons.</param>
/// <param name="Ink">The colour of the figures.</param>
public readonly record struct Fact(string Text, IconName? Icon = null, Color? Ink = null)
{
    public static implicit operator Fact(string text) => new(text);

    public Fact GoodIf(bool isRaised) => isRaised ? this with { Ink = Theme.Good } : this;

    public Fact BadIf(bool isRaised) => isRaised ? this with { Ink = Theme.Enemy } : this;
}
