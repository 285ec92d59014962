namespace Fluffins;

/// <summary>Gives a camera the size authored for the screen's shape.</summary>
public sealed class CameraOnScreenAspect : Component
{
    public Camera changingCamera = null!;
    public float sizeFor_16_9, sizeFor_16_10, sizeFor_4_3, sizeFor_18_9;

    public void CheckScreenAspect() => SetCameraSize(ScreenAspectChecker.GetScreenAspect() switch
    {
        ScreenAspectClass.Ratio4x3 => sizeFor_4_3,
        ScreenAspectClass.Ratio16x9 => sizeFor_16_9,
        ScreenAspectClass.Ratio16x10 => sizeFor_16_10,
        _ => sizeFor_18_9,
    });

    public void SetCameraSize(float size) => changingCamera.Size = size;

    protected override void WhenCreated() => CheckScreenAspect();
}

/// <summary>Widens a camera's view until its top right corner reaches a given point of the world.</summary>
public sealed class CameraSizeController : Component
{
    private const float Growth = 0.1f * Clock.Step;

    public float defaultCameraWidth, defaultCameraHeight;
    public Camera mainCamera = null!;

    public void Initialize() => CheckCamSize();

    public void CheckCamSize()
    {
        while (GetCameraWidth() < defaultCameraWidth || GetCameraHeight() < defaultCameraHeight) mainCamera.Size += Growth;
    }

    /// <summary>The world x of the screen's right edge.</summary>
    public float GetCameraWidth() => mainCamera.View.Right;

    /// <summary>The world y of the screen's top edge.</summary>
    public float GetCameraHeight() => mainCamera.View.Top;

    protected override void WhenCreated() => CheckCamSize();
}
