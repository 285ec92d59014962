namespace Fluffins;

/// <summary>Passes the camera's vertical moves on to the background of the world being played.</summary>
public sealed class Paralax : Component
{
    /// <summary>One rig for each world.</summary>
    public ActiveParalaxControl[] paralaxes = [];

    private ActiveParalaxControl activeParalax = null!;

    public static Paralax Instance { get; private set; } = null!;

    // The generator picks the world when it starts.
    public override int HookOrder => 1;

    public void Move(float needPosY) => activeParalax.MoveY(needPosY);

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted() => activeParalax = paralaxes[WorldManager.Instance.platformsTypeNmbr];
}

/// <summary>One world's background: a backdrop and the layers that scroll in front of it.</summary>
public sealed class ActiveParalaxControl : Component
{
    public ParalaxControl[] ParalaxControls = [];

    /// <summary>How far each part sinks for a unit of the camera's rise: the backdrop first, then the layers.</summary>
    public float[] move_Y_Koof = [];

    public Transform staticBackGround = null!;

    public static ActiveParalaxControl Instance { get; private set; } = null!;

    public void StartParalaxMove() => Array.ForEach(ParalaxControls, static layer => layer.SetCanMove(true));

    public void StopMoving() => Array.ForEach(ParalaxControls, static layer => layer.SetCanMove(false));

    public void MoveY(float needPosY)
    {
        for (var i = 0; i < ParalaxControls.Length; i++) ParalaxControls[i].MoveY(move_Y_Koof[i + 1] * needPosY);
        staticBackGround.Y -= move_Y_Koof[0] * needPosY;
    }

    protected override void WhenCreated() => Instance = this;
}
