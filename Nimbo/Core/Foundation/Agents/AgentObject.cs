using System.Diagnostics.CodeAnalysis;

namespace Nimbo;

/// <summary>The base of a service of which there is at most one. A second copy removes itself.</summary>
public abstract class AgentObject<T> : Component where T : AgentObject<T>, new()
{
    /// <summary>The registered agent. Reading it never makes one; <see cref="CheckAgent()"/> does.</summary>
    public static T? Instance { get; protected set; }

    public static implicit operator bool([NotNullWhen(true)] AgentObject<T>? agent) => agent is not null;

    /// <summary>Gives the agent, adding it to the service object when there is none.</summary>
    public static T CheckAgent() => Instance ?? ServiceContainer.AddComponent<T>();

    /// <summary>Makes the agent from a template of the resource store; false when there is no such template.</summary>
    public static bool CheckAgent(string path) => CheckAgent(path, template => ServiceContainer.Instantiate(template));

    /// <summary>As <see cref="CheckAgent(string)"/>, on the service canvas.</summary>
    public static bool CheckUIAgent(string path, bool add_beginning) =>
        CheckAgent(path, template => ServiceContainer.InstantiateUI(template, add_beginning));

    public static void Destroy(SceneObject obj, float delay = 0)
    {
        if (ServiceContainer.IsServiceObject(obj))
            Log.Error("It is impossible to destroy a service container!");
        else
            obj.Destroy(delay);
    }

    public static void Destroy(Component obj, float delay = 0) => obj.Remove(delay);

    /// <summary>An override calls this first.</summary>
    protected override void WhenCreated()
    {
        if (Instance is null)
            Instance = (T)this;
        else
            Remove();
    }

    protected override void WhenDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private static bool CheckAgent(string path, Action<Template> place)
    {
        if (Instance is not null)
            return true;
        if (ResourceStore.Load<Template>(path) is not { } template)
        {
            Log.Warning($"{typeof(T).FullName}: Prefab not found to path {path}");
            return false;
        }

        place(template);
        return true;
    }
}
