/*
 * Polls a static list of keys each frame and hands each press to the subscribers. Subscribing
 * creates the agent and enables it; unsubscribing the last handler or removing the last key
 * disables it, which stops the polling.
 */
namespace Nimbo;

/// <summary>Reports presses of the watched keys, at first only Escape (the back key), except while a scene is loading.</summary>
public class KeyListener : AgentObject<KeyListener>
{
    private static readonly List<Key> keys_to_check = [Key.Escape];

    private static SafeEvent<Action<Key>>? on_key_pressed;

    public static event Action<Key> OnKeyPressed
    {
        add
        {
            // The handler goes in first, because a newly made agent disables itself in WhenCreated
            // when it finds none.
            on_key_pressed += value;
            CheckAgent().Enabled = true;
        }
        remove
        {
            on_key_pressed -= value;
            if (!on_key_pressed)
                Instance?.Enabled = false;
        }
    }

    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        // Undoes the switch-off by RemoveKey, and must look at the count before the new key is
        // added.
        if (keys_to_check.Count == 0 && on_key_pressed)
            Instance?.Enabled = true;
        if (!keys_to_check.Contains(key))
            keys_to_check.Add(key);
        if (on_pressed is not null)
            OnKeyPressed += on_pressed;
    }

    public static void RemoveKey(Key key)
    {
        keys_to_check.Remove(key);
        if (keys_to_check.Count == 0)
            Instance?.Enabled = false;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (!on_key_pressed)
            Enabled = false;
    }

    protected override void EachFrame()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        // Goes by index because a handler may call AddKey or RemoveKey, which would make a foreach
        // over the list throw.
        for (var i = 0; i < keys_to_check.Count; i++)
        {
            if (Input.WasPressed(keys_to_check[i]))
                on_key_pressed?.Invoke(keys_to_check[i]);
        }
    }
}
