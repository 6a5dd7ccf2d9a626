/*
 * Takes requests for battle effects and returns at once: no node is created and the units and
 * targets passed in stay untouched.
 */
namespace HexFleet.Shell;

// STUB
public sealed class EffectManager : Singleton<EffectManager>
{
    public void PlayDestoryEffect(Unit unit) { }

    public void PlayFireEffect(Equip equip, Node self, Node target) { }

    public void PlayHitEffect(Equip equip, Unit target) { }

    public void PlayBombEffect(string effectName, Node target) { }
}
