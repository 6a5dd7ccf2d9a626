namespace HexFleet.Data.Store.Tracking;

/// <summary>Collects the objects that have changed, to synchronise them together.</summary>
public interface IDataDomain
{
    string DomainKey { get; set; }

    void AddDirtyObject(IDirtyObject ob);

    void FlushDirtyObject();

    Dbase ExportToDbase();
}
