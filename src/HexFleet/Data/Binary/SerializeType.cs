namespace HexFleet.Data.Binary;

/// <summary>The first byte of a binary record. <see cref="None"/> also stands for no object.</summary>
public enum SerializeType : byte
{
    None,
    Player,
    CharacterDbase,
    PropertyEntity,
    PropHandler,
    PropertyEntityProps,
}
