namespace HexFleet.Data.Json;

/// <summary>For a record whose working form differs from the public fields that are stored.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
