/*
 * Paints the shipped SVG art at low density on four threads at once and expects no painting to
 * report a problem.
 */
using Fluffins.Desktop;

namespace Fluffins.Tests;

public class ShippedPictureTests
{
    [Fact]
    public void EveryShippedPictureCanBePaintedSideBySideWithOthers() => Fresh.Run(_ =>
    {
        var pictures = ResourceStore.List("Art", ".svg").ConvertAll(path => Picture.Load(path["Art/".Length..]));

        var problems = pictures.AsParallel().WithDegreeOfParallelism(4).Select(picture =>
        {
            var painting = Painting.Of(picture, density: 0.1f);
            painting.Pixels.Dispose();
            return painting.Problem;
        });

        // With no pictures found, the check below would pass without testing anything.
        Assert.NotEmpty(pictures);
        Assert.Empty(problems.OfType<string>());
    });
}
