/*
 * Holds the colours that the drawing code shares, as plain strings and as light and dark pairs.
 * The strings are constants because Drawing uses Ink as a default argument, which C# allows only
 * for a compile-time constant. The pairs are built once, and Darker, Lighter and Toward return new
 * tones, so deriving a shade leaves the shared one unchanged.
 */
namespace Fluffins.ArtMaker;

/// <summary>The colours that all pictures share.</summary>
internal static class Palette
{
    /// <summary>The plum outline of whatever can be touched or hit.</summary>
    public const string Ink = "#2b1b3d";
    public const string White = "#ffffff";
    public const string Blush = "#ff8aa0";
    public const string Throat = "#7a1f45";

    /// <summary>
    /// The first colour is the top of the gradient, the second the bottom. The base Paint also gets
    /// their midpoint: here 255 and 224 give 239.5 for red, rounded to 240, so Color is "#f05d55".
    /// </summary>
    public static readonly Tone Red = new("#ff8a6b", "#e0303f");
    public static readonly Tone Orange = new("#ffb23e", "#f0691e");
    public static readonly Tone Gold = new("#ffe96b", "#f59a10");
    public static readonly Tone Yellow = new("#ffe761", "#f0b114");
    public static readonly Tone Lime = new("#b6f23f", "#47b832");
    public static readonly Tone Green = new("#9cee60", "#2fa843");
    public static readonly Tone Teal = new("#62ecd0", "#139c9c");
    public static readonly Tone Aqua = new("#7fdcff", "#2a7fe8");
    public static readonly Tone Blue = new("#4db5ff", "#1f6fe0");
    public static readonly Tone Ice = new("#effcff", "#93d2f5");
    public static readonly Tone Violet = new("#c88bff", "#7a35d6");
    public static readonly Tone Pink = new("#ff9ad0", "#e2479b");
    public static readonly Tone Night = new("#4a3a8c", "#2f2363");
    public static readonly Tone Steel = new("#ffffff", "#b5c2dd");
    public static readonly Tone Snow = new("#ffffff", "#e3e9fa");
    public static readonly Tone Stone = new("#b9b6d0", "#6f6a92");
    public static readonly Tone Iron = new("#7d7898", "#46405f");
    public static readonly Tone Cream = new("#fffaf0", "#f7dcae");
    public static readonly Tone Sand = new("#ffe2a0", "#e8a45a");
    public static readonly Tone Wood = new("#d9914c", "#8f5230");
    public static readonly Tone Soil = new("#b06f3f", "#6a3a32");
}
