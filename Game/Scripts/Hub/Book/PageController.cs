namespace Fluffins;

/// <summary>Turns the book's leaves of paper, and keeps the two piles that they lie on.</summary>
public class PageController : Component
{
    public const string Next = "Next", Back = "Back", IdleLeft = "IdleLeft";

    // A leaf changes piles as it passes the upright, half way through its turn.
    private const float HalfTurnSeconds = PaperPage.TurnSeconds / 2;
    private const float Thickness = 0.01f;

    public Animator[] pages = [];
    public required PaperPage.Print rightPadeMaterial;
    public Picture[] journalGradeTexture = [];

    /// <summary>How many leaves lie on the left.</summary>
    public int pageNmbr;

    public static PageController? Instance { get; private set; }

    /// <summary>The height of a leaf on the right-hand pile. On the left it lies as far above zero.</summary>
    public static float RestHeight(int page) => -(page + 1) * Thickness;

    public void SetJournalGrade(int journalGrade) => rightPadeMaterial.Front = journalGradeTexture[journalGrade];

    public void PrepareJournalGrade(int journalGrade)
    {
        Picture.Need(journalGradeTexture[journalGrade]);
        Picture.Need(rightPadeMaterial.Back);
    }

    public void NextPage() => Turn(pageNmbr++, forward: true);

    public void BackPage() => Turn(--pageNmbr, forward: false);

    /// <summary>Lays the next leaf on the left without turning it.</summary>
    public void LeftStationAnimation()
    {
        pages[pageNmbr].SetInteger(IdleLeft, 1);
        pages[pageNmbr].Transform.LocalY = -RestHeight(pageNmbr);
        pageNmbr++;
    }

    public void ResetPages()
    {
        for (var i = 0; i < pages.Length; i++)
        {
            Tweens.KillAll(pages[i].Owner);
            pages[i].Owner.At(0, RestHeight(i));
        }
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenEnabled() => pageNmbr = 0;

    private void Turn(int index, bool forward)
    {
        var page = pages[index];
        page.SetInteger(Next, forward ? 1 : 0);
        page.SetInteger(Back, forward ? 0 : 1);
        page.SetInteger(IdleLeft, 0);
        page.Transform.TweenLocalY(forward ? -RestHeight(index) : RestHeight(index), HalfTurnSeconds).Delayed(HalfTurnSeconds);
    }
}
