/*
 * Passes a widget's clicks on as OnClick while Interactable, and picks its background and ink by
 * state. Clicks go through Activate and colours through CurrentStyle, the two points where Toggle
 * changes the behaviour.
 */
namespace HexFleet.Engine;

public class Button : Widget
{
    public Button(ButtonStyle style, params IEnumerable<Widget?> content)
        : base(content)
    {
        Style = style;
        Clicked += _ =>
        {
            if (Interactable)
                Activate();
        };
    }

    public event Action? OnClick;

    public ButtonStyle Style { get; set; }

    /// <summary>When false the button looks disabled and swallows its clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The text of the first label inside.</summary>
    public string Text
    {
        get => Caption?.Text ?? "";
        set => Caption?.Text = value;
    }

    protected virtual ButtonStyle CurrentStyle => Style;

    /// <summary>
    /// Disabled outranks the rest. A press dragged off the button shows Normal, as Pressed also
    /// needs hover.
    /// </summary>
    protected override Box CurrentBackground =>
        !Interactable ? CurrentStyle.Disabled
        : IsHovered && IsPressed ? CurrentStyle.Pressed
        : IsHovered ? CurrentStyle.Hover
        : CurrentStyle.Normal;

    protected override Color? CurrentInk => Interactable ? Ink ?? CurrentStyle.Ink : CurrentStyle.DisabledInk;

    /// <summary>
    /// Searched afresh on each use; without a label, Text reads as empty and setting it does
    /// nothing.
    /// </summary>
    Label? Caption => GetAllInChildren<Label>(includeInactive: true).FirstOrDefault();

    protected virtual void Activate() => OnClick?.Invoke();
}
