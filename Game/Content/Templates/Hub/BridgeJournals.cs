/*
 * Builds the bridge's row of journals and the planets that belong to them. A world's integer value
 * serves as its grade: it chooses the column through X and the JournalGrade, so journals and
 * planets line up only while both use that same number. Build hands the journals to a JournalPing
 * and the planets to GradeIcons, then returns the journals in the order of Scenery.Worlds.
 * WorldCanvas is shared with OpenBook, which lays out its pages with it.
 */
namespace Fluffins.Content;

/// <summary>The four shut journals that hover over the bridge's desk, and the planets above them.</summary>
public static class BridgeJournals
{
    private const float Spacing = 264 / Scenery.UiUnits, Height = 0.3f;

    /// <summary>
    /// 1.5 is the middle of the grades 0 to 3, which centres the row. Spacing is 264 / 72, about
    /// 3.67, so the columns stand at -5.5, -1.83, 1.83 and 5.5. A fifth world would need another
    /// middle.
    /// </summary>
    public static float X(int grade) => (grade - 1.5f) * Spacing;

    public static Journal[] Build(SceneObject shelf)
    {
        Journal[] journals = [.. Scenery.Worlds.Select(world => Journal(shelf, world))];
        shelf.Add(new JournalPing { journals = [.. journals] });

        // They wait above the highest screen until they are called.
        var planets = Scenery.Worlds.Select(world => shelf.Planet(world).Owner.At(X((int)world), 9).Scaled(0.46f).Transform);
        shelf.Add(new GradeIcons { gradeIcons = [.. planets], yPos = 3.3f, moveTime = 0.9f, moveEase = Ease.OutBack });
        return journals;
    }

    private static Journal Journal(SceneObject shelf, LevelManager.WorldType world)
    {
        var grade = (int)world;
        var stand = shelf.Child("Stand").At(X(grade), -1.85f).With(new Sprite("Hub/Stand", -10));
        var plate = stand.WorldCanvas("Score", -9).Sized(170, 56).At(0, -1.43f);
        plate.Art("UI/Star").Sized(50).Pinned(Anchor.Left, 28, 2);
        var count = plate.Numerals("Count", "0/10", 46, gold: true).Stretched(new Edges(54, 0, 6, 0));

        // The collider sits on the root and the artwork on the child "Book", so moving or scaling
        // the child leaves the touch area where it is.
        var root = shelf.Child($"{world}Journal").At(X(grade), Height).With(new BoxCollider { Size = new(3.1f, 3.8f) });
        var book = root.Child("Book").Floats(0.07f, 3.2f, grade * 1.3f);
        var glow = book.Child("Glow").At(0, 0, 0.2f).Add(new Sprite("Hub/Journals/Glow"));
        var line = book.Child("Outline").At(0, 0, 0.1f).Add(new Sprite("Hub/Journals/Outline"));
        var title = book.Child("Title").At(0.07f, -0.96f, -0.1f).WorldCanvas("Name", 0).Sized(128, 34);
        title.Caption($"world_{world}".ToLowerInvariant(), 26);
        return root.Add(new Journal
        {
            journalGrade = (Journal.JournalGrade)grade,
            journal = book.Transform,
            completeLevelsStars = root.Add(new MultipleStarsVisualizer { completeLevelsCountText = count }),
            journalSprites = [book.Add(new Sprite($"Hub/Journals/{world}")), title.Get<Canvas>()],
            outlineEffects = [glow, line],
        });
    }

    /// <summary>A canvas that stands in the world, with UI units the size that they have on the screen at rest.</summary>
    public static SceneObject WorldCanvas(this SceneObject parent, string name, int order) =>
        UiRect.Create(name, parent).Owner.Scaled(1 / Scenery.UiUnits).With(new Canvas { Mode = CanvasMode.World, Order = order });
}
