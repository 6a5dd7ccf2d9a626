using System.Globalization;

namespace HexFleet.Dev;

/// <summary>
/// The bands that a campaign's figures are held to, judged from the lines that a campaign prints, so that a campaign
/// played here and one played in another process are judged alike.
/// </summary>
public static class CampaignBands
{
    /// <summary>So many chapter battles in a hundred are lost at the first try, neither a walk-over nor a wall.</summary>
    const double FewestFirstTryLosses = 5,
        MostFirstTryLosses = 20;

    /// <summary>The first chapters teach the rules, and no battle in them is lost at the first try.</summary>
    const int LearningChapters = 2;

    /// <summary>The last chapters' battles cost at least so many times the damage of the first chapter's.</summary>
    const double LeastDamageRise = 3;

    /// <summary>A later closing battle, won, leaves the fleet at least so much damage to mend, in percent.</summary>
    const double LeastClosingDamage = 35;

    /// <summary>No stock at the end of a sea lasts more than so many seas of the spending so far.</summary>
    const double MostCover = 4;

    /// <summary>The stores run short at least so often, so that what a battle pays is felt.</summary>
    const int FewestWaits = 3;

    const int MostDays = 90;

    /// <summary>The figures of the <c>key=value</c> words in a campaign's lines; the last value of a key counts.</summary>
    public static Dictionary<string, string> Figures(IEnumerable<string> lines)
    {
        Dictionary<string, string> figures = [];
        foreach (var word in lines.SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            if (word.Split('=', 2) is [{ Length: > 0 } key, var value])
                figures[key] = value;
        return figures;
    }

    /// <summary>Every band that the figures break, in words; none if the campaign held them all.</summary>
    public static List<string> Broken(IReadOnlyDictionary<string, string> figures)
    {
        List<string> broken = [];
        double Number(string key) =>
            figures.TryGetValue(key, out var text)
            && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                ? number
                : double.NaN;
        void AtLeast(string key, double least)
        {
            var value = Number(key);
            if (!(value >= least))
                broken.Add(double.IsNaN(value) ? $"{key} missing" : $"{key} {Figure(value)} under {Figure(least)}");
        }
        void AtMost(string key, double most)
        {
            var value = Number(key);
            if (!(value <= most))
                broken.Add(double.IsNaN(value) ? $"{key} missing" : $"{key} {Figure(value)} over {Figure(most)}");
        }

        AtLeast("first_try_loss_rate", FewestFirstTryLosses);
        AtMost("first_try_loss_rate", MostFirstTryLosses);
        if (figures.TryGetValue("first_try_lost_by_chapter", out var byChapter))
        {
            var early = byChapter.Split(',').Take(LearningChapters).Sum(int.Parse);
            if (early > 0)
                broken.Add($"{early} first-try losses in chapters 1 to {LearningChapters}");
        }
        else
            broken.Add("first_try_lost_by_chapter missing");
        AtLeast("damage_rise", LeastDamageRise);
        AtLeast("closing_damage", LeastClosingDamage);
        AtMost("cover_max", MostCover);
        AtLeast("waits", FewestWaits);
        AtMost("days", MostDays);
        var (repeats, battles) = (Number("repeats"), Number("battles"));
        if (double.IsNaN(repeats) || double.IsNaN(battles))
            broken.Add("repeats missing");
        else if (!(repeats < battles - repeats))
            broken.Add($"repeats {Figure(repeats)} not under {Figure(battles - repeats)} new battles");
        if (Number("errors") is var errors && errors != 0)
            broken.Add(double.IsNaN(errors) ? "errors missing" : $"errors {Figure(errors)}");
        if (figures.TryGetValue("scripts", out var scripts) && scripts.Split('/') is [var seen, var all] && seen != all)
            broken.Add($"scripts {scripts}");
        return [.. broken.Distinct()];
    }

    /// <summary>The line that tells whether a campaign held its bands.</summary>
    public static string Verdict(IReadOnlyDictionary<string, string> figures) =>
        Broken(figures) is { Count: > 0 } broken ? $"bands=broken: {string.Join("; ", broken)}" : "bands=held";

    static string Figure(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
