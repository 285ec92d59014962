namespace Fluffins.Engine;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control, IClickListener
{
    private bool isOn;

    /// <summary>Raised at once, and only by a real change, whether a finger or code made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            ShowState();
            if (value) Group?.SwitchOffOthers(this);
            Log.Guard(Changed, value);
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void ClearListeners() => Changed = null;

    void IClickListener.WhenClicked(PointerEvent pointer)
    {
        if (Reacts && !(isOn && Group is { AllowsNone: false })) IsOn = !isOn;
    }

    protected override void WhenCreated() => ShowState();

    protected override void WhenDestroyed() => Group = null;

    private void ShowState()
    {
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }
}

/// <summary>Toggles of which at most one is on. It never switches one on by itself.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffOthers(Toggle chosen)
    {
        for (int i = 0; i < Members.Count; i++)
        {
            if (Members[i] != chosen) Members[i].IsOn = false;
        }
    }
}
