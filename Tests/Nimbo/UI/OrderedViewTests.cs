/*
 * Checks the stack that decides which of several overlapping views is visible. OrderedViewsManager
 * keeps its nodes in a doubly linked list, from first at the lowest order to last at the highest,
 * and tells a view through OnVisibilityChanged when it is covered or uncovered. The test views
 * write those notices to a shared diary, which is compared along with the list itself. The last
 * test does the same with OrderedObject, which switches whole scene objects on and off.
 */
namespace Fluffins.Tests;

public class OrderedViewTests
{
    // "a5" adds view a at order 5, "a" at order 0, "!a" removes it, "ad" and "back" open and close an advert.
    [Theory]
    [InlineData("a b !b", "a+ b+ a- a+", "a1")]
    [InlineData("a5 b5 c3", "a+ b+ c-", "b5 a5 c3")]
    [InlineData("a a a1", "a+", "a1")]
    [InlineData("a b a7", "a+ b+ a- a+ b-", "a7 b2")]
    [InlineData("a5 b3 c2 d1 !a !b !c e-1", "a+ b- c- d- b+ c+ d+ e-", "d1 e-1")]
    [InlineData("a5 b3 !b c4 !a d2", "a+ b- c- c+ d-", "c4 d2")]
    [InlineData("a5 b-2147483648 !a", "a+ b- b+", "b-2147483648")]
    [InlineData("a ad b back", "a+ a- b+", "b2 a1")]
    public void OnlyTheHighestOrderIsVisible(string steps, string told, string stack) => Fresh.Run(_ =>
    {
        List<string> diary = [];
        // The views share one diary, so the order of notices between views is checked too. The
        // keys are characters, to match the letter in a step.
        var views = "abcde".ToDictionary(name => name, name => NewView(name, diary));
        foreach (string step in steps.Split(' '))
        {
            // Adverts are matched first, as "ad" would otherwise be read as view a with the order
            // "d". A step without a number passes 0, which places a new view one above the
            // highest: "a b" gives orders 1 and 2.
            if (step is "ad" or "back") AdsInterop.isFullscreenAdVisible = step == "ad";
            else if (step[0] == '!') OrderedViewsManager.RemoveView(views[step[1]]);
            else OrderedViewsManager.AddView(views[step[0]], step.Length > 1 ? int.Parse(step[1..]) : 0);
        }

        // Equal orders share visibility: "a5 b5 c3" tells a and b "+" and c "-". In "a ad b back"
        // the "a-" precedes "b+", the reverse of plain covering, because the advert hides a first.
        Assert.Equal(told, string.Join(' ', diary));
        Assert.Equal(stack, string.Join(' ', Walk(OrderedViewsManager.last, node => node.Previous)));
        // The list is walked from both ends, since a link broken in one direction would go unseen
        // in the other.
        Assert.Equal(stack, string.Join(' ', Walk(OrderedViewsManager.first, node => node.Next).Reverse()));
    });

    [Fact]
    public void DestroyedAndFailingViewsGiveWayToThoseBelow() => Fresh.Run(player =>
    {
        List<string> diary = [];
        var (low, failing, lost) = (NewView('a', diary), NewView('b', diary), NewView('c', diary));
        foreach (var view in new[] { low, failing, lost }) OrderedViewsManager.AddView(view);
        // Set after the views are added at orders 1, 2 and 3, so that the exception comes from
        // Refresh and not from AddView.
        failing.Fails = true;
        lost.Owner.DestroyNow();

        OrderedViewsManager.Refresh();
        OrderedViewsManager.AddView(null);

        // A next order of 2 shows that the view at order 1 is the one left: the destroyed and the
        // failing view are both out, and the null added nothing.
        Assert.Equal(("a+", 2), (diary[^1], OrderedViewsManager.GetNextOrder()));
        Assert.Single(player.Logged, entry => entry.Message.Contains("order 3 was removed from memory"));
        player.ExpectError("Ordered View InvalidOperationException");
        player.ExpectError("You trying add is NULL");
    });

    [Fact]
    public void AnOrderedObjectComesBackOnlyUntilTheGameSwitchesItOff() => Fresh.Run(_ =>
    {
        bool linkShown = false;
        new SceneObject("Link").Add(new ExternalLinkComponent
        {
            is_static = true,
            OnExternalLinkShow = () => linkShown = true,
            OnExternalLinkHide = () => linkShown = false,
        });
        var node = new SceneObject("Offer").With(new OrderedObject());
        var cover = new SceneObject("Cover").With(new OrderedObject());
        Assert.False(node.IsActive || linkShown);

        cover.SetActive(false);
        Assert.True(node.IsActive);

        // Here the game itself switches the object off, so uncovering it again must not bring it
        // back. With nothing ordered on show, the static link appears.
        node.SetActive(false);
        cover.SetActive(true).SetActive(false);
        Assert.Equal((false, true), (node.IsActive, linkShown));
    });

    private static View NewView(char name, List<string> diary) => new SceneObject(name.ToString()).Add(new View(diary));

    private static IEnumerable<string> Walk(
        OrderedViewsManager.ViewNode? node, Func<OrderedViewsManager.ViewNode, OrderedViewsManager.ViewNode?> next)
    {
        for (; node is not null; node = next(node)) yield return $"{((View)node.value!).Owner}{node.order}";
    }

    private sealed class View(List<string> diary) : Component, IOrderedView
    {
        public bool Fails { get; set; }

        /// <summary>
        /// A failing view throws before anything is added, so it leaves no trace in the diary.
        /// </summary>
        public void OnVisibilityChanged(bool visible) =>
            diary.Add(Fails ? throw new InvalidOperationException() : Owner.Name + (visible ? "+" : "-"));
    }
}
