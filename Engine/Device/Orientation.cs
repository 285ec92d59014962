/*
 * Gives each screen orientation its own bit, so sets combine: Upright is 12.
 */
namespace Fluffins.Engine;

[Flags]
public enum Orientation
{
    LandscapeLeft = 1,
    LandscapeRight = 2,
    Portrait = 4,
    PortraitUpsideDown = 8,
    Landscape = LandscapeLeft | LandscapeRight,
    Upright = Portrait | PortraitUpsideDown,
}
