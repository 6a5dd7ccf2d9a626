using HexFleet.Shell.Notices;

namespace HexFleet.Harness;

/// <summary>How many floating texts a battle's ships raised, and how many of those of ships in view went unseen.</summary>
public readonly record struct TextCount(int Texts, int Unseen)
{
    /// <summary>The battle's texts so far; those still waiting for room when it ends count as unseen.</summary>
    public static TextCount Of(ToastMidMsg texts) => new(texts.ShipTexts, texts.Unseen + texts.AwaitedInSight);

    public override string ToString() => $"texts={Texts} unseen={Unseen}";
}
