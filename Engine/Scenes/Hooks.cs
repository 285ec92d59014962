using System.Reflection;

namespace Fluffins.Engine;

/// <summary>Who is waiting to start, and who wants which of the hooks that repeat.</summary>
internal static class Hooks
{
    private static readonly Dictionary<Type, Hook> overrides = [];
    private static readonly List<Component> starts = [];
    private static readonly Roster[] rosters = [new(Hook.EachStep), new(Hook.EachFrame), new(Hook.AfterFrame)];

    /// <summary>The repeating hooks that a type overrides; the others are never called, so idle components cost nothing.</summary>
    public static Hook OverriddenBy(Type type)
    {
        if (overrides.TryGetValue(type, out var hooks)) return hooks;
        foreach (var roster in rosters)
        {
            var method = type.GetMethod(roster.Hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method!.DeclaringType != typeof(Component)) hooks |= roster.Hook;
        }
        return overrides[type] = hooks;
    }

    public static void QueueStart(Component component) => starts.Add(component);

    public static void Enlist(Component component, Hook wanted)
    {
        foreach (var roster in rosters)
            if ((wanted & ~component.Listed & roster.Hook) != 0) roster.Add(component);
    }

    /// <summary>Starts whatever is waiting, then runs one repeating hook on everything that wants it.</summary>
    public static void RunAll(Hook hook)
    {
        RunStarts();
        foreach (var roster in rosters)
            if (roster.Hook == hook) roster.Run();
    }

    public static void RunStarts()
    {
        Sort(starts, 0);
        for (var i = 0; i < starts.Count; i++)
        {
            var (starting, before) = (starts[i], AllocationTrace.Begin());
            starting.Begin();
            AllocationTrace.End(starting.GetType(), before);
        }
        starts.Clear();
    }

    /// <summary>Tells every component of a live object about the application's state.</summary>
    public static void Broadcast(Hook hook, bool argument = false)
    {
        var listeners = Stage.FindAll<Component>();
        Sort(listeners, 0);
        foreach (var component in listeners)
            if (!component.IsGone && component.Owner.IsLive) component.Run(hook, argument);
    }

    /// <summary>A stable sort by hook order of the list's tail, which is nearly always in order already.</summary>
    public static void Sort(List<Component> list, int from)
    {
        for (var i = from + 1; i < list.Count; i++)
        {
            for (var j = i; j > from && list[j - 1].HookOrder > list[j].HookOrder; j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
    }

    private sealed class Roster(Hook hook)
    {
        private readonly List<Component> members = [];
        private bool unsorted;

        public Hook Hook => hook;

        public void Add(Component component)
        {
            component.Listed |= hook;
            members.Add(component);
            unsorted = true;
        }

        public void Run()
        {
            DropStopped();
            if (unsorted) Sort(members, 0);
            unsorted = false;
            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i] is not { IsTicking: true } member) continue;
                var before = AllocationTrace.Begin();
                member.Run(hook);
                AllocationTrace.End(member.GetType(), before);
            }
        }

        private void DropStopped()
        {
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                if (members[i].IsTicking) members[kept++] = members[i];
                else members[i].Listed &= ~hook;
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
