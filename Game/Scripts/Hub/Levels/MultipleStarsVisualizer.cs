namespace Fluffins;

/// <summary>Shows how many of a journal's levels are won.</summary>
public class MultipleStarsVisualizer : Component
{
    public SceneObject[] stars = [];
    public required Label completeLevelsCountText;

    public void StarsVisualize(int starsCount) => completeLevelsCountText.Text = starsCount + "/10";
}
