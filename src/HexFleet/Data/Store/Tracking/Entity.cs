namespace HexFleet.Data.Store.Tracking;

/// <summary>A data object that belongs to a container, and to that container's domain.</summary>
public abstract class Entity(Container? container, string index, Dbase? db) : DataObject(container?.Domain, index, db)
{
    public Container? Container { get; } = container;
}
