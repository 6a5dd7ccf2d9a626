namespace HexFleet.Units;

/// <summary>The buffs of one ship, at most one of each kind, oldest first.</summary>
public sealed class BuffContainer(Role owner)
{
    /// <summary>Raised when a buff is added or runs out, but not by <see cref="Clear"/>.</summary>
    public event Action? BuffChange;

    public List<Buff> Container { get; } = [];

    /// <summary>Adds a buff, or starts it afresh. The id 0 stands for none.</summary>
    public void AddBuff(int buffId)
    {
        if (buffId == 0)
            return;
        if (BuffD.Instance.GetBuffertyTemplate(buffId) is not { } template)
        {
            LogUtils.Error("错误的buffid = " + buffId);
            return;
        }
        Container.RemoveAll(buff => buff.BuffID == buffId);
        Container.Add(new(template));
        owner.CombatUnit?.ShowText(template.Name, TextTone.BuffGained);
        BuffChange.SafeInvoke();
    }

    public void TryRemoveBuff()
    {
        var before = Container.Count;
        for (var index = before - 1; index >= 0; index--)
        {
            if (!Container[index].CanRemove())
                continue;
            owner.CombatUnit?.ShowText("移除" + Container[index].GetBuffName(), TextTone.BuffLost);
            Container.RemoveAt(index);
        }
        if (Container.Count < before)
            BuffChange.SafeInvoke();
    }

    public void Apply()
    {
        // By index: a buff that sinks the last ship ends the battle, which empties the list.
        for (var index = 0; index < Container.Count; index++)
            Container[index].Apply(owner);
    }

    public void Clear() => Container.Clear();
}
