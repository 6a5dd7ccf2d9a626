using System.Text;
using System.Text.RegularExpressions;
using HexFleet.Screens;
using HexFleet.Screens.Port;

namespace HexFleet.Dev;

/// <summary>The pictures that the code asks for by a short name, such as <c>Ui.Icon("lock")</c>, exist.</summary>
/// <remarks>
/// The game's code is read as text. Every method or constructor with a text parameter named <c>icon</c> (or
/// <c>backdrop</c>) takes a short name, besides the helpers below; at each call of one, the name given there is resolved
/// by the game's own helper and looked for in the content. The name may be written out, be a <c>const</c>, be either
/// side of a choice, or come back from a method of the same file that picks it with a switch. Names that reach a helper
/// through a variable or a table are not seen here: <see cref="ResourceCheck"/> holds those from tables, and the screens
/// that `./dev shots` renders draw the rest.
/// </remarks>
public sealed partial class IconNameCheck(string source) : IContentCheck
{
    /// <summary>The helpers that turn a short name into a path, by the name they are called with.</summary>
    static readonly Dictionary<string, Func<string, string>> Resolvers = new()
    {
        [nameof(Ui.Icon)] = Sprites.Icon,
        [nameof(Ui.Backdrop)] = Sprites.Backdrop,
        [nameof(EventNode.SpriteOf)] = EventNode.SpriteOf,
    };

    public IconNameCheck()
        : this(Path.Combine(Repository.Root, "src")) { }

