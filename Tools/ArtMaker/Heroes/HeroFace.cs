/*
 * Draws the features of the face straight onto a drawing passed in by the caller, which also
 * chooses between open and happy eyes and between the mouths. It keeps no state, and positions are
 * fixed in the figure's own coordinates, so moving one feature means checking its neighbours.
 */
namespace Fluffins.ArtMaker;

/// <summary>The eyes, nose and mouths that all heroes share, drawn where they sit in the figure.</summary>
internal static class HeroFace
{
    /// <summary>
    /// Shared by Grin and Smile, so both mouths sit on the same lip. The short second stroke runs
    /// up towards the nose.
    /// </summary>
    private const string Lip = "M25-182Q32-172 48-173Q64-172 73-180Q78-175 86-177M74-188L73-180";

    /// <summary>
    /// The lashes go down first, so the eyes cover their roots. The second eye is smaller, 13 by
    /// 19, because it is on the far side of the turned head.
    /// </summary>
    public static void Eyes(Drawing d, Breed breed)
    {
        if (breed.Lashes)
            d.Line("M-7-215Q-14-215-18-221M-3-222Q-9-224-11-230M60-223Q66-224 68-229", 3.5);
        Eye(d, 7, -206, 18, 22, breed.Iris);
        Eye(d, 50, -212, 13, 19, breed.Iris);
    }

    /// <summary>
    /// The same curve twice: the wide pale stroke leaves a rim of 2 on each side of the dark one.
    /// The arcs centre on x 7 and 50, where Eyes puts the open eyes.
    /// </summary>
    public static void HappyEyes(Drawing d) => d.Line("M-7-201Q7-222 21-201M40-208Q50-226 60-210", 10, White, 0.55)
        .Line("M-7-201Q7-222 21-201M40-208Q50-226 60-210", 6);

    public static void Nose(Drawing d, Breed breed) => d.Cheek(-10, -174, 13).With(breed.Snout)
        .Inked("M62-201Q76-210 91-203Q93-191 76-185Q63-190 62-201Z", Iron.Darker(0.55), 3).Shine(73, -201, 7, 2.8, -10, 0.85);

    public static void Grin(Drawing d) =>
        d.Mouth("M33-176Q54-169 71-178Q69-151 51-151Q36-153 33-176Z").Line(Lip, 4).Line("M21-179Q24-184 30-185", 3.5);

    public static void Smile(Drawing d) => d.Inked("M46-173Q44-156 55-156Q66-157 63-175Z", Blush, 3)
        .Line("M55-172V-165", 2, Throat, 0.5).Line(Lip, 4).Line("M21-179Q24-184 30-185", 3.5);

    public static void Gasp(Drawing d) => d.Mouth(Oval(56, -165, 10, 12));

    /// <summary>
    /// Iris and pupil sit a fifth of the radius to the right, towards the snout: for the near eye 7
    /// + 3.6 = 10.6. The iris is cut to the ball so it can't spill over. The final shape is what
    /// remains of the ball, raised by 4, outside the ball itself: a dark crescent that thickens the
    /// upper lid.
    /// </summary>
    private static void Eye(Drawing d, double x, double y, double radiusX, double radiusY, Tone iris)
    {
        Shape ball = Oval(x, y, radiusX, radiusY);
        double px = x + radiusX * 0.2, py = y + 1;
        d.Fill(ball, White)
            .Fill(Oval(px, py, radiusX * 0.76, radiusY * 0.8) & ball, iris)
            .Fill(Oval(px + 1, py - 1.5, radiusX * 0.5, radiusY * 0.53), Ink)
            .Fill(Circle(px - radiusX * 0.2, py - radiusY * 0.36, radiusX * 0.32), White)
            .Fill(Circle(px + radiusX * 0.3, py + radiusY * 0.3, radiusX * 0.14), White)
            .Line(ball, 3)
            .Fill(ball.Move(0, -4) - ball, Ink);
    }
}
