/*
 * Simulates and draws short-lived copies of a picture, held as structs in one list. Play starts a
 * round; AfterFrame then ages and moves what is alive, adds what the round is due to a running
 * debt, and has Emit turn the whole part of it into particles. Draw only reads the list, working
 * out size, colour and fading from each particle's age. Pausing freezes the motion but leaves the
 * particles drawn, while disabling ends the round and empties the list.
 */
using System.Runtime.InteropServices;

namespace Fluffins.Engine;

/// <summary>Lets out small copies of a picture, which fly, turn and fade: sparks, puffs, confetti, snow.</summary>
public sealed partial class Particles : Renderer
{
    private const int MostAlive = 1000;

    private readonly List<Particle> alive = [];
    private float roundTime;
    /// <summary>
    /// Particles due but not yet let out; the fraction carries over, so a low rate still adds up
    /// across frames.
    /// </summary>
    private float owed;

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>True, unless paused, until the last round has ended and its last particle is gone.</summary>
    public bool IsPlaying => !IsPaused && (IsEmitting || alive.Count > 0);

    public int Count => alive.Count;

    /// <summary>Goes on from a pause; otherwise starts a round, unless one is under way.</summary>
    public void Play()
    {
        if (IsPaused) IsPaused = false;
        else if (!IsEmitting) BeginRound(0);
    }

    public void Pause() => IsPaused = true;

    /// <summary>Lets out no more; those in the air live on.</summary>
    public void Stop() => (IsEmitting, IsPaused) = (false, false);

    public void Clear() => alive.Clear();

    public void Emit(int count)
    {
        var toSpace = InWorld ? Transform.ToWorld : Matrix3x2.Identity;
        // The square root of the growth in area serves both axes: an object scaled 2 by 8 gives 4.
        var scale = MathF.Sqrt(MathF.Abs(toSpace.GetDeterminant()));
        for (var i = 0; i < count && alive.Count < MostAlive; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread.Around(Cone / 2).Draw()));
            alive.Add(new Particle
            {
                Place = Vector2.Transform(new Vector2(Spread.Around(0.5f).Draw(), Spread.Around(0.5f).Draw()) * Area, toSpace),
                Velocity = Vector2.TransformNormal(new Vector2(cos, sin) * Speed.Draw(), toSpace),
                Life = Life.Draw(),
                Size = Size.Draw() * scale,
                Angle = Angle.Draw(),
                Spin = Spin.Draw(),
                Tint = Palette.Length == 0 ? Color.White : Palette[(int)new Spread(0, Palette.Length).Draw() % Palette.Length],
            });
        }
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        Draw(list, InWorld ? worldToScreen : Transform.ToWorld * worldToScreen, Color.White);

    protected internal override bool IsSeenBy(Camera camera) => Transform is not UiRect && base.IsSeenBy(camera);

    internal void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        // The picture scaled to a width of 1 around its pivot, so that a particle's size is its
        // width: 200 by 100 pixels becomes 1 by 0.5.
        var area = new Rect(Picture.Area.Min / Picture.Size.X, Picture.Size / Picture.Size.X);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            var age = particle.Life > 0 ? particle.Age / particle.Life : 1;
            // The cube holds the fade back: at half its life a particle keeps 0.875 of its alpha.
            var color = EndColor is { } end ? Color.Lerp(Color, end, age) : Color.WithAlpha(Color.A * (1 - age * age * age));
            if (age < FadeIn) color.A *= age / FadeIn;

            var shape = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * (particle.Size * Maths.Mix(1, EndScale, age));
            shape.Translation = particle.Place;
            list.Add(Picture, area, shape * toScreen, color * particle.Tint * tint, Blend);
        }
    }

    // Room for all it will ever hold, so that playing allocates nothing.
    protected override void WhenCreated() =>
        alive.EnsureCapacity((int)Math.Min(MostAlive, Burst * (Loops ? 2 + Life.Max / Duration : 1) + Rate * Life.Max + 2));

    protected override void WhenEnabled()
    {
        base.WhenEnabled();

        // Whoever shows an effect often places it just after, so the burst waits for the end of the frame.
        if (PlaysWhenEnabled) Play();
    }

    protected override void WhenDisabled()
    {
        // This also lifts a pause; otherwise the next Play would only resume and start no round.
        Stop();
        Clear();
    }

    protected override void AfterFrame()
    {
        if (!IsPlaying) return;
        var seconds = Unscaled ? Clock.RealDelta : Clock.Delta;
        Move(seconds);
        if (!IsEmitting) return;

        // Only time left in the round counts: 0.9 seconds into a 1-second round, a 0.25-second
        // frame adds 0.1 here, and BeginRound adds the other 0.15 if it loops.
        owed += Rate * Detail.Particles * Math.Clamp(Duration - roundTime, 0, seconds);
        roundTime += seconds;
        if (roundTime >= Duration)
        {
            if (Loops) BeginRound(Duration > 0 ? roundTime % Duration : 0);
            else IsEmitting = false;
        }
        Emit((int)owed);
        owed -= (int)owed;
    }

    private void BeginRound(float lateBy)
    {
        // A looping round keeps the old debt; a fresh one drops it. Rounding up leaves 1 particle
        // of a burst of 3 at a quarter detail.
        owed = (IsEmitting ? owed : 0) + MathF.Ceiling(Burst * Detail.Particles) + Rate * Detail.Particles * lateBy;
        (IsEmitting, roundTime) = (true, lateBy);
    }

    private void Move(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(alive);
        var (slowing, kept) = (MathF.Exp(-Drag * seconds), 0);
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing - new Vector2(0, Gravity * seconds);
            particle.Place += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors slide down over the dead, in order; kept never passes the particle being
            // read, so none is lost.
            if (particle.Age < particle.Life) particles[kept++] = particle;
        }
        CollectionsMarshal.SetCount(alive, kept);
    }

    /// <summary>
    /// Place and Velocity are in the world's space or the object's, as InWorld stood at birth.
    /// </summary>
    private struct Particle
    {
        public Vector2 Place, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public Color Tint;
    }
}
