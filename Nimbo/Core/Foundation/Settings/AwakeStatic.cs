using System.Runtime.CompilerServices;

namespace Nimbo;

/// <summary>The gate by which the project settings can switch the framework's start-up off.</summary>
public static class AwakeStatic
{
    public static bool enabled = true;

    /// <summary>The first call of a gated initialiser, which ends here when start-up is switched off.</summary>
    public static void Done(Type target)
    {
        // The earliest initialisers may run before anything else has asked for the settings.
        RuntimeHelpers.RunClassConstructor(typeof(NimboSettings).TypeHandle);
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    /// <summary>Ends an initialiser on purpose, so it shows no trace in the log.</summary>
    public sealed class SkipAwakeStatic() : Exception("by Nimbo Settings.")
    {
        public override string StackTrace => "";

        public override string? Source { get => ""; set { } }

        public override string? HelpLink { get => ""; set { } }
    }
}

/// <summary>Marks a static method to run before the first scene loads, whatever <paramref name="before_all"/> says.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AwakeStaticAttribute(bool before_all) : AtStartUpAttribute(StartUpPhase.BeforeFirstScene)
{
    public bool BeforeAll => before_all;
}
