using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Pools;
using HexFleet.Shell.Services;
using HexFleet.Units.Combat;
using HexFleet.Units.States;

namespace HexFleet.Units;

/// <summary>A ship on the battle map for the length of one battle: a <see cref="Game.Role"/> standing on a cell.</summary>
public abstract partial class Unit : Component
{
    Role? role;

    protected Unit() => UnitState = new UnitStateNormal(this);

    public event EventHandler? UnitClicked;
    public event EventHandler? UnitSelected;
    public event EventHandler? UnitDeselected;

    /// <summary>Raised, like <see cref="UnitRetreated"/>, while the ship still holds its cell.</summary>
    public event EventHandler<AttackEventArgs>? UnitDestroyed;
    public event EventHandler<MovementEventArgs>? UnitMoved;
    public event EventHandler? UnitRetreated;
    public event Action? HpPointChange;
    public event Action? AmmoNumChange;

    public Role Role
    {
        get => role ?? throw new InvalidOperationException("The unit has not been given a role.");
        set => (role, value.CombatUnit) = (value, this);
    }

    public Cell Cell { get; set; } = null!;
    public Guid UID { get; private set; }

    /// <summary>The number, from 1, of the start position that the ship was put on.</summary>
    public int MapOrder { get; set; }

    /// <summary>The side it fights for.</summary>
    public int CommanderNumber { get; set; }
    public UnitState UnitState { get; set; }

    /// <summary>It has sunk or retreated, or is just doing so. Such a ship is no target and does nothing more.</summary>
    public bool HasLeft { get; private set; }

    public int ActionPoints { get; set; } = 1;
    public int TotalActionPoints { get; private set; }

    public int TempMove { get; set; }
    public int TmpDefend { get; set; }
    public int TmpHitRate { get; set; }
    public int TmpDodge { get; set; }
    public int TmpShipActrl { get; set; }
    public int TmpAntiair { get; set; }
    public int TmpAtrop { get; set; }
    public int TmpIntercept { get; set; }
    public int TmpStealth { get; set; }
    public int TmpLevel { get; set; }

    public int TotalMovementPoints => Role.Move + TempMove;
    public int MaxHp => Role.MaxHp;
    public int AttackRange => role?.GetAttackRange() ?? 0;
    public int Level => Role.Level + TmpLevel;
    public int HitRate => Role.HitRate + TmpLevel * Role.LevelAddHitRate + TmpHitRate;
    public int Dodge => Role.Dodge + TmpLevel * Role.LevelAddDodge + TmpDodge;
    public int DefendCount => Role.Defend + TmpDefend;
    public int ShipActrl => Role.ShipActrl + TmpShipActrl;
    public int Antiair => Role.Antiair + TmpAntiair;
    public int Atrop => Role.Atrop + TmpAtrop;
    public int Intercept => Role.Intercept + TmpIntercept;
    public int Stealth => Role.Stealth + TmpStealth;
    public MoveType MoveType => Role.MoveType;

    public int Hp
    {
        get => Role.Hp;
        set
        {
            Role.Hp = Math.Max(0, Math.Min(MaxHp, value));
            HpPointChange?.Invoke();
        }
    }

    public int AmmoCount
    {
        get => Role.RemainderAmmo;
        set
        {
            Role.RemainderAmmo = Math.Max(0, Math.Min(Role.Ammo, value));
            AmmoNumChange.SafeInvoke();
            UpdateAmmoIconState();
        }
    }

    CellGrid Grid => Cell.parentContainer;

    /// <summary>Called once, when the unit has its role and its cell.</summary>
    public virtual void Initialize()
    {
        UID = Rng.NewGuid();
        MovementPoints = TotalMovementPoints;
        TotalActionPoints = ActionPoints;
    }

    /// <summary>The player's touch, which the newcomer's guide may hold back.</summary>
    public virtual void Touch() =>
        Guide.CanClickCoord(Cell.OffsetCoord, () => UnitClicked?.Invoke(this, EventArgs.Empty));

