namespace HexFleet.Data;

/// <summary>Holds entities of one class by index, and makes them.</summary>
public class Container : IEnumerable<KeyValuePair<string, object?>>, IDisposable
{
    protected readonly Dbase entities = [];
    protected readonly Type childObjectType;

    /// <param name="domain">Handed on to the entities.</param>
    /// <param name="childObjectType">An <see cref="Entity"/> class whose constructor takes container, index and store.</param>
    /// <param name="db">The attributes of the first entities, by index.</param>
    public Container(IDataDomain? domain, Type childObjectType, Dbase? db = null)
    {
        (Domain, this.childObjectType) = (domain, childObjectType);
        if (db is not null)
            ImportDbase(db);
    }

    public IDataDomain? Domain { get; }
    public virtual ICollection<string> Keys => entities.Keys;
    public virtual ICollection<object?> Values => entities.Values;
    public virtual int Count => entities.Count;

    /// <summary>Makes an entity for each entry, marking none as changed.</summary>
    public void ImportDbase(Dbase db)
    {
        foreach (var (index, value) in db)
            CreateChildEntity(index, value as Dbase);
    }

    public Entity New(string index, Dbase? entityDB)
    {
        var entity = CreateChildEntity(index, entityDB);
        entity.SetToDirty();
        return entity;
    }

    public Entity NewWithoutDirty(string index, Dbase? entityDB) => CreateChildEntity(index, entityDB);

    public Entity NewEmptyEntity(string index) => New(index, null);

    public Entity? Query(string index) => entities.Get<Entity>(index);

    public Entity QueryOrNew(string index) => Query(index) ?? NewEmptyEntity(index);

    public void Remove(string index)
    {
        if (Query(index) is not { } entity)
        {
            LogUtils.Warn($"Not found entity {index} in container of owner {Domain?.DomainKey}.");
            return;
        }
        entities.Remove(index);
        entity.MarkSelfRemoved();
    }

    public void Clear()
    {
        foreach (var entity in entities.Values.Cast<Entity>())
            entity.MarkSelfRemoved();
        entities.Clear();
    }

    /// <summary>A live view of each present entity's attributes, by index.</summary>
    public ReadOnlyDbase GetReadOnlyDbase()
    {
        var views = new Dbase(Count);
        foreach (var entity in entities.Values.Cast<Entity>())
            views.Set(entity.Index!, entity.GetReadOnlyDbase());
        return new ReadOnlyDbase(views);
    }

    public Dbase GetRefreshDb() => Dbase.Duplicate(GetReadOnlyDbase());

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => entities.GetEnumerator();

    public virtual void Dispose() => GC.SuppressFinalize(this);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected virtual Entity CreateChildEntity(string index, Dbase? entityDB)
    {
        var entity = (Entity)Activator.CreateInstance(childObjectType, this, index, entityDB)!;
        entities.Set(index, entity);
        return entity;
    }
}
