namespace HexFleet.Units.Combat;

/// <summary>What a damage formula is told about one hit.</summary>
/// <param name="TotalHitPoints">The target's, when undamaged.</param>
/// <param name="Bays">The target's watertight compartments.</param>
/// <param name="Atrop">The target's protection against torpedoes, in percent.</param>
/// <param name="MyHp">The attacker's hit points when undamaged.</param>
/// <param name="MySpeed">The attacker's movement points.</param>
public readonly record struct DamageFormulaPara(
    int TotalHitPoints,
    int Bays,
    int Attack,
    int Defend,
    int Atrop = 0,
    int MyHp = 0,
    int MySpeed = 0,
    int IV = 0,
    bool IsAir = false,
    bool IsLand = false
);
