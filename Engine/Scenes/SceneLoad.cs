namespace Fluffins.Engine;

/// <summary>A scene on its way. It shows <see cref="ReadyProgress"/> for at least a whole frame before the scene appears.</summary>
public sealed class SceneLoad : IOperation
{
    public const float ReadyProgress = 0.9f;

    private Action? completed;

    internal SceneLoad(string name, bool additive) => (Name, IsAdditive) = (name, additive);

    public string Name { get; }

    public bool IsAdditive { get; }

    public float Progress { get; internal set; }

    /// <summary>While false the load waits at <see cref="ReadyProgress"/>, and so do the loads behind it.</summary>
    public bool MayActivate { get; set; } = true;

    /// <summary>
    /// Whether something covers the screen until this load is done. Its scene is then built and active, but the load is held
    /// at <see cref="ReadyProgress"/> until the host has painted what the scene shows (<see cref="Stage.IsPainted"/>), so
    /// that no frame has to wait for the paintings while the cover keeps moving.
    /// </summary>
    public bool IsBehindCover { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>Runs a callback when the scene is there, at once if it already is.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone) Log.Guard(callback);
        else completed += callback;
    }

    internal void Finish()
    {
        (Progress, IsDone) = (1, true);
        Log.Guard(completed);
        completed = null;
    }
}
