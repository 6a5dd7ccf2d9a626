using HexFleet.Harness;
using static HexFleet.Scripts.Syntax.Statement;

namespace HexFleet.Authoring;

/// <summary>A story page that only reports a loss or an arrival, and so may be made from a pattern.</summary>
/// <param name="Kind">The keyword of the patterns that suit it.</param>
/// <param name="Ships">The words that stand for <c>{ship}</c> in them.</param>
/// <param name="Lead">The ship whose hull decides which patterns suit the page.</param>
public sealed record PatternPage(int Id, int Chapter, string Kind, string Ships, int Lead)
{
    public const string Blank = "{ship}";
    public const string AllyLost = "ally-lost";
    public const string EnemyLost = "enemy-lost";
    public const string AlliesArrive = "allies-arrive";
    public const string EnemiesArrive = "enemies-arrive";
    public static readonly string[] Kinds = [AllyLost, EnemyLost, AlliesArrive, EnemiesArrive];

    /// <summary>The hull of the page's lead ship; none for one of the player's own.</summary>
    Hull? Subject => ScriptHulls.IsScriptShip(Lead) ? ScriptHulls.Of(Lead).Hull : null;

    /// <summary>Patterns that name no hull tell of funnels, decks and lifeboats.</summary>
    bool IsOfSurfaceShip => Subject is null or (>= Hull.Boat and <= Hull.Hospital and not Hull.Submarine);

    /// <summary>
    /// The patterns that tell this page best: those written for its hull before the plain ones,
    /// and its chapter's own before the common ones.
    /// </summary>
    public IReadOnlyList<StoryEntry> Choose(IEnumerable<StoryEntry> patterns)
    {
        var suited = patterns.Where(pattern => HullsOf(pattern).Contains($"{Subject}"));
        var plain = patterns.Where(pattern => IsOfSurfaceShip && HullsOf(pattern) is []);
        var choices =
            from pool in new[] { suited, plain }
            from file in new[] { $"patterns-{Chapter}", "patterns" }
            select pool.Where(pattern => pattern.File == file).ToList();
        return choices.FirstOrDefault(choice => choice.Count > 0, []);
    }

    public static string[] HullsOf(StoryEntry pattern) => pattern.Setting("suits")?.Split(' ') ?? [];

    /// <summary>The pages for which one wording is true wherever a script shows them, in order of id.</summary>
    public static IEnumerable<PatternPage> In(IEnumerable<ScriptFacts> scripts)
    {
        // Flags last while a sub-chapter is played, so any of its battles may have sunk a ship brought unless lost.
        var sinkable = scripts
            .GroupBy(script => script.Group)
            .ToDictionary(group => group.Key, group => group.SelectMany(script => script.FlagsSet).ToHashSet());
        return scripts
            .SelectMany(script => script.Texts, (script, text) => (script, text))
            .GroupBy(
                showing => showing.text.Id,
                showing => Of(showing.script, showing.text, sinkable[showing.script.Group])
            )
            .Select(readings => readings.Distinct().ToList() is [var only] ? only : null)
            .OfType<PatternPage>()
            .OrderBy(page => page.Id);
    }

    static PatternPage? Of(ScriptFacts script, ScriptText text, HashSet<int> sinkable)
    {
        if (text.IsConversation || ScriptFacts.CanHoldAtOpening(text.When))
            return null;
        if (text.Company.Any(action => action is EndGame or Retreat or Suicide))
            return null;
        var chapter = script.Id / 1000;
        if (text.Arrivals.Select(arrival => arrival.Side).Distinct().ToList() is [var side])
            return new(
                text.Id,
                chapter,
                side == 0 ? AlliesArrive : EnemiesArrive,
                Arrivals(script, text, sinkable),
                text.Arrivals[0].Ship
            );
        if (text.Sunk is [var lost] && text.Company.All(action => action is AddFlag or RemoveFlag))
        {
            var ours = script.Summons.Any(step => step.Action.Ship == lost && step.Action.Side == 0);
            return new(text.Id, chapter, ours ? AllyLost : EnemyLost, ShipMention.Of(lost), lost);
        }
        return null;
    }

    // A ship that a flag or a draw may keep away is not named: the page names one that is sure to come, or the group.
    static string Arrivals(ScriptFacts script, ScriptText text, HashSet<int> sinkable)
    {
        var certain = script
            .Summons.Where(step => step.When == text.When)
            .Select(step => step.Action)
            .Where(arrival => !arrival.UnlessLost || !sinkable.Contains(arrival.Ship))
            .Intersect(text.Arrivals)
            .Select(arrival => ShipMention.Of(arrival.Ship));
        return certain.Distinct().ToList() switch
        {
            [] => GroupOf(text.Arrivals),
            [var only] when text.Arrivals.Count == 1 => only,
            [var one, var other] when text.Arrivals.Count == 2 => $"{one}和{other}",
            [var one, var other, ..] => $"{one}{other}等舰",
            [var leader] => $"{leader}那一队",
        };
    }

    /// <summary>The arrivals told as a group, by side and kind of craft, as in “一队敌舰”.</summary>
    static string GroupOf(IReadOnlyList<Summon> arrivals)
    {
        var lead = arrivals[0].Ship;
        var hull = ScriptHulls.IsScriptShip(lead) ? ScriptHulls.Of(lead).Hull : Hull.Destroyer;
        var one = arrivals.Count == 1;
        var side = arrivals[0].Side == 0 ? "友" : "敌";
        return hull switch
        {
            Hull.Fighter or Hull.Bomber or Hull.Helicopter or Hull.Airship => $"{(one ? "一架" : "一群")}{side}机",
            Hull.Submarine => $"{(one ? "一条" : "一队")}{side}方潜艇",
            Hull.Boat => $"{(one ? "一条" : "一群")}{side}方快艇",
            _ => $"{(one ? "一条" : "一队")}{side}舰",
        };
    }
}
