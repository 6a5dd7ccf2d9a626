namespace HexFleet.Dev;

/// <summary>What a sub-chapter's sea map says.</summary>
/// <param name="Desc">Shown when the sub-chapter has been won.</param>
/// <param name="BattleOrder">The battles in the order the story tells them, the closing one last.</param>
public sealed record ChapterProse(
    string Volume,
    string Name,
    string Desc,
    PlaceProse Home,
    IReadOnlyList<PlaceProse> Supports,
    IReadOnlyList<SeaStory> SeaStories,
    IReadOnlyList<int> BattleOrder
);
