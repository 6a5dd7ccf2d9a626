using HexFleet.Data.Binary;

namespace HexFleet.Data.Actions;

/// <summary>An ordered list of actions behind a lock. An entry may be empty.</summary>
public sealed class ActionHandler : MySerializable
{
    readonly List<ActionEntity?> myActions = [];
    readonly Lock ActionHandlerObject = new();

    /// <summary>The list itself, which the lock no longer guards once it is handed out.</summary>
    public List<ActionEntity?> Actions
    {
        get
        {
            lock (ActionHandlerObject)
                return myActions;
        }
    }

    public void AddAction(ActionEntity? action)
    {
        lock (ActionHandlerObject)
            myActions.Add(action);
    }

    public void RemoveAction(ActionEntity? action)
    {
        lock (ActionHandlerObject)
            myActions.Remove(action);
    }

    public override void Serialize(MyBinaryWriter writer)
    {
        lock (ActionHandlerObject)
        {
            writer.Write(myActions.Count);
            myActions.ForEach(writer.Write);
        }
    }

    /// <summary>Appends to the actions already held.</summary>
    public override void DeSerialize(MyBinaryReader reader)
    {
        lock (ActionHandlerObject)
            myActions.AddRange(reader.ReadList(() => reader.ReadSerializable() as ActionEntity));
    }
}
