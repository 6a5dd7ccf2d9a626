/*
 * Compares the guide steps, grouped as the table groups them, with a fixed list of alias
 * sequences, then checks each step's text and direction. Groups holds the expected sequences,
 * which Steps spells out from a prefix and a range of numbers.
 */
namespace HexFleet.Dev;

/// <summary>The steps that the game asks for by alias are all there, in their groups and in order.</summary>
sealed class GuideCheck : IContentCheck
{
    /// <summary>The groups with a name are the ones that the screens ask about.</summary>
    static readonly (string? Name, string[] Aliases)[] Groups =
    [
        (null, Steps("OperateGuide", 1, 10)),
        ("OperateGuide02", Steps("OperateGuide", 11, 17)),
        ("EquipGuide", Steps("EquipGuide", 1, 7)),
        ("MaintainGuideFirst", Steps("MaintainGuide", 1, 2)),
        ("FormGuide", Steps("FormGuide", 1, 4)),
        (null, Steps("MaintainGuide", 10, 12)),
        ("RouteGuide", Steps("RouteGuide", 1, 3)),
        (null, ["SupportGuide01", "SupportGuide10"]),
    ];

    public void Check(ContentSet content, Problems problems)
    {
        var groups = content.Rows<GuideTemplate>().GroupBy(step => step.Group).ToList();
        // A null name accepts a group of any name. GroupBy keeps the order of the rows, so
        // SequenceEqual fails on a step that is missing, added or out of place.
        foreach (var (name, aliases) in Groups)
            problems.RequireOf<GuideTemplate>(
                groups.Any(group =>
                    (name ?? group.Key) == group.Key && group.Select(step => step.AliasName).SequenceEqual(aliases)
                ),
                $"{aliases[0]} to {aliases[^1]} must stand in order in one group {name}"
            );
        foreach (var step in content.Rows<GuideTemplate>())
        {
            problems.Require(step.Content != "", step, "it says nothing");
            problems.Require(
                step.Direction is >= GuideDirection.UpLeft and <= GuideDirection.Down,
                step,
                "only directions 1 to 6 have a bubble"
            );
        }
    }

    /// <summary>
    /// Both ends are included and numbers are padded to two digits: 11 to 17 gives seven aliases,
    /// and 1 becomes 01.
    /// </summary>
    static string[] Steps(string prefix, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => $"{prefix}{number:00}")];
}
