namespace Nimbo.Localization;

/// <summary>The language menu, which slides out by its own size from local (0, 0), also while the game is paused.</summary>
public class SlidingPanel : Component
{
    public bool default_hidden = true;

    /// <summary>An arrow that is turned over while the panel is shown.</summary>
    public UiRect? Rotator;

    /// <summary>Holds the toggles; the first one among the children, unless another is set.</summary>
    public ScrollView? scroller;

    /// <summary>Set y = 1 to slide up or y = -1 to slide down.</summary>
    public Vector2 slide_direction;

    /// <summary>In seconds.</summary>
    public float sliderDeuration = 0.5f;

    private List<LangToggle> children = [];

    /// <summary>Shown, or on the way there.</summary>
    public bool sliderShown { get; private set; }

    public bool isMoving { get; private set; }

    private UiRect? Slider => Transform as UiRect;

    public virtual void Init()
    {
        if (scroller is null)
            NimboDebug.Localization.Warning("SlidingPanel have no ScrollRect in childrens");
        else
            children = scroller.Content?.Owner.FindAllInChildren<LangToggle>() ?? [];

        Rotator?.LocalAngle = 0;
        isMoving = false;
        sliderShown = !default_hidden;
        if (default_hidden)
            Slider?.LocalPosition = Vector3.Zero;
    }

    /// <summary>Opens or closes the panel. A slide that is under way turns round where it is.</summary>
    public void ShowMenu()
    {
        if (isMoving)
            StopRoutines();
        sliderShown = !sliderShown;
        if (sliderShown)
            ScrollToCurrentLanguage();

        isMoving = true;
        if (Rotator is { } arrow)
            Move(new DoSmoothInstruction(arrow.LocalAngle, sliderShown ? 180 : 0, sliderDeuration, a => arrow.LocalAngle = a));
        if (Slider is { } panel)
        {
            var target = sliderShown ? (panel.Size * slide_direction).WithZ() : Vector3.Zero;
            Move(new DoSmoothInstruction(panel.LocalPosition, target, sliderDeuration, place => panel.LocalPosition = place));
        }
    }

    protected override void WhenCreated() => scroller ??= Owner.FindInChildren<ScrollView>();

    protected override void WhenStarted() => Init();

    private void Move(DoSmoothInstruction movement) =>
        StartRoutine(movement.SetUnscaleTime(true).OnComplete(() => isMoving = false));

    private void ScrollToCurrentLanguage()
    {
        int index = children.FindIndex(toggle => toggle.lang == Languages.GetLanguage());
        if (index < 0 || scroller is not { } view)
            return;

        float position = children.Count < 2 ? 1 : index / (children.Count - 1f);
        NextFrameCall.Add(() =>
            view.Position = view.Vertical ? view.Position with { Y = 1 - position } : view.Position with { X = position });
    }
}
