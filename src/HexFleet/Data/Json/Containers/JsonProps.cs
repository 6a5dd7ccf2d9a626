namespace HexFleet.Data.Json.Containers;

/// <summary>Up to ten lists of integers, of which the empty ones do not count.</summary>
public sealed class JsonProps : JsonListX2<List<int>>
{
    public override bool CanAdd(List<int> value) => value.Count > 0;
}
