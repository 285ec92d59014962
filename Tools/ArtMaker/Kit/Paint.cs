using SkiaSharp;

namespace Fluffins.ArtMaker;

/// <summary>What fills a shape: one colour ("#rrggbb" converts by itself) or a gradient that spans the shape.</summary>
internal record Paint(string Color)
{
    public static implicit operator Paint(string color) => new(color);

    /// <summary>Evenly spread colours from top to bottom; "#rrggbbaa" gives a stop its opacity.</summary>
    public static Paint Down(params string[] colors) => new Gradient("linearGradient", " x2=\"0\" y2=\"1\"", colors);

    /// <summary>Evenly spread colours from left to right.</summary>
    public static Paint Across(params string[] colors) => new Gradient("linearGradient", "", colors);

    /// <summary>Evenly spread colours from the centre outwards.</summary>
    public static Paint Radial(params string[] colors) => new Gradient("radialGradient", "", colors);

    /// <summary>The colour that lies the given share of the way from one to the other.</summary>
    public static string Mix(string from, string to, double share)
    {
        SKColor a = SKColor.Parse(from), b = SKColor.Parse(to);
        int Between(byte x, byte y) => (int)Math.Round(x + (y - x) * share);
        return $"#{Between(a.Red, b.Red):x2}{Between(a.Green, b.Green):x2}{Between(a.Blue, b.Blue):x2}";
    }

    /// <summary>The gradient element that this paint needs, or null for a plain colour.</summary>
    public virtual string? Definition => null;

    private sealed record Gradient(string Element, string Direction, string[] Colors) : Paint(Colors[0])
    {
        public override string Definition => $"<{Element}{Direction}>{string.Concat(Colors.Select(Stop))}</{Element}>";

        private string Stop(string color, int index)
        {
            string opacity = color.Length == 9 ? $" stop-opacity=\"{Convert.ToInt32(color[7..], 16) / 255.0:0.##}\"" : "";
            string plain = color.Length == 9 ? color[..7] : color;
            return $"<stop offset=\"{index / (Colors.Length - 1.0):0.##}\" stop-color=\"{plain}\"{opacity}/>";
        }
    }
}

/// <summary>The game's two-tone colour: light on top, dark below.</summary>
internal sealed record Tone(string Light, string Dark) : Paint(Mix(Light, Dark, 0.5))
{
    public override string? Definition => Down(Light, Dark).Definition;

    /// <summary>The same hue in shade, for far limbs and undersides.</summary>
    public Tone Darker(double share = 0.25) => Toward(Ink, share);

    public Tone Lighter(double share = 0.35) => Toward(White, share);

    /// <summary>Both colours moved towards another, such as the sky's for things far away.</summary>
    public Tone Toward(string color, double share) => new(Mix(Light, color, share), Mix(Dark, color, share));
}
