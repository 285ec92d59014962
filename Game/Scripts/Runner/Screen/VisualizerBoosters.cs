/*
 * Three gauges, built at start, do the work that the public methods pass on to them. A ring drains
 * each frame while its icon is on, but reaching zero hides nothing; the icon goes when its Disable
 * method is called. The end of the game empties the open rings and sets isFail, which stops the
 * draining until ContinueGame clears it.
 */
namespace Fluffins;

/// <summary>The screen's icon for each timed booster, with a ring that drains over the booster's time.</summary>
public sealed class VisualizerBoosters : Component
{
    public PlayGroundControl playGroundControl = null!;
    public SceneObject magnetIconObj = null!, shieldIconObj = null!, multiplierIconObj = null!;
    public Image magnetIcon = null!, shieldIcon = null!, multiplierIcon = null!;

    private Gauge magnet = null!, shield = null!, multiplier = null!;
    private Gauge[] gauges = [];
    private bool isFail;

    public static VisualizerBoosters Instance { get; private set; } = null!;

    public void MagnetVisualize() => magnet.Show();

    public void ShieldVisualize() => shield.Show();

    public void MultiplierVisualize() => multiplier.Show();

    public void MagnetRestart() => magnet.Refill();

    public void ShieldRestart() => shield.Refill();

    public void MultiplierRestart() => multiplier.Refill();

    public void MagnetDisable() => magnet.Hide();

    public void ShieldDisable() => shield.Hide();

    public void MultiplierDisable() => multiplier.Hide();

    public void CloseAllIcons()
    {
        isFail = true;
        foreach (var gauge in gauges) gauge.Close();
    }

    public void ContinueGame() => isFail = false;

    protected override void WhenCreated() => Instance = this;

    /// <summary>
    /// Each gauge takes its booster's time once, here, so a later change to the director's times
    /// does not reach it. The Visualize, Restart and Disable methods need these gauges and must not
    /// be called earlier.
    /// </summary>
    protected override void WhenStarted()
    {
        magnet = new(magnetIconObj, magnetIcon, playGroundControl.magnetTime);
        shield = new(shieldIconObj, shieldIcon, playGroundControl.shieldTime);
        multiplier = new(multiplierIconObj, multiplierIcon, playGroundControl.multiplierTime);
        gauges = [magnet, shield, multiplier];
        PlayGroundControl.EndGame += CloseAllIcons;
    }

    protected override void WhenDestroyed() => PlayGroundControl.EndGame -= CloseAllIcons;

    protected override void EachFrame()
    {
        if (isFail) return;
        foreach (var gauge in gauges) gauge.Drain();
    }

    private sealed class Gauge(SceneObject icon, Image ring, float seconds)
    {
        public void Show()
        {
            icon.SetActive(true);
            Refill();
        }

        public void Refill()
        {
            // Close switches the ring off, so a refill has to switch it on as well as fill it.
            ring.Owner.SetActive(true);
            ring.Fill = 1;
        }

        public void Hide() => icon.SetActive(false);

        public void Drain()
        {
            // A 10-second booster loses 0.002 of its ring in a frame of 0.02 seconds; the floor at
            // 0 keeps a long frame from going below empty.
            if (icon.IsActive) ring.Fill = Math.Max(0, ring.Fill - Clock.Delta / seconds);
        }

        public void Close()
        {
            if (!icon.IsActive) return;
            ring.Fill = 0;
            ring.Owner.SetActive(false);
        }
    }
}
