/*
 * Brings the emblems to one height, yPos, either gliding with a sound once the tour ends or at
 * once when the hub opens without a tour, so that both ways end in the same picture.
 */
namespace Fluffins;

/// <summary>Brings the worlds' emblems to their places over the journals.</summary>
public class GradeIcons : Component
{
    public Transform[] gradeIcons = [];
    public float yPos;
    public float moveTime;
    public Ease moveEase;

    public static GradeIcons? Instance { get; private set; }

    public void ShowGradeIcons()
    {
        Array.ForEach(gradeIcons, MoveGradeIcon);
        AudioController.PlaySound("JournalGradeIconsShow");
    }

    public void MainState() => Array.ForEach(gradeIcons, GradeIconMainState);

    public void MoveGradeIcon(Transform icon) => icon.TweenY(yPos, moveTime).Eased(moveEase);

    public void GradeIconMainState(Transform icon) => icon.Y = yPos;

    protected override void WhenCreated() => Instance = this;
}
