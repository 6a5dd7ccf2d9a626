using HexFleet.Units.Combat;

namespace HexFleet.Units.Rules;

// The damage of one hit, by the statement of the weapon's type.
partial class Formula
{
    /// <summary>The lead of attack over defence from which a bomb goes through the deck.</summary>
    public const int BombPiercingMargin = 60;

    const int MostTorpedoProtection = 80;

    public static int DamageFormula1(DamageFormulaPara hit) => Penetrating(hit, compartments: 1);

    public static int DamageFormula2(DamageFormulaPara hit) => Penetrating(hit, compartments: 3);

    public static int DamageFormula3(DamageFormulaPara hit) =>
        (int)Math.Ceiling((double)hit.Attack * hit.Bays * TorpedoShare(hit.Atrop));

    public static int DamageFormula4(DamageFormulaPara hit) =>
        (int)Math.Ceiling(hit.Attack * ((double)hit.MyHp * hit.MySpeed) / 100);

    public static int DamageFormula5(DamageFormulaPara hit) => Penetrating(hit, compartments: 5);

    public static int DamageFormula6(DamageFormulaPara hit) =>
        hit.Attack - hit.Defend < BombPiercingMargin ? DamageFormula3(hit) : Penetrating(hit, compartments: 2);

    public static int DamageFormula7(DamageFormulaPara hit) =>
        DamageFormula3(hit) + 2 * hit.Attack * hit.Attack / Math.Max(1, hit.Defend);

    public static int DamageFormula8(DamageFormulaPara hit) => hit.Attack * hit.Attack / Math.Max(1, hit.Defend);

    /// <summary>The square of the attack's lead over the defence, but no more than some compartments hold.</summary>
    /// <param name="least">What a shot does that hardly gets through, or not at all.</param>
    internal static int Penetrating(DamageFormulaPara hit, int compartments, int least)
    {
        long lead = Math.Max(0, hit.Attack - hit.Defend);
        var cap = hit.Bays > 0 ? (int)Math.Ceiling((double)hit.TotalHitPoints / hit.Bays * compartments) : int.MaxValue;
        return (int)Math.Min(cap, Math.Max(lead * lead, least));
    }

    static int Penetrating(DamageFormulaPara hit, int compartments) =>
        Penetrating(hit, compartments, least: hit.Attack / 10);

    // Single precision on purpose: damage is rounded up, so 0.3f and 0.3 differ by a point.
    static float TorpedoShare(int protection) => (100 - Math.Min(MostTorpedoProtection, protection)) / 100f;
}
