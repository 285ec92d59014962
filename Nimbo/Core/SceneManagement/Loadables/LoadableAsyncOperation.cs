using System.Globalization;

namespace Nimbo;

/// <summary>Lets a transition wait for an operation of the engine. Without an operation it is done from the start.</summary>
public sealed class LoadableAsyncOperation(IOperation? operation) : ILoadable, IEnumerator
{
    private bool disposed;

    public string identifier => operation?.GetHashCode().ToString(CultureInfo.InvariantCulture) ?? "";

    public bool isDone => disposed || operation is not { IsDone: false };

    public float progress => operation?.Progress ?? 1;

    public object? Current => null;

    public string? GetProgressBytesString() => null;

    public LoadableAsyncOperation OnComplete(Action<IOperation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (disposed || operation is null)
            onComplete(operation);
        else
            operation.WhenDone(() => onComplete(operation));
        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public IEnumerator GetEnumerator() => this;

    public bool MoveNext() => !isDone;

    public void Reset() => disposed = false;

    public void Dispose() => disposed = true;
}

/// <summary>Starts a chain of loadable calls from an operation.</summary>
public static class LoadableExtensions
{
    public static LoadableAsyncOperation OnComplete(this IOperation? operation, Action<IOperation?> callback) =>
        new LoadableAsyncOperation(operation).OnComplete(callback);
}
