/*
 * Keeps the chain in lists that share one index, lead first, with PersonsValue as its length.
 * Coins and monster hits add score, score opens bars, and the fifth bar calls InstNewPers, which
 * takes a free hero type from its pool, places it, adds it to the lists and then checks for the
 * win. A loss removes the hero from the lists, frees its type and renumbers the rest before the
 * end of the run is checked. CharactersWalking moves the chain forward while walking is allowed.
 */
namespace Fluffins;

// The chain of heroes: who joins and where, how it walks, the score that frees the next one, and what a loss changes.
public sealed partial class PlayGroundControl
{
    public const int FullChain = 5;

    private const int BarsPerHero = 5;
    private const float DropHeight = 20, ContinueDropHeight = 8;
    private const float LeadDepth = -5;

    private readonly Pool[] playersPools = new Pool[FullChain];
    /// <summary>
    /// The types not in the chain. RandomPersonType takes one out and ReactionToFailPers puts it
    /// back, so no type walks twice at once.
    /// </summary>
    private readonly List<int> personsPefabsIter = [0, 1, 2, 3, 4];
    private readonly List<int> persTypeNmbrs = [];
    private int nextPersType, score, barsCounter;
    private bool _isCharactersCanWalking, isReardedContinue;

    /// <summary>The heroes of the chain, the lead first.</summary>
    public List<PlayerControl> PlayerControls { get; set; } = [];

    /// <summary>Their objects, index for index.</summary>
    public List<SceneObject> ActivePersons { get; set; } = [];

    /// <summary>
    /// Kept by hand beside the lists: it rises just before a new hero is added to them and falls
    /// just after a lost one is removed.
    /// </summary>
    public int PersonsValue { get; set; }

    public void SetCanCharactersWalking(bool isCanWalking) => _isCharactersCanWalking = isCanWalking;

    /// <summary>A hero joins, if one is free and the run is on.</summary>
    public void InstNewPers()
    {
        // Progress is cleared before the checks, so a hero won from a booster also discards the
        // bars and score gathered so far.
        barsCounter = score = 0;
        if (personsPefabsIter.Count == 0 || IsEndGame) return;
        PersonInstantiate(RandomPersonType());
        WinCheck();
    }

    public void MonetCHeck()
    {
        // With a full chain a coin counts for nothing, not even in the collected total.
        if (PersonsValue >= FullChain) return;
        collectedMonetsCount++;
        score += multiplier.IsActive ? 2 : 1;
        BarsHide();
    }

    public void HitOnMonsterReaction()
    {
        if (PersonsValue >= FullChain) return;
        destroyObstacleCount++;
        score += rewartOnMonsterHit;
        BarsHide();
    }

    public void FailCHeck(int persNmbr, int typeNmbr)
    {
        deathPersonCount++;
        ReactionToFailPers(persNmbr, typeNmbr);
    }

    private void PersonsPoolsInitialize()
    {
        // The enum's value is the index, so it must lie below FullChain and agree with the numbers
        // in personsPefabsIter; the pool is found by the enum's name.
        foreach (var type in Enum.GetValues<HeroType>()) playersPools[(int)type] = PoolManager.GetPoolByName(type.ToString())!;
    }

    private int RandomPersonType()
    {
        // Only a run's very first hero is drawn here. Later ones, and the one after a continue,
        // are the type already announced by the next hero's icon.
        var type = PersonsValue > 0 || isReardedContinue ? nextPersType : Chance.Pick(personsPefabsIter);
        personsPefabsIter.Remove(type);
        return type;
    }

    private void PersonInstantiate(int personType)
    {
        var persObj = playersPools[personType].GetPooledObject()!;
        var playerControl = persObj.Get<PlayerControl>();
        PersonInitialization(personType, persObj, playerControl);
        PersonsListsUpdate(personType, persObj, playerControl);
    }

    private void PersonInitialization(int personType, SceneObject persObj, PlayerControl playerControl)
    {
        if (isReardedContinue) PersPosForCamera(persObj);
        else CheckPersonPosition(persObj);
        playerControl.SetFlyAnimation();
        persObj.SetActive(true);
        UIManagerScript.ActivatePersonIcon(personType);
        CheckNextPers();
        // Initialize gets the old count, which is the new hero's index. The increment has to
        // follow the placing, where PersonsValue - 1 still means the last hero in the chain.
        playerControl.Initialize(PersonsValue++);
    }

