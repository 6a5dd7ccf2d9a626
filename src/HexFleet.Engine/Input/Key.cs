namespace HexFleet.Engine;

/// <summary>The keys that edit a text field, and Escape, with which a box that asks may be answered.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    SelectAll,
    Escape,
}
