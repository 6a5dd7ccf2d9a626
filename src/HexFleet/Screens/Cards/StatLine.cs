/*
 * Lays out an optional icon, a caption and a bold value that takes the remaining width.
 */
namespace HexFleet.Screens;

/// <summary>A caption at the left and its value at the right.</summary>
public sealed class StatLine : Stack
{
    public StatLine(string caption, IconName? icon = null)
        : base(Axis.Horizontal)
    {
        (Gap, Height) = (Theme.Step, 28);
        if (icon is { } shown)
            Add(Ui.Icon(shown, 18).Inked(Theme.Quiet));
        Caption = Add(Ui.Quiet(caption));
        Value = Add(Ui.Body().Bolded().TextAligned(Align.End).Growing());
    }

    public Label Caption { get; }

    public Label Value { get; }

    /// <summary>
    /// Takes any value and shows it as string interpolation formats it; null leaves the text empty.
    /// </summary>
    public void Set(object value) => Value.Text = $"{value}";
}
