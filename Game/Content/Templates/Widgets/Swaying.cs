namespace Fluffins.Content;

/// <summary>Endless small movements that keep a screen alive. They run in real time, so they also go on over a pause.</summary>
public static class Swaying
{
    extension(SceneObject node)
    {
        /// <summary>Poses an object to and fro, from -1 to 1.</summary>
        /// <param name="phase">In radians; give neighbours different ones.</param>
        public SceneObject Sways(float seconds, Action<float> pose, float phase = 0) =>
            node.Repeats(seconds, share => pose(MathF.Sin(share * MathF.Tau + phase)));

        /// <summary>Poses an object from 0 to 1, over and over.</summary>
        public SceneObject Repeats(float seconds, Action<float> pose)
        {
            var loop = new AnimatorClip("Loop", seconds, t => pose(t / seconds)) { Loops = true };
            return node.With(new Animator(loop) { Unscaled = true });
        }

        /// <summary>Floats up and down about where it is now.</summary>
        public SceneObject Floats(float height, float seconds, float phase = 0)
        {
            var rest = node.Transform.LocalY;
            return node.Sways(seconds, swing => node.Transform.LocalY = rest + height * swing, phase);
        }
    }
}
