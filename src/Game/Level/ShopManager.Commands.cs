namespace SkilletStreet.Level;

// What others ask of a level, each handed on to the class whose job it is.
public partial class ShopManager
{
    /// <summary>Whether a mishap of this kind fails the level right now.</summary>
    public bool CheckChapter_Target(int kind) => !GameSettlement && ChepterTargetIdList.Contains(kind);

    public void ChapterTargetHint(int failureId, Vector2 point1, Vector2 point2) =>
        verdict.FailSpecialTarget(failureId, point1, point2);

    public IEnumerator<Wait> WaitTimeCheckWin(float seconds) => verdict.DecideAfter(seconds);

    public void CheckGameWin() => verdict.Decide();

    /// <summary>After a second chance at a special target: the level may have ended short of its target meanwhile.</summary>
    public void CheckNext()
    {
        if (!IsChallengeWin && IsOver)
            CheckGameWin();
    }

    public void OnChallengeWin() => rounds.Win();

    public void OnChallengeChapterChange() => rounds.BeginNext();

    public void OnRestShopState() => KitchenSweep.ClearAll(this);

    public void RetryBurnUp() => KitchenSweep.UndoBurning(this);

    public void MatchingFood(int[] wantFoods) => KitchenSweep.Offer(this, wantFoods);

    public virtual void PropThermostat(bool on, bool isProp) =>
        Boosters.Switch(Booster.Thermostat, on, isProp);

    public void PropFastCooker(bool on, bool isProp) => Boosters.Switch(Booster.QuickCooker, on, isProp);

    public void PropAutomaticService(bool on, bool isProp) =>
        Boosters.Switch(Booster.AutomaticService, on, isProp);

    public void AutomaticServiceAnim(Node point) => BoosterPop.ShowAt(point);

    public Vector2 GetTrashPoint() => bin.Position;

    public IEnumerator<Wait> CreateGuideFood(int shopid, string initDishes, string rota_z, int guideId) =>
        GuideProps.LayDishes(this, shopid, initDishes, rota_z, guideId);

    public Node? GetUIMapTarget(int mapId) => GuideProps.NodeOf(this, mapId);

    public void UnloadHandTips() => idleHint.Hide();

    public Node? GetHandTagretPoint() => Node.Find(GameData.Instance.GetShopDataPoints(KitchenId));

    /// <summary>Freezes the kitchen for a panel that interrupts it.</summary>
    internal void Halt()
    {
        GamePauseRestart(true);
        UnloadHandTips();
        StartDownTime = true;
    }
}
