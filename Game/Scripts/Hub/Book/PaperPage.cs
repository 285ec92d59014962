namespace Fluffins;

/// <summary>
/// A leaf of the book, hinged on its object. It bends as it turns, and shows its back once it is past the upright.
/// </summary>
public sealed class PaperPage(PaperPage.Print print) : Renderer
{
    public const float TurnSeconds = 1.2f;

    private const int Strips = 16;

    // How far the free edge runs ahead of the hinge in mid-turn, in radians, and how much a raised part grows for each unit.
    private const float Bend = 1.1f, Perspective = 0.022f;

    /// <summary>The leaves on either side. A leaf that lies flat under one of them is not drawn.</summary>
    public PaperPage? Before { get; set; }

    public PaperPage? After { get; set; }

    /// <summary>From 0, flat on the right, to 1, flat on the left.</summary>
    public float Turned { get; set; }

    public bool IsTurningBack { get; set; }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = Transform.ToWorld * worldToScreen;
        if (Turned is > 0 and < 1) DrawBent(list, toScreen);
        else if (Turned <= 0 && Before is not { Turned: <= 0 }) list.Add(print.Front, print.Front.Area, toScreen, Color.White);
        else if (Turned >= 1 && After is not { Turned: >= 1 })
            list.Add(print.Back, print.Back.Area, Matrix3x2.CreateScale(-1, 1) * toScreen, Color.White);
    }

    private void DrawBent(DrawList list, Matrix3x2 toScreen)
    {
        var area = print.Front.Area;
        var lead = Bend * MathF.Sin(Turned * MathF.PI) * (IsTurningBack ? -1 : 1);
        var near = Vector2.Zero;
        for (var i = 0; i < Strips; i++)
        {
            var (from, to) = ((float)i / Strips, (i + 1f) / Strips);
            var angle = AngleAt((from + to) / 2);

            // X runs across the book and Y up from the table.
            var far = near + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (area.Width / Strips);
            list.Add(angle < MathF.PI / 2 ? print.Front : print.Back, At(near, from, 0), At(far, to, 0), At(far, to, 1),
                At(near, from, 1));
            near = far;
        }

        float AngleAt(float along) => Math.Clamp(Turned * MathF.PI + lead * (along - 0.5f), 0, MathF.PI);

        Corner At(Vector2 point, float u, float v)
        {
            var light = 1 - 0.16f * MathF.Sin(AngleAt(u));
            var place = new Vector2(point.X, area.Y + area.Height * v) * (1 + Perspective * point.Y);
            return new Corner(Vector2.Transform(place, toScreen), new Vector2(u, v), new Color(light, light, light));
        }
    }

    /// <summary>What all the leaves of a book show on their two sides.</summary>
    public sealed class Print
    {
        public required Picture Front { get; set; }

        public required Picture Back { get; init; }
    }
}
