namespace Fluffins.Content;

/// <summary>What the dialogues share.</summary>
public static class Dialogues
{
    /// <summary>Gives a dialogue its objects: a dimmer and, over it, the window that <paramref name="build"/> makes.</summary>
    public static T Dialogue<T>(this SceneObject screen, string name, T dialogue, Func<SceneObject, SceneObject> build)
        where T : DialoguePanel
    {
        var root = screen.Box(name);
        dialogue.blocker = root.Dimmer("Blocker").Owner.Inactive();
        dialogue.pannel = build(root).Inactive().Rect;
        dialogue.OnVisibleChanged += visible =>
        {
            if (visible) AudioControllerBase.Play("PanelOpen").IgnorePause(true).Start();
        };
        return root.Add(dialogue);
    }

    /// <summary>A row of switches: all sound, the music, the voice and the vibration.</summary>
    public static SceneObject SoundSwitches(this SceneObject parent, float size = Widgets.ButtonSize)
    {
        var row = parent.Lineup("Switches", spacing: size / 3, height: size);
        Switch("Sound", Hue.Green, AudioToggle.Toggles.Sounds);
        Switch("Music", Hue.Pink, AudioToggle.Toggles.Music);
        Switch("Voice", Hue.Orange, AudioToggle.Toggles.Voice);
        Switch("Vibration", Hue.Blue, AudioToggle.Toggles.Vibro);
        return row;

        void Switch(string icon, Hue hue, AudioToggle.Toggles kind)
        {
            // An audio toggle is on when its sound is off.
            var toggle = row.IconToggle(icon, hue, icon, size);
            (toggle.OnMark, toggle.OffMark) = (toggle.OffMark, toggle.OnMark);
            toggle.Owner.Add(new AudioToggle { ToggleType = kind });
        }
    }
}
