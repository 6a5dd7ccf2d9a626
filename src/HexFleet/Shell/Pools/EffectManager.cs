using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Services;
using HexFleet.Units;

namespace HexFleet.Shell.Pools;

/// <summary>Plays the battle's flashes, hits and sinkings. Each plays once and goes back to its pool.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    /// <summary>The clip that every effect plays.</summary>
    public const string ClipName = "animation";

    const int PoolLength = 3;

    readonly HashSet<string> hasInitEffectList = [];

    public void Init() => hasInitEffectList.Clear();

    /// <summary>The effect, already playing; none when there is no such effect.</summary>
    public Node? GetEffect(string effectName)
    {
        var pools = ResourceManager.Instance;
        if (hasInitEffectList.Add(effectName))
            pools.InitEffectPool(effectName, PoolLength, PoolInflationType.DOUBLE);
        var effect = pools.GetObjectFromPool(effectName);
        if (effect?.Get<KeyframeAnimation>() is { HasCompletionListener: false } animation)
            animation.Completed += () =>
            {
                animation.SetAnimation(ClipName, loop: false);
                pools.ReturnObjectToPool(effect);
            };
        return effect;
    }

    /// <summary>At the shooter, turned so that its x axis points at the target.</summary>
    public void PlayFireEffect(Equip equip, Node self, Node target)
    {
        var direction = target.Position - self.Position;
        Play(equip.TypeTemplate.FireEffect, self)?.Rotation = float.RadiansToDegrees(
            MathF.Atan2(direction.Y, direction.X)
        );
    }

    public void PlayHitEffect(Equip equip, Unit target) =>
        Play(
            equip.Attack > target.Role.Defend ? equip.TypeTemplate.BreakEffect : equip.TypeTemplate.NoBreakEffect,
            target.Node
        );

    public void PlayBombEffect(string effectName, Node targeTransform) => Play(effectName, targeTransform);

    public void PlayDestoryEffect(Unit target) =>
        Play(RoleDataD.Instance.GetRoleTypeTemplate(target.Role).DeadEffect, target.Node);

    Node? Play(string effectName, Node at)
    {
        var effect = effectName == "" ? null : GetEffect(effectName);
        effect?.Position = at.Position;
        return effect;
    }
}