    public virtual void OnTurnStart()
    {
        MovementPoints = TotalMovementPoints;
        ActionPoints = TotalActionPoints;
        HasAttacked = false;
        ResetRoleFlag();
        SetState(new UnitStateMarkedAsFriendly(this));
        Role.BuffContainer.TryRemoveBuff();
        Role.BuffContainer.Apply();
    }

    public virtual void OnTurnEnd() => SetState(new UnitStateNormal(this));

    public virtual void OnUnitSelected()
    {
        SetState(new UnitStateMarkedAsSelected(this));
        UnitSelected?.Invoke(this, EventArgs.Empty);
    }

    public virtual void OnUnitDeselected()
    {
        SetState(new UnitStateMarkedAsFriendly(this));
        UnitDeselected?.Invoke(this, EventArgs.Empty);
    }

    public void SetState(UnitState state) => UnitState.MakeTransition(state);

    public virtual bool IsTheSameUnit(Unit unit) => Cell.OffsetCoord == unit.Cell.OffsetCoord;

    public bool IsEnemyOf(Unit other) => CommanderNumber != other.CommanderNumber;

    public void RefreshHp() => HpPointChange.SafeInvoke();

    public void AddExp(int exp)
    {
        if (role is null)
            return;
        role.AddExp(exp);
        ShowText($"经验+{exp}", TextTone.Experience);
    }

    /// <summary>Floats a text over the ship, in the colour its view gives that kind of news.</summary>
    /// <param name="isCause">It tells what the rest of the news being told follows from, as a hit does the fire it starts.</param>
    public void ShowText(string text, TextTone tone, bool isCause = false)
    {
        if (this.IsAlive())
            ToastMidMsg.Instance.ShowMsg(text, Node, ColorOf(tone), isCause, Role.Name);
    }

    /// <summary>The colour of a floating text of this kind over this ship.</summary>
    protected abstract Color ColorOf(TextTone tone);

    /// <summary>Sinks the ship.</summary>
    public void TriggerDestory(Unit? other, int damage)
    {
        if (!TryLeave())
            return;
        UnitDestroyed?.Invoke(this, new(other, this, damage));
        OnDestroyed();
    }

    public virtual void Suicide() => TriggerDestory(this, Hp);

    public virtual void Retreat()
    {
        if (!TryLeave())
            return;
        UnitRetreated?.Invoke(this, EventArgs.Empty);
        OnRetreat();
    }

    public abstract void MarkAsDefending(Unit other);

    /// <summary>Fires a shot, and holds <see cref="IsAttacking"/> until it lands.</summary>
    public abstract void MarkAsAttacking(Unit other, EquipMent equipMent);

    public abstract void MarkAsDestroyed();

    public abstract void MarkAsFriendly();

    public abstract void MarkAsReachableEnemy();

    public abstract void MarkAsSelected();

    public abstract void MarkAsFinished();

    public abstract void UnMark();

    public abstract void UpdateAmmoIconState();

    protected virtual void OnDestroyed()
    {
        Cell.IsTaken = false;
        EffectManager.getInstance().PlayDestoryEffect(this);
        AudioManager.getInstance().PlayDeadSound(this);
        MarkAsDestroyed();
        Node.Destroy();
    }

    protected virtual void OnRetreat()
    {
        Cell.IsTaken = false;
        Node.Destroy();
    }

    bool TryLeave()
    {
        if (HasLeft)
            return false;
        // Its walk and its shot end with it, and whoever waits for them must go on.
        StopAllRoutines();
        (HasLeft, IsMoving, IsAttacking) = (true, false, false);
        return true;
    }

    void ResetRoleFlag()
    {
        Role.KillEnemyInTurn = false;
        foreach (var equipMent in Role.myEquipMents.Values)
            (equipMent.AttackRound, equipMent.AttackTime) = (0, 0);
    }
}
