namespace Fluffins;

/// <summary>
/// The runner screen. This half keeps the row of hero icons: the chain's on the left, the caged ones on the right.
/// </summary>
public sealed partial class UIManager : MenuScreen
{
    /// <summary>The free icons; the first one previews the next hero.</summary>
    public List<PersonIcon> personIcons = [];

    public Transform[] iconsPositions = [];
    public float splintFadeTime, iconStandbyFade;

    private readonly List<PersonIcon> activePersIcons = [];
    private readonly Dictionary<int, PersonIcon> ActiveIcon = [];

#pragma warning disable CS0067 // Pausing is the pause panel's work; the screen has no pause of its own to announce.
    public static event Action? OnPlay, OnPause;
#pragma warning restore CS0067

    public static UIManager Instance { get; private set; } = null!;

    public float SplintFadeTime => splintFadeTime;

    public float IconStandbyFade => iconStandbyFade;

    // Directors set their first icons when they start, so the screen must have cleared them by then.
    public override int HookOrder => -1;

    public void InitStateIcons() => personIcons.ForEach(icon => icon.InitStateIcons());

    public void ActivatePersonIcon(int persNmbr)
    {
        if (personIcons is not [var icon, ..]) return;
        icon.ActivatePersonIcon(persNmbr);
        ActiveIcon[persNmbr] = icon;
        activePersIcons.Add(icon);
        personIcons.RemoveAt(0);
    }

    public void NextPersonIconCheck(int nextPersType) => personIcons.FirstOrDefault()?.NextPersonIconActivate(nextPersType);

    public void BarsOpen(int barsNmbr) => personIcons.FirstOrDefault()?.SplintActive(barsNmbr);

    public void DeactivatePersonIcon(int persNmbr)
    {
        if (!ActiveIcon.Remove(persNmbr, out var icon)) return;
        icon.DeactivatePersonIcon();
        personIcons.Add(icon);
        activePersIcons.Remove(icon);
        ReshuffleIcons();
    }

    public void ReshuffleIcons()
    {
        ReshuffleActiveIcons();
        ReshuffleDisactiveIcons();
    }

    public void ReshuffleActiveIcons() => Seat(activePersIcons, 0);

    public void ReshuffleDisactiveIcons() => Seat(personIcons, iconsPositions.Length - personIcons.Count);

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted() => InitStateIcons();

    private void Seat(List<PersonIcon> icons, int firstSlot)
    {
        for (var i = 0; i < icons.Count; i++) icons[i].Move(iconsPositions[firstSlot + i].Position);
    }
}
