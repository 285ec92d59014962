namespace Fluffins;

// The row of ground pieces: each one that falls behind the camera is put by for reuse, and another is added on the right.
public sealed partial class WorldManager
{
    private const int MostDraws = 200;
    private const int UpperOdds = 5;
    private const float StartPlatformReach = 50, DepthStep = 0.1f;

    public SceneObject platfParent = null!;

    /// <summary>How many pieces the row holds.</summary>
    public int countPool;

    /// <summary>Pieces are recycled left of this distance from the camera.</summary>
    public float endLeftPos;

    /// <summary>A ground-level piece differs from so many before it.</summary>
    public int minDifferentPlatf;

    public float upperReloadTime;

    private readonly List<Platform> activePlatforms = [], nonActivePlatf = [];
    private readonly Action checkingPlatforms, checkingStartPlatfrom;
    private PlatformTemplate[] needListPlatf = [];
    private int existPlatforms;
    private bool isUpperActive, upperOverTheLine;

    /// <summary>The pieces in use, from left to right.</summary>
    public ListView<Platform> platformControls => new(activePlatforms);

    private static float CameraX => CameraControl.Instance.Transform.X;

    public void StartChecking()
    {
        CheckingStartPlatfrom();
        CheckingPlatforms();
    }

    /// <summary>An upper segment takes itself out of the row.</summary>
    public void DeleteInformationOnPlatform(Platform platformControl)
    {
        upperOverTheLine = false;
        activePlatforms.Remove(platformControl);
    }

    private static bool IsCutting(Platform.TypePlatform type) => type >= Platform.TypePlatform.CuttingType;

    private void StartGener()
    {
        startPlatf[platformsTypeNmbr].SetActive(true);
        for (var i = 0; i < countPool; i++)
        {
            var piece = InstPlatf(RandIterSawn());
            if (!piece.isFatalPit) CheckBoostersSpawn(piece);
            SpawnDependingOnTypeOfPlatform(piece);
        }
    }

    private void CheckingStartPlatfrom()
    {
        if (playGroundControl.IsEndGame) return;
        var start = startPlatf[platformsTypeNmbr];
        if (start.Transform.X > CameraX - StartPlatformReach) CallAfter(Clock.Delta, checkingStartPlatfrom);
        else start.SetActive(false);
    }

    private void CheckingPlatforms()
    {
        CallAfter(Clock.Step, checkingPlatforms);
        for (var i = 0; !playGroundControl.IsEndGame && i < activePlatforms.Count; i++)
        {
            var piece = activePlatforms[i];
            if (piece.Transform.X >= CameraX + endLeftPos || (piece.isUpper && upperOverTheLine)) continue;

            // An upper segment is longer than the others, so it stays in the row until it removes itself.
            if (piece.isUpper) upperOverTheLine = true;
            else Reload(i--);
            CheckUpperInsert();
        }
    }

    private void Reload(int index)
    {
        var piece = activePlatforms[index];
        piece.Relese();
        piece.Owner.SetActive(false);
        nonActivePlatf.Add(piece);
        activePlatforms.RemoveAt(index);
    }

    private void CheckUpperInsert()
    {
        if (Chance.Range(0, UpperOdds) == 0 && !isUpperActive) PasteUpper();
        else ChekSpawnPlatf();
    }

    private void PasteUpper()
    {
        isUpperActive = true;
        var segment = InstPlatf(uppers[platformsTypeNmbr]);
        upWorldManager.StartGener(segment.Owner.Get<UpperControl>().EndRightPosX());
        this.After(upperReloadTime, () => isUpperActive = false);
    }

    private void ChekSpawnPlatf()
    {
        var kind = RandIterSawn();
        var piece = RespawnPlatf(kind) ?? InstPlatf(kind);
        if (piece.isFatalPit) return;
        CheckBoostersSpawn(piece);
        SpawnDependingOnTypeOfPlatform(piece);
        CheckSpawnObsctacle(piece);
    }

    private Platform InstPlatf(PlatformTemplate kind) => Append(kind.Make(platfParent), existPlatforms++);

    private Platform? RespawnPlatf(PlatformTemplate kind)
    {
        if (nonActivePlatf.Find(waiting => waiting.Owner.Name == kind.Name) is not { } piece) return null;
        nonActivePlatf.Remove(piece);
        return Append(piece, activePlatforms.Count);
    }

    private Platform Append(Platform piece, int depthIndex)
    {
        var x = activePlatforms is [.., var last] ? last.Transform.LocalX + last.GetWidth() : 0;
        piece.Owner.At(x, 0, DepthStep * depthIndex).SetActive(true);
        activePlatforms.Add(piece);
        return piece;
    }

    /// <summary>Draws until a piece fits; if the set has none that does, plain ground is always safe.</summary>
    private PlatformTemplate RandIterSawn()
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var kind = Chance.Pick(needListPlatf);
            if (CheckConditions(kind)) return kind;
        }
        return Array.Find(needListPlatf, static kind => kind is { HeightType: 0, IsFatalPit: false }) ?? needListPlatf[0];
    }

    // Raised ground is reached only by a ramp, so that the heroes never meet a wall; the start platform is at ground level.
    private bool CheckConditions(PlatformTemplate kind)
    {
        if (activePlatforms is not [.., var previous]) return kind.HeightType == 0 && !IsCutting(kind.Type);
        if (kind.HeightType == 0) return CheckDiversity(kind);
        if (IsCutting(kind.Type)) return previous.platfHeightType == 0;
        return IsCutting(previous.typePlatf) && (kind.HeightType == 1 || previous.platfHeightType >= 2);
    }

    private bool CheckDiversity(PlatformTemplate kind)
    {
        for (var i = Math.Max(0, activePlatforms.Count - minDifferentPlatf); i < activePlatforms.Count; i++)
            if (activePlatforms[i].Owner.Name == kind.Name) return false;
        return true;
    }
}
