/*
 * Builds the open journal from the level records: one paper leaf and one page of content for each,
 * in the same order, so that an index means the same level in both. Build makes the leaves and
 * pages, wires the arrows to the finished journal, requests the pictures and publishes the journal
 * as AdventureJournal.Instance. Leaves chains the paper and gives each leaf an animator from
 * Turning, whose clips set how far it is turned and its drawing order. Page fills a level's two
 * sides, with Lock over the play button's place.
 */
namespace Fluffins.Content;

/// <summary>The open journal: its cover, its leaves, and a page of content for each level.</summary>
public static class OpenBook
{
    private const int CoverOrder = 10, FlatOrder = 12, TurningOrder = 20, ContentOrder = 50;

    // The middles of the two pages, in UI units from the spine. The camera closes in on the right one's picture.
    private const float PageMiddle = 240, ButtonY = -176;

    public static AdventureJournal Build(SceneObject screen)
    {
        var book = new SceneObject("OpenBook").Inactive().With(new BoxCollider { Size = new(14.2f, 8.2f) });
        // The hidden scale is on this parent and not on the arrows, because each arrow's pulse
        // keeps overwriting its own scale.
        var arrows = screen.Box("Arrows").Sized(1280, 120).Scaled(PageLevel.HiddenScale);
        var (back, next) = (Arrow("Left", "PreviousPage", -1), Arrow("Right", "NextPage", 1));
        var records = LevelRecords.Build();
        var journal = book.Add(new AdventureJournal
        {
            swipeLenght = 0.9f,
            pageShowTime = 0.35f,
            pageFlipTime = 0.6f,
            journalSprite = book.Child("Cover").Add(new Sprite { Order = CoverOrder }),
            journalSprites = [.. Scenery.Worlds.Select(world => Picture.Load($"Hub/Book/Cover{world}"))],
            pageController = Leaves(book.Child("Leaves"), records.Count),
            pages = [.. records.Select(record => Page(book, record))],
            arrowsObj = arrows,
            levelArrows = [back.Owner, next.Owner],
            buttons = [arrows],
            sayngSrc = book.Add<SoundSource>(),
        });
        back.OnClick(journal.TurnBack);
        next.OnClick(journal.TurnForward);

        // Every world's cover and paper are painted behind the hub's loading cover, so that opening a journal neither waits
        // for them nor copies them to the device while the curtain falls over the bridge.
        foreach (var cover in journal.journalSprites) Picture.Need(cover);
        foreach (var paper in journal.pageController.journalGradeTexture) Picture.Need(paper);
        Picture.Need(journal.pageController.rightPadeMaterial.Back);
        // The book itself is still inactive, so the static reference is set here and the journal
        // can be reached before it is first opened.
        return AdventureJournal.Instance = journal;

        Button Arrow(string kind, string name, int side)
        {
            var arrow = arrows.RoundButton(kind, name: name).Pinned(Anchor.Center, side * 566, -30);
            arrow.Owner.Inactive().Sways(1.4f, swing => arrow.Owner.Scaled(1 + 0.04f * swing));
            return arrow;
        }
    }

    private static PageController Leaves(SceneObject pile, int count)
    {
        Picture[] fronts = [.. Scenery.Worlds.Select(world => Picture.Load($"Hub/Book/Page{world}"))];
        var print = new PaperPage.Print { Front = fronts[0], Back = Picture.Load("Hub/Book/PageBack") };
        // The flyleaf lies turned on the left and gives the first real leaf a neighbour. It has no
        // animator and is not among the controller's pages, so it never turns.
        var above = pile.Child("Flyleaf").Add(new PaperPage(print) { Turned = 1, Order = FlatOrder });
        List<Animator> animators = [];
        for (var i = 0; i < count; i++)
        {
            var leaf = pile.Child("Leaf").At(0, PageController.RestHeight(i)).Add(new PaperPage(print) { Before = above });
            // The inner assignment runs first, on the previous leaf, and only then does this leaf
            // become the previous one. Two records give the chain flyleaf, leaf 0, leaf 1, linked
            // both ways through Before and After.
            above = above.After = leaf;
            animators.Add(leaf.Owner.Add(Turning(leaf, i, count)));
        }
        return pile.Add(new PageController { pages = [.. animators], rightPadeMaterial = print, journalGradeTexture = fronts });
    }

