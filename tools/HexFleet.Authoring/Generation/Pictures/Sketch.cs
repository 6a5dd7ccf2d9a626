using System.Text;
using System.Text.RegularExpressions;

namespace HexFleet.Dev;

/// <summary>
/// An SVG picture being drawn, back to front. A paint is "#RRGGBB", "#RRGGBBAA" or one of this sketch's gradients.
/// </summary>
sealed partial class Sketch(int width, int height)
{
    const string ChineseFonts = "Noto Sans CJK SC, Microsoft YaHei, PingFang SC, Source Han Sans SC";

    readonly StringBuilder body = new();
    readonly List<(string Tag, string Markup)> definitions = [];
    int placedCount;

    public void Fill(string path, string paint) => Add($"<path d=\"{path}\"{Paint("fill", paint)}/>");

    public void Line(string path, string paint, double thickness) =>
        Add($"<path d=\"{path}\" fill=\"none\"{Pen(paint, thickness)}/>");

    public void Dashes(string path, string paint, double thickness, double dash, double gap) =>
        Add($"<path d=\"{path}\" fill=\"none\"{Pen(paint, thickness)} stroke-dasharray=\"{dash} {gap}\"/>");

    public void Shape(string path, string paint, string edge, double thickness) =>
        Add($"<path d=\"{path}\"{Paint("fill", paint)}{Pen(edge, thickness)}/>");

    public void Rect(double x, double y, double w, double h, string paint, double corner = 0) =>
        Add(
            corner > 0
                ? $"<rect x=\"{x}\" y=\"{y}\" width=\"{w}\" height=\"{h}\" rx=\"{corner}\"{Paint("fill", paint)}/>"
                : $"<path d=\"{Figure.Box(x, y, w, h)}\"{Paint("fill", paint)}/>"
        );

    public void Circle(double x, double y, double r, string paint) =>
        Add($"<circle cx=\"{x}\" cy=\"{y}\" r=\"{r}\"{Paint("fill", paint)}/>");

    public void Ellipse(double x, double y, double rx, double ry, string paint) =>
        Add($"<ellipse cx=\"{x}\" cy=\"{y}\" rx=\"{rx}\" ry=\"{ry}\"{Paint("fill", paint)}/>");

    public void Ring(double x, double y, double r, string paint, double thickness) =>
        Line(Figure.Disc(x, y, r), paint, thickness);

    /// <summary>A line of text in the system's Chinese font, centred on a point.</summary>
    public void Text(double x, double y, string text, string paint, double size) =>
        Add(
            $"<text x=\"{x}\" y=\"{y + size * 0.36}\" font-size=\"{size}\" font-family=\"{ChineseFonts}\" "
                + $"text-anchor=\"middle\"{Paint("fill", paint)}>{text}</text>"
        );

    /// <summary>Another picture, centred on a point.</summary>
    public void Place(string svg, double x, double y, double width)
    {
        var picture = WholePicture().Match(svg).Groups;
        var (across, down) = (double.Parse(picture["width"].Value), double.Parse(picture["height"].Value));
        // Its gradients and clips must not answer to the names of ours.
        var prefix = $"p{placedCount++}";
        using (At(x - width / 2, y - width / 2 * down / across, width / across))
            Add(picture["body"].Value.Trim().Replace("id=\"", $"id=\"{prefix}").Replace("url(#", $"url(#{prefix}"));
    }

    /// <summary>A soft spot of light or mist that fades to nothing at its rim.</summary>
    public void Glow(double x, double y, double rx, double ry, string color, double strength = 1) =>
        Ellipse(x, y, rx, ry, Radial(color.Alpha(strength), "0.4 " + color.Alpha(strength * 0.38), color.Alpha(0)));

    /// <summary>A gradient from the top of a shape to its foot. A stop is "COLOR", spread evenly, or "OFFSET COLOR".</summary>
    public string Down(params string[] stops) => Gradient("linearGradient", " x2=\"0\" y2=\"1\"", stops);

    public string Across(params string[] stops) => Gradient("linearGradient", "", stops);

    public string Radial(params string[] stops) => Gradient("radialGradient", "", stops);

    /// <summary>Until disposed, draws around another origin: scaled, then turned clockwise, then moved.</summary>
    public Group At(double x, double y, double scale = 1, double turn = 0, bool mirrored = false)
    {
        var rotation = turn == 0 ? "" : $" rotate({turn})";
        var scaling = scale == 1 && !mirrored ? "" : $" scale({(mirrored ? -scale : scale)} {scale})";
        return Open($"transform=\"translate({x} {y}){rotation}{scaling}\"");
    }

    public Group Stretched(double x, double y) => Open($"transform=\"scale({x} {y})\"");

    public Group Faded(double opacity) => Open($"opacity=\"{opacity}\"");

    public Group Inside(string path) => Open($"clip-path=\"{Define("clipPath", $"><path d=\"{path}\"/>")}\"");

    /// <summary>Draws something, and its mirror image across the upright axis.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (At(0, 0, mirrored: true))
            draw();
    }

    public override string ToString()
    {
        var defined = string.Concat(definitions.Select((d, id) => $"<{d.Tag} id=\"d{id}\"{d.Markup}</{d.Tag}>\n"));
        var drawing = LongNumber().Replace($"<defs>\n{defined}</defs>\n{body}", Shorten);
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\" "
            + $"stroke-linecap=\"round\" stroke-linejoin=\"round\">\n{drawing}</svg>\n";
    }

    // Rounding keeps files small, and hides last-digit differences between machines.
    static string Shorten(Match number) => Math.Round(double.Parse(number.ValueSpan), 2).ToString();

    [GeneratedRegex(@"(?<![\d#])\d+(?:\.\d+)?E-\d+|(?<![\d#])\d+\.\d{3,}")]
    private static partial Regex LongNumber();

    [GeneratedRegex(@"viewBox=""0 0 (?<width>\d+) (?<height>\d+)""[^>]*>(?<body>.*)</svg>", RegexOptions.Singleline)]
    private static partial Regex WholePicture();

    void Add(string element) => body.Append(element).Append('\n');

    Group Open(string attribute)
    {
        Add($"<g {attribute}>");
        return new Group(this);
    }

    string Gradient(string tag, string direction, string[] stops)
    {
        var written = stops.Select(
            (stop, i) =>
            {
                var words = stop.Split(' ');
                var offset = words.Length > 1 ? double.Parse(words[0]) : i / (stops.Length - 1.0);
                return $"<stop offset=\"{offset}\"{Paint("stop-color", words[^1], "stop")}/>";
            }
        );
        return Define(tag, $"{direction}>{string.Concat(written)}");
    }

    string Define(string tag, string markup)
    {
        if (!definitions.Contains((tag, markup)))
            definitions.Add((tag, markup));
        return $"url(#d{definitions.IndexOf((tag, markup))})";
    }

    static string Pen(string paint, double thickness) => $"{Paint("stroke", paint)} stroke-width=\"{thickness}\"";

    static string Paint(string attribute, string paint, string? opacityOf = null) =>
        paint is ['#', ..] && paint.Length == 9
            ? $" {attribute}=\"{paint[..7]}\" {opacityOf ?? attribute}-opacity=\"{Convert.ToInt32(paint[7..], 16) / 255.0}\""
            : $" {attribute}=\"{paint}\"";

    public readonly struct Group(Sketch sketch) : IDisposable
    {
        public void Dispose() => sketch.Add("</g>");
    }
}
