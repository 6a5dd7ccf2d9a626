using HexFleet.Data.Binary;
using HexFleet.Game.Ships;

namespace HexFleet.Data.Actions;

/// <summary>The base of a timed action, which may have another to follow it.</summary>
public abstract class ActionEntity : MySerializable
{
    public ActionHandler? Handler { get; set; }
    public bool Ended { get; set; }
    public MyActionType ActionType { get; set; }
    public int Cookie { get; set; }

    /// <summary>Game milliseconds at <see cref="Start"/>.</summary>
    public long StartTime { get; set; }
    public ActionEntity? EndAction { get; set; }

    /// <summary>Whether <see cref="EndAction"/> follows even when this action is broken off.</summary>
    public bool EndActionWhileBreak { get; set; }
    public string memo { get; set; } = "";
    public int SkillId { get; set; } = -1;
    public float DelayStart { get; set; }
    public int EndSkillAction { get; set; }

    public virtual void Start() => StartTime = TimeManager.Instance.GetTime();

    public virtual void End(bool isBreak) => Ended = true;

    public virtual bool CanDo(Role source, Role target) => true;

    public virtual bool IgnoreSuperArmor() => false;

    /// <summary>A shallow copy: the handler and the follow-up are shared.</summary>
    public ActionEntity Clone() => (ActionEntity)MemberwiseClone();

    public override void Serialize(MyBinaryWriter writer)
    {
        writer.Write(Cookie);
        writer.Write((int)ActionType);
        writer.Write(StartTime);
        writer.Write(DelayStart);
        writer.Write(EndAction);
        writer.Write(EndActionWhileBreak);
    }

    public override void DeSerialize(MyBinaryReader reader)
    {
        Cookie = reader.ReadInt32();
        ActionType = (MyActionType)reader.ReadInt32();
        StartTime = reader.ReadInt64();
        DelayStart = reader.ReadSingle();
        EndAction = reader.ReadSerializable() as ActionEntity;
        EndActionWhileBreak = reader.ReadBoolean();
    }
}
