namespace HexFleet.Game;

/// <summary>The kinds of binary record that the game defines, for a reader that meets one by its type byte.</summary>
public static class RecordKinds
{
    public static MySerializable? Blank(SerializeType kind) =>
        kind switch
        {
            SerializeType.Player => new Player(),
            // The body does not say which kind of stack it was, and only equipment is ever nested in another record.
            SerializeType.PropertyEntity => new Equip(),
            SerializeType.PropertyEntityProps => new PropertyPropsHandler(),
            _ => null,
        };
}
