/*
 * Pins down how SafeEvent differs from a plain delegate: repeated handlers are kept once, a
 * throwing handler is removed, and the list may change while it is being invoked. Handlers append
 * to a string or counter, so the result shows which ran and in what order. The operators return
 * the event to use from then on, so their result has to be assigned.
 */
namespace Fluffins.Tests;

public class SafeEventTests
{
    [Fact]
    public void MissingAndRepeatedHandlersAreIgnored()
    {
        var calls = 0;
        Action count = () => calls++;
        SafeEvent<Action>? changed = null;

        // Adding nothing to a null event, or removing from one, must leave it null.
        changed += (Action?)null;
        changed -= count;
        Assert.Null(changed);

        changed += count;
        changed += count;
        changed.Invoke();
        changed -= count;
        // The handler was added twice but ran once, and one removal was enough to make the event
        // convert to false.
        Assert.Equal((1, false), (calls, (bool)changed));
        Assert.Throws<ArgumentException>(() => new SafeEvent<string>());
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndDropped() => Fresh.Run(player =>
    {
        var heard = "";
        SafeEvent<Action<int>> changed = new(_ => throw new InvalidOperationException("broken"));
        changed += value => heard += value;

        changed.Invoke(1);
        changed.Invoke(2);

        Assert.Equal("12", heard);
        // Two invocations log a single error, so the handler was dropped after the first.
        Assert.Single(player.UnexpectedErrors);
        player.ExpectError("SafeEvent InvalidOperationException - broken");
    });

    /// <summary>
    /// The handlers a, b and c start in the list. A removed handler not yet reached is skipped, so
    /// a removing b gives ac. One added by a or b still runs in this pass, but one added by c, the
    /// last, does not: abc.
    /// </summary>
    [Theory]
    [InlineData('a', "-b", "ac")]
    [InlineData('a', "-a", "abc")]
    [InlineData('b', "-a-b", "abc")]
    [InlineData('a', "+d", "abcd")]
    [InlineData('c', "+d", "abc")]
    [InlineData('b', "-c+d", "abd")]
    public void AHandlerMayChangeTheListThatIsBeingWalked(char meddler, string changes, string expected)
    {
        var heard = "";
        SafeEvent<Action> changed = new();
        Dictionary<char, Action> handlers = [];
        foreach (var name in "abcd")
        {
            handlers[name] = () =>
            {
                heard += name;
                // Each change is two characters, a sign and a handler name, so -c+d is two steps.
                foreach (var change in name == meddler ? changes.Chunk(2) : [])
                    changed = change[0] == '+' ? changed + handlers[change[1]] : changed - handlers[change[1]];
            };
        }
        changed = changed + handlers['a'] + handlers['b'] + handlers['c'];

        changed.Invoke();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void ClearingKeepsWhatTheHandlersAdd()
    {
        SafeEvent<Action> changed = new();
        // Fails if it runs at all, which proves that a handler added during the clearing
        // invocation waits in the list.
        Action late = () => Assert.Fail("It must wait for the next time.");
        changed += () => changed += late;

        changed.InvokeAndClear();

        Assert.Equal([late], changed.GetInvocationList());
    }
}
