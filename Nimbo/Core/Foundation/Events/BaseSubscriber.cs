namespace Nimbo;

/// <summary>The base of components that listen to events for as long as they are enabled.</summary>
public class BaseSubscriber : Component
{
    private bool isNeedToUnsubscribe;

    protected override void WhenEnabled()
    {
        Subscribe();
        isNeedToUnsubscribe = true;
    }

    protected override void WhenDisabled()
    {
        if (isNeedToUnsubscribe)
            Unsubscribe();
    }

    protected virtual void Subscribe()
    {
    }

    protected virtual void Unsubscribe()
    {
    }
}