    private void PersonsListsUpdate(int personType, SceneObject persObj, PlayerControl playerControl)
    {
        PlayerControls.Add(playerControl);
        persTypeNmbrs.Add(personType);
        ActivePersons.Add(persObj);
    }

    private void PersPosForCamera(SceneObject persObj)
    {
        // Used up by one hero, so that the next joins behind the chain again.
        isReardedContinue = false;
        persObj.Transform.Position = (CameraControl.Instance.Transform.Place + new Vector2(0, ContinueDropHeight)).WithZ(0);
    }

    private void CheckPersonPosition(SceneObject persObj)
    {
        if (PersonsValue == 0) persObj.Transform.Position = new Vector3(0, DropHeight, LeadDepth);
        else InitPersPos(persObj);
    }

    /// <summary>
    /// With two heroes in the chain and a spacing of 1.5, the third appears 1.5 left of the second,
    /// 20 above the lead and at depth -5 + 2 = -3.
    /// </summary>
    private void InitPersPos(SceneObject persObj) => persObj.Transform.Position = new Vector3(
        ActivePersons[PersonsValue - 1].Transform.X - xDistanceOnPersons,
        ActivePersons[0].Transform.Y + DropHeight,
        LeadDepth + PersonsValue);

    private void CheckNextPers()
    {
        if (personsPefabsIter.Count > 0) nextPersType = Chance.Pick(personsPefabsIter);
        UIManagerScript.NextPersonIconCheck(nextPersType);
    }

    private void CharactersWalking()
    {
        for (var i = 0; _isCharactersCanWalking && i < PersonsValue; i++)
        {
            PersWalking(i);
            if (i > 0) FollowFirstPlayer(i);
        }
    }

    private void PersWalking(int i) => ActivePersons[i].Transform.X += moveSpeed * Clock.Delta;

    private void FollowFirstPlayer(int i)
    {
        // With the lead at 10 and a spacing of 1.5, hero 2 belongs at 7; standing at 6.5 it is 0.5
        // behind.
        var behindSlot = ActivePersons[0].Transform.X - xDistanceOnPersons * i - ActivePersons[i].Transform.X;
        // Closes only a fraction of the gap at a time, so the hero catches up smoothly. One ahead
        // of its slot is not pulled back.
        if (behindSlot > 0) ActivePersons[i].Transform.X += behindSlot * Clock.Step;
    }

    // One bar at most for each scoring event; a surplus waits for the next.
    private void BarsHide()
    {
        if (score < incNeedSpawnScore) return;
        UIManagerScript.BarsOpen(barsCounter);
        // A score of 12 against a need of 10 opens one bar and leaves 2.
        score -= incNeedSpawnScore;
        // InstNewPers sets both counters to zero, so what is left over after the fifth bar is
        // lost.
        if (++barsCounter == BarsPerHero) InstNewPers();
    }

    private void ReactionToFailPers(int persNmbr, int typeNmbr)
    {
        UIManagerScript.DeactivatePersonIcon(typeNmbr);
        persTypeNmbrs.Remove(typeNmbr);
        PlayerControls.RemoveAt(persNmbr);
        ActivePersons.RemoveAt(persNmbr);
        personsPefabsIter.Add(typeNmbr);
        // A full chain had left no type free, so nextPersType still names a hero already taken;
        // now the lost type can be announced. In a shorter chain the announced type is still free.
        // The test needs the count from before the decrement.
        if (PersonsValue == FullChain) CheckNextPers();
        PersonsValue--;
        RedefinePersons();
        CheckEndFail();
    }

    private void RedefinePersons()
    {
        for (var i = 0; i < PersonsValue; i++)
        {
            PlayerControls[i].PersNmbr = i;
            // Depth follows the place in the chain, as on joining: the lead at -5, the next at -4.
            ActivePersons[i].Transform.Position = ActivePersons[i].Transform.Place.WithZ(LeadDepth + i);
        }
    }
}
