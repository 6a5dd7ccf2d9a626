namespace HexFleet.Dev;

/// <summary>One slot of a hull: the pattern of the type it takes, and how many pieces.</summary>
sealed record Slot(EquipTemplate Pattern, int Count)
{
    /// <summary>Reads "torpedo*2", or "armour" for one piece.</summary>
    public static Slot Parse(string text, SourceRow place)
    {
        var words = text.Split('*');
        var pattern =
            Armoury.Pattern(words[0]) ?? throw place.Error($"there is no line of equipment called {words[0]}");
        return new(pattern, words is [_, var count] ? int.Parse(count) : 1);
    }
}