    public void Check(ContentSet content, Problems problems)
    {
        var files = Directory
            .EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal)
            .Select(file => (Name: Path.GetRelativePath(source, file).Replace('\\', '/'), Text: Blanked(file)))
            .ToList();
        var takers = Resolvers
            .Select(helper => new Taker(helper.Key, false, 0, "name", null, helper.Value))
            .Concat(files.SelectMany(file => Takers(file.Name, file.Text)))
            .ToList();
        var constants = files
            .SelectMany(file => Constant().Matches(file.Text))
            .GroupBy(match => match.Groups["name"].Value, match => match.Groups["text"].Value)
            .Where(values => values.Distinct().Count() == 1)
            .ToDictionary(values => values.Key, values => values.First());
        foreach (var (name, text) in files)
        foreach (var use in Uses(name, text, takers, constants))
        {
            var path = use.Resolve(use.Name);
            if (!path.EndsWith(".svg"))
                path += ".svg";
            if (!content.HasFile(path))
                problems.Add(
                    $"src/{name}",
                    $"line {use.Line}",
                    $"{use.Helper}(\"{use.Name}\") asks for {path}, which is missing"
                );
        }
    }

    /// <summary>A method or a constructor that takes a short picture name at <paramref name="Position"/>.</summary>
    /// <param name="Scope">The file name before its first dot, for one that only its own class can call; or null.</param>
    sealed record Taker(
        string Name,
        bool IsConstructor,
        int Position,
        string Parameter,
        string? Scope,
        Func<string, string> Resolve
    );

    sealed record Use(int Line, string Helper, string Name, Func<string, string> Resolve);

    static IEnumerable<Taker> Takers(string file, string text)
    {
        foreach (Match declaration in Declaration().Matches(text))
        {
            var name = declaration.Groups["name"].Value;
            var before = declaration.Groups["before"].Value;
            var isConstructor = before is "public" or "internal" or "private" or "protected" or "struct" or "class";
            if (
                before is "new" or "return" or "await" or ""
                || ArgumentsAt(text, declaration.Index + declaration.Length - 1) is not { } parameters
            )
                continue;
            for (var position = 0; position < parameters.Count; position++)
            {
                var parameter = ParameterOf(parameters[position].Text);
                if (parameter is null)
                    continue;
                var resolve =
                    Resolvers.TryGetValue(name, out var helper) && parameter is "name" or "icon" ? helper
                    : parameter is "icon" or "Icon" ? Sprites.Icon
                    : parameter is "backdrop" ? Sprites.Backdrop
                    : null;
                if (resolve is null)
                    continue;
                var at = declaration.Groups["name"].Index;
                var line = text[(text.LastIndexOf('\n', at) + 1)..at];
                var isPublic = Opened().IsMatch(line);
                yield return new(name, isConstructor, position, parameter, isPublic ? null : Stem(file), resolve);
            }
        }
    }

    static IEnumerable<Use> Uses(string file, string text, List<Taker> takers, Dictionary<string, string> constants)
    {
        var byName = takers.ToLookup(taker => taker.Name);
        // A bare "new(...)" builds the type its place asks for; where the text before it does not say, any of the types
        // that the file names, even within a longer name such as a "FactGrid" that holds them, is taken as meant.
        var mentioned = takers
            .Where(taker => taker.IsConstructor && text.Contains(taker.Name, StringComparison.Ordinal))
            .ToList();
        HashSet<(int, string)> seen = [];
        foreach (Match call in Call().Matches(text))
        {
            var name = call.Groups["name"].Value;
            var isConstruction = call.Groups["new"].Success;
            var candidates = (
                name != "new" ? byName[name]
                : Target().Match(text[Math.Max(0, call.Index - 200)..call.Index]) is { Success: true } target
                    ? byName[target.Groups["type"].Value]
                : mentioned
            ).Where(taker => taker.IsConstructor == isConstruction && (taker.Scope is null || taker.Scope == Stem(file))).ToList();
            if (candidates.Count == 0 || ArgumentsAt(text, call.Index + call.Length - 1) is not { } arguments)
                continue;
            foreach (var taker in candidates.DistinctBy(taker => (taker.Position, taker.Parameter)))
            {
                var argument =
                    arguments.FirstOrDefault(argument =>
                        argument.Label == taker.Parameter.ToLowerInvariant() || argument.Label == taker.Parameter
                    )
                    ?? (
                        taker.Position < arguments.Count && arguments[taker.Position].Label is null
                            ? arguments[taker.Position]
                            : null
                    );
                if (argument is null)
                    continue;
                var named = Named().Match(argument.Text);
                var line = LineAt(text, argument.Start + argument.Text.Length - argument.Text.TrimStart().Length);
                IEnumerable<(int Line, string Name)> literals =
                    named.Success && constants.TryGetValue(named.Groups["name"].Value, out var value) ? [(line, value)]
                    : MapperCall().Match(argument.Text) is { Success: true } mapper
                        ? Arms(text, mapper.Groups["name"].Value)
                    : LiteralsOf(argument.Text).Select(literal => (line, literal));
                foreach (var literal in literals.Where(literal => seen.Add(literal)))
                    yield return new(literal.Line, name == "new" ? taker.Name : name, literal.Name, taker.Resolve);
            }
        }
    }

    /// <summary>The names that a method of this file gives back, such as the arms of <c>line switch { "生命" => "hp" }</c>.</summary>
    static IEnumerable<(int Line, string Name)> Arms(string text, string method)
    {
        var declaration = Regex.Match(text, $@"\bstring\s+{method}\s*\([^()]*\)\s*=>");
        if (!declaration.Success)
            yield break;
        var end = text.IndexOf(';', declaration.Index + declaration.Length);
        foreach (Match arm in Arm().Matches(text[..end], declaration.Index + declaration.Length))
            yield return (LineAt(text, arm.Index), arm.Groups["text"].Value);
    }

    sealed record Argument(string? Label, string Text, int Start);

    /// <summary>The arguments of the parentheses that open at <paramref name="open"/>, split at their top-level commas.</summary>
    static List<Argument>? ArgumentsAt(string text, int open)
    {
        List<Argument> arguments = [];
        var depth = 0;
        var start = open + 1;
        for (var at = open; at < text.Length; at++)
        {
            switch (text[at])
            {
                case '"' or '\'':
                    for (var quote = text[at++]; at < text.Length && text[at] != quote; at++)
                        if (text[at] == '\\')
                            at++;
                    break;
                case '(' or '[' or '{':
                    depth++;
                    break;
                case '<' when depth == 1 && at > 0 && char.IsLetterOrDigit(text[at - 1]) && GenericCloses(text, at):
                    at = text.IndexOf('>', at);
                    break;
                case ')' or ']' or '}':
                    depth--;
                    if (depth == 0)
                    {
                        Add(at);
                        return arguments;
                    }
                    break;
                case ',' when depth == 1:
                    Add(at);
                    start = at + 1;
                    break;
            }
        }
        return null;

        void Add(int end)
        {
            var raw = text[start..end];
            if (raw.Trim().Length == 0)
                return;
            var label = Label().Match(raw);
            arguments.Add(
                label.Success
                    ? new(label.Groups["label"].Value, raw[label.Length..], start + label.Length)
                    : new(null, raw, start)
            );
        }
    }

    /// <summary>Whether a '<' opens a type's arguments, as in <c>Func&lt;float, Color&gt;</c>, and not a comparison.</summary>
    static bool GenericCloses(string text, int at)
    {
        var close = text.IndexOf('>', at);
        return close > 0 && Generic().IsMatch(text[at..(close + 1)]);
    }

    /// <summary>The parameter's name, when it is a text: "string? icon = null" gives "icon".</summary>
    static string? ParameterOf(string parameter)
    {
        var match = Parameter().Match(parameter);
        return match.Success ? match.Groups["name"].Value : null;
    }

    /// <summary>The names that an argument can only be: a written one, or the written sides of a choice.</summary>
    static IEnumerable<string> LiteralsOf(string argument)
    {
        var trimmed = argument.Trim();
        if (Literal().Match(trimmed) is { Success: true } whole && whole.Length == trimmed.Length)
            return [whole.Groups["text"].Value];
        return trimmed.Contains("$\"") ? [] : Choice().Matches(trimmed).Select(match => match.Groups["text"].Value);
    }

    static int LineAt(string text, int index) => 1 + text.AsSpan(0, index).Count('\n');

    static string Stem(string file) => Path.GetFileName(file).Split('.')[0];

    /// <summary>The file's text with its comments blanked out, so that a name in a comment is not taken for a call.</summary>
    static string Blanked(string file)
    {
        var text = new StringBuilder(File.ReadAllText(file));
        for (var at = 0; at < text.Length - 1; at++)
        {
            if (text[at] == '"')
            {
                var verbatim = at > 0 && text[at - 1] == '@';
                for (at++; at < text.Length && text[at] != '"'; at++)
                    if (text[at] == '\\' && !verbatim)
                        at++;
            }
            else if (text[at] == '/' && text[at + 1] == '/')
                for (; at < text.Length && text[at] != '\n'; at++)
                    text[at] = ' ';
            else if (text[at] == '/' && text[at + 1] == '*')
                for (; at < text.Length - 1 && !(text[at] == '*' && text[at + 1] == '/'); at++)
                    if (text[at] != '\n')
                        text[at] = ' ';
        }
        return text.ToString();
    }

    [GeneratedRegex(@"(?<before>\w+)(\[\]|\?|<[^<>()]*>)?\s+(?<name>[A-Z]\w*)(<[^<>()]*>)?\s*\(")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"(?<new>\bnew\s+)?\b(?<name>[A-Z]\w*|(?<new>)new)(<[^<>()]*>)?\s*\(")]
    private static partial Regex Call();

    /// <summary>The type that a bare "new(" builds, when the text before it names it: a field, a variable, or what a
    /// method gives back.</summary>
    [GeneratedRegex(@"\b(?<type>[A-Z]\w*)\??\s+\w+\s*(\{[^{}]*\}\s*=|=|\([^()]*\)\s*=>)\s*$")]
    private static partial Regex Target();

    /// <summary>An argument that is a call of a method by its bare name.</summary>
    [GeneratedRegex(@"^\s*(?<name>[A-Z]\w*)\s*\([^()]*\)\s*$")]
    private static partial Regex MapperCall();

    /// <summary>A written name that an arm of a switch, or an expression body, gives back.</summary>
    [GeneratedRegex("""(?:=>|[?:])\s*"(?<text>[^"\\]*)"(?=\s*[,:;}\n])""")]
    private static partial Regex Arm();

    [GeneratedRegex(@"\bconst\s+string\s+(?<name>\w+)\s*=\s*""(?<text>[^""\\]*)""\s*;")]
    private static partial Regex Constant();

    /// <summary>A constant by its name, alone or after its class.</summary>
    [GeneratedRegex(@"^\s*(\w+\.)*(?<name>[A-Z]\w*)\s*$")]
    private static partial Regex Named();

    [GeneratedRegex(@"\b(public|internal|protected)\b")]
    private static partial Regex Opened();

    [GeneratedRegex(@"^\s*string\??\s+(?<name>\w+)\s*(=.*)?$", RegexOptions.Singleline)]
    private static partial Regex Parameter();

    [GeneratedRegex(@"^\s*(?<label>[a-z]\w*)\s*:(?!:)")]
    private static partial Regex Label();

    [GeneratedRegex(@"^<[\w\s,.?<>\[\]]*>$")]
    private static partial Regex Generic();

    [GeneratedRegex("\"(?<text>[^\"\\\\]*)\"")]
    private static partial Regex Literal();

    /// <summary>A written side of a choice, as in <c>locked ? "lock" : "open"</c> or <c>name ?? "empty"</c>.</summary>
    [GeneratedRegex("""(?<=[?:]\s*)"(?<text>[^"\\]*)"(?=\s*(:|$))""")]
    private static partial Regex Choice();
}
