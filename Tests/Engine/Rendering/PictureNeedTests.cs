/*
 * Records the names that Picture.Needed reports, to show that a picture is asked for when its
 * sprite or UI image comes alive, in that order, and not when it is merely built.
 */
namespace Fluffins.Tests;

public class PictureNeedTests
{
    [Fact]
    public void WhatComesAliveAsksForItsPictureAndWhatIsBuiltHiddenWaits() => Fresh.Run(player =>
    {
        List<string> needed = [];
        Picture.Needed += picture => needed.Add(picture.Name);
        Picture[] pictures = [new("Shown", Vector2.One), new("Hidden", Vector2.One), new("Panel", Vector2.One)];
        SceneObject? hidden = null, panel = null;
        Stage.Register("Room", () =>
        {
            new SceneObject("Shown").Add(new Sprite { Picture = pictures[0] });
            hidden = new SceneObject("Hidden").With(new Sprite { Picture = pictures[1] });
            // Switched off inside the builder, before the new scene's objects come alive, so its
            // picture must not be asked for yet.
            hidden.SetActive(false);
            panel = UiFixture.NewCanvas().Tile("Panel").With(new Image { Picture = pictures[2] });
            panel.SetActive(false);
        });

        Stage.Load("Room");
        player.Frames(2);
        Assert.Equal(["Shown"], needed);

        hidden!.SetActive(true);
        panel!.SetActive(true);
        player.Frame();
        Assert.Equal(["Shown", "Hidden", "Panel"], needed);
    });
}
