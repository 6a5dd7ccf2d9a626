namespace HexFleet.Data.Store.Tracking;

/// <summary>Receives an object's attributes and those that changed; null when none did.</summary>
public delegate void SyncRoutine(IDirtyObject ob, Dbase attributes, Dbase? dirtyFields);
