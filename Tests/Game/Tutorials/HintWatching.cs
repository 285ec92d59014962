namespace Fluffins.Tests;

internal static class HintWatching
{
    /// <summary>Follows the finger until something is true, and gives the clip of each step that it showed on the way.</summary>
    public static List<string> HintsUntil(this FingerBot bot, Func<bool> condition)
    {
        List<string> clips = [];
        ShownHint? last = null;
        bot.PlayUntil(() =>
        {
            var hint = bot.Hint;
            if (hint is { Clip: var clip } && hint != last) clips.Add(clip);
            last = hint;
            return condition();
        }, within: 90);
        return clips;
    }
}
