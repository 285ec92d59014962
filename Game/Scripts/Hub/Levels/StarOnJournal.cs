namespace Fluffins;

/// <summary>One star on a journal, over its shadow.</summary>
public class StarOnJournal : Component
{
    public required Sprite star;
    public Sprite? shadow;

    public void ActiveStar() => star.Owner.SetActive(true);

    /// <summary>Does nothing: a star once earned stays.</summary>
    public void HideStar() { }
}
