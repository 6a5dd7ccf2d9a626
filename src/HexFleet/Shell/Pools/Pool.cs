/*
 * Keeps idle nodes on a stack, inactive and parented under one root node, and lends them out one
 * at a time. Creation and return both pass through AddObjectToPool, which marks a node as pooled;
 * borrowing pops the stack and clears the mark. The constructor stocks at least two nodes and each
 * loan refills a stack that holds fewer than two, so one node is still left after every pop.
 */
namespace HexFleet.Shell.Pools;

/// <summary>The nodes made from one template. They are borrowed and given back, never destroyed.</summary>
public sealed class Pool
{
    readonly Stack<PoolObject> availableObjStack = [];
    readonly string poolName;
    readonly Func<Node> template;
    readonly Node rootObj;
    readonly PoolInflationType inflationType;

    public Pool(string poolName, Func<Node> template, Node root, int initialCount, PoolInflationType type)
    {
        (this.poolName, this.template, inflationType) = (poolName, template, type);
        rootObj = root.Add(new Node(poolName + "Pool"));
        populatePool(1 + Math.Max(initialCount, 1));
    }

    public int objectsInUse { get; private set; }

    public int AvailableCount => availableObjStack.Count;

    public void AddObjectToPool(PoolObject po)
    {
        po.Node.SetActive(false);
        po.Node.Name = poolName;
        po.isPooled = true;
        availableObjStack.Push(po);
        // A returned node may have been moved under another parent, and a new one has yet to join
        // the root.
        if (po.Node.Parent != rootObj)
            rootObj.Add(po.Node);
    }

    public void populatePool(int initialCount)
    {
        for (int i = 0; i < initialCount; i++)
            AddObjectToPool(template().Attach(new PoolObject(poolName)));
    }

    public Node NextAvailableObject(bool autoActive)
    {
        // With 1 idle and 3 in use, DOUBLE adds 1 + 3 = 4, so 5 are stacked and 4 remain after the
        // pop; INCREMENT adds 1 and leaves 1.
        if (AvailableCount < 2)
            populatePool(inflationType == PoolInflationType.DOUBLE ? AvailableCount + Math.Max(objectsInUse, 0) : 1);
        var po = availableObjStack.Pop();
        objectsInUse++;
        po.isPooled = false;
        po.Node.SetActive(autoActive);
        return po.Node;
    }

    public void ReturnObjectToPool(PoolObject po)
    {
        if (po.poolName != poolName)
        {
            ConsoleLog.Error($"Trying to add object to incorrect pool {po.poolName} {poolName}");
            return;
        }
        objectsInUse--;
        // The mark keeps a node that is already idle from being stacked a second time and lent to
        // two borrowers.
        if (!po.isPooled)
            AddObjectToPool(po);
    }
}