    private static Animator Turning(PaperPage leaf, int index, int count)
    {
        const float seconds = PaperPage.TurnSeconds;
        // Each integer bears the name of the clip that it starts when set to 1. Next eases the
        // turn from 0 to 1, and Back runs the same curve from 1 down to 0, so both are at 0.5
        // halfway through. The two idle poses hold the ends.
        return new Animator(
                new("IdleRight", Pose: _ => Lay(0)),
                new(PageController.Next, seconds, t => Lay(Ease.InOutSine.At(t / seconds))),
                new(PageController.Back, seconds, t => Lay(1 - Ease.InOutSine.At(t / seconds), backwards: true)),
                new(PageController.IdleLeft, Pose: _ => Lay(1)))
            .OnInteger(PageController.Next, 1, PageController.Next)
            .OnInteger(PageController.Back, 1, PageController.Back)
            .OnInteger(PageController.IdleLeft, 1, PageController.IdleLeft);

        // Among leaves in the air, the earlier is on top on the right, and the later on the left.
        void Lay(float turned, bool backwards = false)
        {
            (leaf.Turned, leaf.IsTurningBack) = (turned, backwards);
            // A leaf at rest returns to the flat order. With ten leaves, leaves 2 and 3 get 28 and
            // 27 before the middle of the turn, and 22 and 23 after it, so which of them is on top
            // changes as they cross over.
            leaf.Order = turned is <= 0 or >= 1 ? FlatOrder : TurningOrder + (turned < 0.5f ? count - index : index);
        }
    }

    private static PageLevel Page(SceneObject book, Level record)
    {
        // Levels count from zero and the printed number from one. The play button below passes on
        // the zero-based value.
        var number = (int)record.level + 1;
        var page = book.Child($"Page{number}").Inactive();
        var boss = page.Child("Boss").At(3.3f, -0.62f).Scaled(PageLevel.HiddenScale);
        var info = page.Child("Info").Scaled(PageLevel.HiddenScale);
        var canvas = info.WorldCanvas("Canvas", ContentOrder).Sized(960, 544);

        var left = canvas.Box("Left").Sized(400, 544).Pinned(Anchor.Center, -PageMiddle);
        left.Ribbon("journal_level", Hue.Violet, 340).Sized(340, 100).Pinned(Anchor.Top, 0, -78);
        left.Numerals("Number", $"{number}", 150, gold: true).Sized(220, 150).Pinned(Anchor.Center, 0, 72);
        var time = left.Plate("Best", "Pill", 250, 68).Pinned(Anchor.Bottom, 0, 82);
        time.Get<Image>().TakesTouches = false;
        time.Art("UI/Clock").Sized(84).Pinned(Anchor.Left, 20, 6);

        var play = canvas.RoundButton("Play", 150, "Level").Pinned(Anchor.Center, PageMiddle, ButtonY);
        // The scene's handler is attached before the level's, so that the target scene is already
        // set when SelectLevel runs. Keep them in this order.
        play.OnClick(play.Owner.Add(new SetGameScene { targetScene = Scenes.MainScene }).SetScene)
            .OnClick(play.Owner.Add(new LevelSelect { level = (int)record.level }).SelectLevel);
        // A white tint leaves the picture's colours as they are, so the button does not turn grey
        // while it is disabled.
        play.DisabledTint = Color.White;
        play.Owner.Inactive().Sways(1.1f, swing => play.Owner.Scaled(1 + 0.05f * swing));

        return page.Add(new PageLevel
        {
            level = record.level,
            monster = boss,
            monsterAnimation = boss.Child("Figure").Scaled(0.66f)
                .Add(new Skeleton($"Bosses/{record.monster}", order: ContentOrder)),
            infoOnPageCanvas = info,
            bestTimeText = time.Numerals("Time", "- - -", 50).Stretched(new Edges(66, 0, 18, 0)),
            starsVisualizer = left.Add(new StarsVisualizer { stars = [Star(-1), Star(0), Star(1)] }.WithLimitsOf(record.level)),
            levelButton = play,
            levelButtonImage = play.Owner.Get<Image>(),
            lockAnimation = Lock(canvas),
        });

        SceneObject Star(int place)
        {
            // The places -1, 0 and 1 give x of -112, 0 and 112, and y of -80, -66 and -80, so the
            // outer stars hang 14 units lower than the middle one.
            var socket = left.Art("UI/StarEmpty").Sized(112).Pinned(Anchor.Center, place * 112, -66 - 14 * Math.Abs(place));
            socket.Alpha = 0.25f;
            // The bright star takes its position from the socket, so it covers it exactly. It
            // starts hidden, while the faint socket stays to show what can still be won.
            var spot = socket.Rect.AnchoredPosition;
            return left.Art("UI/Star").Sized(112).Pinned(Anchor.Center, spot.X, spot.Y).Owner.Scaled(PageLevel.HiddenScale)
                .Inactive();
        }
    }

    // A child will try the lock, so it rattles back.
    private static Skeleton Lock(SceneObject canvas)
    {
        // The padlock shares the play button's position and takes touches itself, which its own
        // Button needs in order to be pressed.
        var padlock = canvas.Box("Lock").Sized(120).Pinned(Anchor.Center, PageMiddle, ButtonY)
            .With(new SkeletonImage { TakesTouches = true }).Add(new Skeleton("Hub/Lock"));
        padlock.Owner.Add(new Button { PressedScale = 0.9f }).OnClick(() =>
        {
            // A tap during the unlocking is ignored, since Rattle would cut that clip short. If no
            // clip is playing, the name is null and the lock rattles as usual.
            if (padlock.Current()?.Name == "Unlock") return;
            AudioController.PlaySound("Denied");
            padlock.Play("Rattle");
            padlock.Queue("Idle", loop: true);
        });
        return padlock;
    }
}
