using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace HexFleet.Dev;

/// <summary>The pictures and the music that the code names in full, with no row to name them, exist.</summary>
/// <remarks>Paths built from a row's value are held by <see cref="ResourceCheck"/>, and the icons and backdrops, which the
/// code names from its catalogues, by <see cref="IconCatalogueCheck"/>.</remarks>
public sealed partial class CodeResourceCheck : IContentCheck
{
    const string Code = "the code";

    public void Check(ContentSet content, Problems problems)
    {
        var literals = new[] { typeof(Player), typeof(App), typeof(DesktopHost) }.SelectMany(type =>
            Literals(type.Assembly.Location)
        );
        foreach (var literal in literals.Distinct().Order())
        {
            var path =
                Picture().IsMatch(literal) ? (literal.EndsWith(".svg") ? literal : literal + ".svg")
                : Music().IsMatch(literal) ? $"sound/{literal}.wav"
                : null;
            if (path != null && !content.HasFile(path))
                problems.Add(Code, $"\"{literal}\"", $"{path} is missing");
        }
    }

    /// <summary>Every text written in the assembly's code.</summary>
    static List<string> Literals(string assembly)
    {
        using var file = File.OpenRead(assembly);
        using var image = new PEReader(file);
        var metadata = image.GetMetadataReader();
        List<string> texts = [];
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            texts.Add(metadata.GetUserString(text));
        return texts;
    }

    /// <summary>A whole picture path: not the start of one that a value completes.</summary>
    [GeneratedRegex(@"^sprite/[A-Za-z0-9_/]*[A-Za-z0-9](\.svg)?$")]
    private static partial Regex Picture();

    [GeneratedRegex("^music_[a-z]+$")]
    private static partial Regex Music();
}
