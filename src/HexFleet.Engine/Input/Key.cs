namespace HexFleet.Engine;

/// <summary>The keys that edit a text field.</summary>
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
}
