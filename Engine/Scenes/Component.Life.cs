/*
 * Carries a component from attachment through creation, enabling and start to removal. AttachTo
 * syncs it at once, Activation calls Create and then Sync across whole branches, Hooks calls Begin
 * before the next repeating hook, and Bury ends it. Only Sync changes IsRunning, and hooks go out
 * through Run.
 */
namespace Fluffins.Engine;

// Every transition compares the wanted state with the present one, so hooks may switch things while others are being told.
public abstract partial class Component
{
    private Hook overridden;
    private bool created, started, dying;

    /// <summary>The per-frame lists that hold this component; they drop it lazily once it stops running.</summary>
    internal Hook Listed { get; set; }

    internal bool IsTicking => IsRunning && started;

    internal bool IsDying => dying || Owner.IsDying;

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"{this} cannot be added to a second object.");
        Owner = owner;
        overridden = Hooks.OverriddenBy(GetType());
        Sync();
    }

    internal void Create()
    {
        if (created || dying || !Owner.IsLive) return;
        created = true;
        Run(Hook.WhenCreated);
    }

    internal void Sync()
    {
        // A hook may switch this component before its creation turn has come; creating here keeps
        // creation ahead of enabling.
        Create();
        if (!Owner.IsLive) StopRoutines();

        var shouldRun = Enabled && Owner.IsLive && !dying;
        if (shouldRun == IsRunning) return;
        // Set before the hook runs: if WhenEnabled clears Enabled, the nested Sync sees true
        // against false and runs WhenDisabled once.
        IsRunning = shouldRun;
        if (shouldRun && started) Hooks.Enlist(this, overridden);
        else if (shouldRun) Hooks.QueueStart(this);
        Run(shouldRun ? Hook.WhenEnabled : Hook.WhenDisabled);
    }

    internal void Begin()
    {
        // Switching off and on before the start queues it twice, and the second entry stops here.
        // If it is off now, the next enabling queues it again.
        if (started || !IsRunning) return;
        started = true;
        Hooks.Enlist(this, overridden);
        Run(Hook.WhenStarted);
    }

    internal void Bury()
    {
        if (dying) return;
        dying = true;
        Sync();
        if (created) Run(Hook.WhenDestroyed);
        // Sync leaves routines alone while the owner is live, so removing a single component must
        // stop them here.
        StopRoutines();
        IsGone = true;
        if (!Owner.IsDying) Owner.Forget(this);
    }

    /// <summary>
    /// An exception is logged and goes no further, so the remaining components still get their
    /// hooks.
    /// </summary>
    internal void Run(Hook hook, bool argument = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.EachStep: EachStep(); break;
                case Hook.EachFrame: EachFrame(); break;
                case Hook.AfterFrame: AfterFrame(); break;
                case Hook.WhenCreated: WhenCreated(); break;
                case Hook.WhenEnabled: WhenEnabled(); break;
                case Hook.WhenStarted: WhenStarted(); break;
                case Hook.WhenDisabled: WhenDisabled(); break;
                case Hook.WhenDestroyed: WhenDestroyed(); break;
                case Hook.WhenAppPaused: WhenAppPaused(argument); break;
                case Hook.WhenAppFocused: WhenAppFocused(argument); break;
                case Hook.WhenAppQuits: WhenAppQuits(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
