namespace Fluffins.Content;

/// <summary>
/// The camera that looks at the heroes, where it stands before they move. How it follows is the caller's to add.
/// </summary>
public static class RunnerCamera
{
    public static Camera Build()
    {
        var camera = new SceneObject("GameCamera").At(2, CameraControl.Floor)
            .Add(new Camera { IsMain = true, LayerMask = Layers.GameView });
        camera.Owner.Add(new CameraOnScreenAspect
        {
            changingCamera = camera,
            sizeFor_18_9 = RunnerTuning.ViewSize,
            sizeFor_16_9 = RunnerTuning.ViewSize,
            sizeFor_16_10 = RunnerTuning.ViewSize16By10,
            sizeFor_4_3 = RunnerTuning.ViewSize4By3,
        });
        return camera;
    }

    /// <summary>Sets how far below and above the hero it may stay before it eases after it, and how briskly it does.</summary>
    public static T Following<T>(this T control) where T : CameraControl
    {
        (control.UP_distanceToReaction, control.DOWN_distanceToReaction) = (0.3f, 3);
        (control.UP_MoveSpeed, control.DOWN_MoveSpeed) = (4, 3.5f);
        return control;
    }
}
