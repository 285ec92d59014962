namespace Fluffins.Playtest;

public sealed partial class Player
{
    /// <summary>The name of every clip started so far, muted or not, in order. Clear it to listen afresh.</summary>
    public List<string> SoundsPlayed { get; } = RecordSounds();

    /// <summary>Whether a clip has been started. Like the game, it ignores the letter case.</summary>
    public bool Heard(string clip) => SoundsPlayed.Contains(clip, StringComparer.OrdinalIgnoreCase);

    private static List<string> RecordSounds()
    {
        List<string> names = [];
        Listener.SoundStarted += source => names.Add(source.Clip!.Name);
        return names;
    }
}
