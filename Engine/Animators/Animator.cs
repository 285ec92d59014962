namespace Fluffins.Engine;

/// <summary>
/// A state machine of clips written in code, steered by triggers, booleans and integers. It starts in its first clip, and is
/// back there, with its parameters forgotten, after its object has been inactive.
/// </summary>
public sealed class Animator(params AnimatorClip[] clips) : Component
{
    private readonly List<(string? From, AnimatorClip To, string Parameter, int? Value)> rules = [];
    private readonly Dictionary<string, int> values = [];
    private readonly List<string> triggers = [];
    private float time;
    private bool hasEnded;

    public IReadOnlyList<AnimatorClip> Clips => clips;
    public AnimatorClip Current { get; private set; } = clips[0];

    /// <summary>Plays in real time, so that it goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>A trigger leads to a clip (by default its namesake), from one clip or from any.</summary>
    public Animator OnTrigger(string trigger, string? to = null, string? from = null) => Rule(from, to ?? trigger, trigger, null);

    public Animator OnBool(string name, bool value, string to, string? from = null) => Rule(from, to, name, value ? 1 : 0);

    public Animator OnInteger(string name, int value, string to, string? from = null) => Rule(from, to, name, value);

    /// <summary>A trigger waits until a rule takes it; several are taken one a frame, in the order they were set.</summary>
    public void SetTrigger(string name)
    {
        if (!HasRuleFor(name)) Log.Warning($"The animator of {Owner} has no trigger {name}.");
        else if (!triggers.Contains(name)) triggers.Add(name);
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value) => values[name] = value;

    public int GetInteger(string name) => values.GetValueOrDefault(name);

    protected override void WhenDisabled()
    {
        if (Owner.IsLive) return;
        values.Clear();
        triggers.Clear();
        Enter(clips[0]);
    }

    // Late, so that a clip asked for by a frame hook, a routine or a tween shows its first pose in that same frame.
    protected override void AfterFrame()
    {
        if (TakeRule() is { } next) Enter(next);
        if (hasEnded) return;

        time += Unscaled ? Clock.RealDelta : Clock.Delta;
        var clip = Current;
        if (time < clip.Length)
        {
            clip.Pose?.Invoke(time);
            return;
        }

        hasEnded = !clip.Loops;
        time = clip.Loops && clip.Length > 0 ? time % clip.Length : clip.Length;
        clip.Pose?.Invoke(time);
        if (clip.Next is not null) Enter(Clip(clip.Next));
        clip.WhenEnded?.Invoke();
    }

    private AnimatorClip? TakeRule()
    {
        for (int i = 0; i < triggers.Count; i++)
        {
            foreach (var (from, to, parameter, value) in rules)
            {
                if (value is not null || parameter != triggers[i] || !IsIn(from)) continue;
                triggers.RemoveAt(i);
                return to;
            }
        }

        foreach (var (from, to, parameter, value) in rules)
        {
            // The first rule that holds decides; it does not start its own clip, or the one that follows it, over and over.
            if (value != GetInteger(parameter) || !IsIn(from)) continue;
            return from is null && (IsIn(to.Name) || to.Next == Current.Name) ? null : to;
        }

        return null;
    }

    private bool IsIn(string? clip) => clip is null || clip == Current.Name;

    private void Enter(AnimatorClip clip) => (Current, time, hasEnded) = (clip, 0, false);

    private Animator Rule(string? from, string to, string parameter, int? value)
    {
        rules.Add((from, Clip(to), parameter, value));
        return this;
    }

    // Both are asked in the middle of play, so they look without a closure.
    private bool HasRuleFor(string parameter)
    {
        foreach (var rule in rules)
            if (rule.Parameter == parameter) return true;
        return false;
    }

    private AnimatorClip Clip(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name) return clip;
        throw new ArgumentException($"No animator clip is named {name}.");
    }
}
