namespace Fluffins.Content;

/// <summary>The way out of the game: a button in the top left corner that asks the same question as Escape.</summary>
public static class QuitButton
{
    public static Button Build(SceneObject screen)
    {
        var quit = screen.Add(new QuitMenu());
        return screen.RoundButton("Exit", 96).Pinned(Anchor.TopLeft, 66, -66).OnClick(quit.ShowQuitDialogue);
    }
}
