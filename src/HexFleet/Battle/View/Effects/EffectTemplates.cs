/*
 * Turns an effect's name into a node that plays it. A static table holds the length of each effect
 * and its ingredients, many of them put together by Gunfire, Blast and Shell. Find looks a name up
 * and returns a factory, and each call of that factory goes through Create, which attaches an
 * animation for the timing and an EffectView that draws the ingredients at the animation's
 * progress. The nodes of one effect share the same ingredient array, so it must not be changed
 * after it is built.
 */
using HexFleet.Screens.Kit;
using HexFleet.Shell.Pools;

namespace HexFleet.Battle.View.Effects;

/// <summary>The effects that the tables name. Those of firing point along the x axis, which is turned to the target.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Static fields are initialised in the order they are written. The colours have to come before
    /// the stamps made from them, and the stamps, Muzzle and Wind before Effects, whose initialiser
    /// already calls Gunfire, Blast and Shell; a stamp moved below it would go into the table as
    /// null.
    /// </summary>
    static readonly Color Foam = Color.Hex(0xE6F8FF);
    static readonly Color Flame = Color.Hex(0xFF8A2B);
    static readonly Color Hot = Color.Hex(0xFFE9A0);

    static readonly Stamp Flash = MapStamps.Glow(Color.White, Hot, Flame.WithAlpha(0.45f));
    static readonly Stamp Fire = MapStamps.Glow(Hot, Color.Hex(0xFFC247), Flame, Color.Hex(0xE0431F).WithAlpha(0.8f));
    static readonly Stamp Tongue = MapStamps.Streak(Hot, 0.3f);
    static readonly Stamp Spark = MapStamps.Streak(Hot, 0.13f);
    static readonly Stamp Debris = MapStamps.Streak(Color.Hex(0x22262B), 0.4f);
    static readonly Stamp Soot = MapStamps.Cloud(Color.Hex(0x26282D));
    static readonly Stamp Gunsmoke = MapStamps.Cloud(Color.Hex(0xB9BEC4));
    static readonly Stamp Dust = MapStamps.Cloud(Color.Hex(0x9C8966));
    static readonly Stamp Spray = MapStamps.Cloud(Foam.Darken(0.06f));
    static readonly Stamp Jet = MapStamps.Streak(Foam, 0.2f);
    /// <summary>
    /// A ring stamp is two units wide, while glows and clouds are one, so a ring's scale is nearly
    /// its radius and theirs is a diameter: at scale 1 a ring spans about twice as much as a glow.
    /// </summary>
    static readonly Stamp Wave = MapStamps.Ring(Foam, 0.06f);
    static readonly Stamp Shock = MapStamps.Ring(Hot, 0.07f);
    static readonly Stamp Slick = MapStamps.Glow(Color.Hex(0x050B12), Color.Hex(0x050B12).WithAlpha(0.7f));
    /// <summary>
    /// At a scale of 2.8 and centred 1.7 out, as in fx_beam, the streak spans x from 0.3 to 3.1 and
    /// so begins close to Muzzle.
    /// </summary>
    static readonly Stamp Ray = MapStamps.Streak(Color.Hex(0xB8F6FF), 0.06f);
    static readonly Stamp Charge = MapStamps.Glow(Color.White, Color.Hex(0x6FE3FF).WithAlpha(0.7f));
    static readonly Stamp Halo = MapStamps.Ring(Theme.Good, 0.08f);
    static readonly Stamp Cross = MapStamps.Shape(
        new(0.5f),
        "M-.07-.22h.14v.15h.15v.14h-.15v.15h-.14v-.15h-.15v-.14h.15Z",
        Theme.Good.Lighten(0.4f)
    );

    static readonly Vector2 Muzzle = new(0.4f, 0);
    /// <summary>
    /// Smoke in Blast drifts along this. In fx_crash the fire and soot drift the opposite way and
    /// end at -Wind, which is where the wave appears.
    /// </summary>
    static readonly Vector2 Wind = new(0.45f, 0.6f);

    /// <summary>
    /// Seconds is the length of the whole effect. The numbers after each stamp are the start and
    /// end as shares of that length, then the first and last scale: the second wave of fx_sink runs
    /// from 0.4 to 1 of 1.7 seconds, so from 0.68 seconds to the end. Later ingredients are drawn
    /// over earlier ones.
    /// </summary>
    static readonly Dictionary<string, (float Seconds, Particles[] Ingredients)> Effects = new()
    {
        ["fx_muzzle_small"] = (0.45f, Gunfire(0.7f, barrels: 1)),
        ["fx_muzzle_large"] = (0.75f, [new(Wave, 0, 0.7f, 0.2f, 1) { Opacity = 0.4f }, .. Gunfire(1.25f, barrels: 3)]),
        ["fx_launch"] = (
            0.9f,
            [
                new(Gunsmoke, 0, 1, 0.3f, 0.75f)
                {
                    // With a stagger of 0.2 each puff lives for 0.8 of the time, and the last of
                    // the seven starts at 0.2 * 6 / 7, about 0.17. Together with the narrow spread
                    // this gives a trailing plume instead of a single burst.
                    Count = 7,
                    Reach = 1.9f,
                    Spread = 8,
                    Stagger = 0.2f,
                    Opacity = 0.75f,
                },
                new(Gunsmoke, 0, 0.8f, 0.3f, 0.7f)
                {
                    Count = 5,
                    Reach = 0.5f,
                    Opacity = 0.6f,
                },
                new(Flash, 0, 0.3f, 1.2f, 0.5f) { Reach = 0.8f },
            ]
        ),
        ["fx_takeoff"] = (
            0.6f,
            [
                new(Spray, 0, 1, 0.2f, 0.5f)
                {
                    Count = 3,
                    Reach = 0.5f,
                    Spread = 50,
                    Opacity = 0.5f,
                },
                new(Jet, 0, 0.8f, 0.4f, 0.9f)
                {
                    Count = 3,
                    Reach = 1.7f,
                    Spread = 36,
                    Stagger = 0.3f,
                },
            ]
        ),
        ["fx_wake"] = (
            0.9f,
            [
                new(Wave, 0, 0.6f, 0.1f, 0.45f) { Origin = Muzzle, Opacity = 0.7f },
                new(Jet, 0, 1, 0.6f, 1.1f)
                {
                    Count = 3,
                    Origin = Muzzle,
                    Reach = 1.3f,
                    Spread = 24,
                    Opacity = 0.7f,
                },
                new(Spray, 0, 1, 0.15f, 0.3f)
                {
                    Count = 6,
                    Origin = Muzzle,
                    Reach = 1.3f,
                    Spread = 16,
                    Opacity = 0.6f,
                },
            ]
        ),
        ["fx_beam"] = (
            0.4f,
            [new(Ray, 0, 0.8f, 2.8f, 3.2f) { Origin = new(1.7f, 0) }, new(Charge, 0, 1, 1.3f, 0.5f) { Origin = Muzzle }]
        ),
        ["fx_aid"] = (
            0.9f,
            [
                new(Halo, 0, 0.8f, 0.3f, 0.8f),
                new(Cross, 0, 1, 0.4f, 0.8f)
                {
                    Count = 4,
                    Reach = 0.6f,
                    Stagger = 0.4f,
                },
            ]
        ),
        ["fx_ricochet"] = (
            0.4f,
            [new(Flash, 0, 0.4f, 0.7f, 0.3f), new(Spark, 0, 1, 0.45f, 0.15f) { Count = 7, Reach = 0.95f }]
        ),
        ["fx_blast_small"] = (0.7f, Blast(0.75f)),
        ["fx_blast_large"] = (0.95f, [new(Shock, 0, 0.4f, 0.2f, 1.15f), .. Blast(1.25f)]),
        ["fx_splash"] = (
            1,
            [
                new(Wave, 0, 0.8f, 0.15f, 1),
                new(Wave, 0.2f, 1, 0.1f, 0.7f) { Opacity = 0.6f },
                new(Jet, 0, 0.5f, 0.5f, 0.25f) { Count = 9, Reach = 0.9f },
                new(Spray, 0, 0.9f, 0.4f, 0.8f)
                {
                    Count = 6,
                    Reach = 0.3f,
                    Drift = new(0, 0.55f),
                    Stagger = 0.25f,
                },
            ]
        ),
        ["fx_nuke"] = (
            1.6f,
            [
                new(Wave, 0.1f, 1, 0.4f, 2.8f) { Opacity = 0.6f },
                new(Shock, 0, 0.45f, 0.3f, 2.6f),
                .. Blast(2.1f),
                new(Flash, 0, 0.3f, 6, 3),
            ]
        ),
        ["fx_sink"] = (
            1.7f,
            [
                new(Slick, 0, 1, 0.8f, 2) { Opacity = 0.45f },
                new(Wave, 0.15f, 0.8f, 0.3f, 1.1f),
                new(Wave, 0.4f, 1, 0.2f, 0.8f) { Opacity = 0.6f },
                new(Spray, 0.35f, 1, 0.15f, 0.4f)
                {
                    Count = 9,
                    Reach = 0.55f,
                    Stagger = 0.5f,
                    Opacity = 0.8f,
                },
                .. Blast(1.1f, end: 0.6f),
            ]
        ),
        ["fx_crash"] = (
            1.3f,
            [
                new(Wave, 0.5f, 1, 0.1f, 0.7f) { Origin = -Wind },
                new(Soot, 0, 0.9f, 0.3f, 0.6f)
                {
                    Count = 6,
                    Drift = -Wind,
                    Stagger = 0.5f,
                    Opacity = 0.7f,
                },
                new(Fire, 0, 0.6f, 0.8f, 0.3f) { Drift = -Wind },
                .. Blast(0.7f, end: 0.5f),
            ]
        ),
        ["fx_collapse"] = (
            1.6f,
            [
                new(Slick, 0, 1, 1, 1.5f) { Opacity = 0.5f },
                new(Dust, 0.05f, 1, 0.5f, 1.1f)
                {
                    Count = 9,
                    Reach = 0.9f,
                    Opacity = 0.85f,
                },
                .. Blast(1.1f, end: 0.6f),
            ]
        ),
        ["fx_barrage"] = (1.9f, [.. Enumerable.Range(0, 9).SelectMany(Shell)]),
    };

    /// <summary>What makes the effect of a name; none when there is no such effect.</summary>
    public static Func<Node>? Find(string name) =>
        Effects.TryGetValue(name, out var effect) ? () => Create(name, effect.Seconds, effect.Ingredients) : null;

    public static IEnumerable<string> Names => Effects.Keys;

    static Node Create(string name, float seconds, Particles[] ingredients)
    {
        var node = new Node(name);
        // The clip is given only a name and a length; the motion itself is worked out by the
        // particles from the animation's progress.
        var animation = node.Attach(new KeyframeAnimation(new AnimationClip(EffectManager.ClipName, seconds)));
        node.Attach(new EffectView(animation, ingredients) { Layer = MapLayers.Effects });
        return node;
    }

    /// <summary>
    /// Size scales the stamps and the flight of the smoke, but not the origins, so a larger gun
    /// still fires from the same spot. A single barrel gives one tongue straight along the x axis,
    /// because a lone particle ignores Spread; three are fanned out over 40 degrees.
    /// </summary>
    static Particles[] Gunfire(float size, int barrels) =>
        [
            new(Gunsmoke, 0.05f, 1, 0.3f * size, 0.7f * size)
            {
                Count = 4,
                Origin = Muzzle,
                Reach = 0.7f * size,
                Spread = 50,
                Opacity = 0.6f,
            },
            new(Flash, 0, 0.35f, 1.1f * size, 0.6f * size) { Origin = Muzzle, Reach = 0.2f },
            new(Tongue, 0, 0.3f, 0.8f * size, 0.5f * size)
            {
                Count = barrels,
                Origin = Muzzle * 1.6f,
                Reach = 0.4f,
                Spread = 40,
            },
        ];

    /// <summary>A fireball with its sparks, wreckage and smoke.</summary>
    static Particles[] Blast(float size, float start = 0, float end = 1, Vector2 origin = default)
    {
        // Takes times as shares of the blast, not of the effect, and fits them between start and
        // end. With an end of 0.6, a part that stops at 0.55 is gone at 0.33 of the effect.
        Particles Part(Stamp stamp, float from, float to, float fromScale, float toScale, int count, float reach) =>
            new(stamp, float.Lerp(start, end, from), float.Lerp(start, end, to), fromScale * size, toScale * size)
            {
                Count = count,
                Reach = reach * size,
                Origin = origin,
            };
        // Listed from bottom to top: the smoke lies under the fire, and the flash covers
        // everything until it is gone at 0.22 of the blast.
        return
        [
            Part(Soot, 0.1f, 1, 0.45f, 0.95f, 5, 0.45f) with
            {
                Drift = Wind * size / 2,
                Opacity = 0.7f,
            },
            Part(Fire, 0, 0.55f, 0.5f, 0.85f, 5, 0.36f),
            Part(Debris, 0, 0.7f, 0.14f, 0.08f, 5, 1),
            Part(Spark, 0, 0.5f, 0.4f, 0.12f, 7, 1.05f),
            Part(Flash, 0, 0.22f, 1.7f, 1, 1, 0),
        ];
    }

    /// <summary>One shell of the support strike, which walks outwards from its mark.</summary>
    static Particles[] Shell(int index)
    {
        // Each shell falls 0.06 later than the one before. The ninth, index 8, starts at 0.48,
        // lands 0.8 * sqrt(8), about 2.26 units, from the mark, and its wave ends at 0.98. A tenth
        // would run to 1.04 and be cut off by the end of the effect. The square root widens the
        // circle more and more slowly, and turning by 137.5 degrees keeps successive shells on
        // different sides of the mark.
        var (start, at) = (0.06f * index, Scatter.Heading(137.5f * index) * 0.8f * MathF.Sqrt(index));
        return [new(Wave, start, start + 0.5f, 0.2f, 1) { Origin = at }, .. Blast(1.1f, start, start + 0.45f, at)];
    }
}
