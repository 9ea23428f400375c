namespace SkilletStreet.Menu.PopUps;

/// <summary>Opens the visit's pop-ups one at a time. A key that opens nothing is passed over, so the queue cannot stall.</summary>
public sealed class PopUpQueue : Component
{
    const float Gap = 0.3f;

    PopUpVisit visit = new(PopViewEnterType.None);
    Coroutine? step;

    /// <summary>The queue is opening a panel that the player did not ask for.</summary>
    bool isOpening;

    /// <summary>The key whose panel the queue is opening.</summary>
    (string Key, PopUpCall Call)? opening;

    /// <summary>The pop-up that the queue opened last, while it lets taps through to the map.</summary>
    (Panel Panel, string Key, PopUpCall Call)? appearing;

    /// <summary>A pop-up that gave way to a panel of the player's, which opens before any other once the map is clear.</summary>
    (string Key, PopUpCall Call)? keptBack;

    /// <summary>A pop-up is about to open.</summary>
    public bool IsBusy => step?.IsRunning == true;

    /// <summary>Asks for the next pop-up, which comes once the map is clear. Asking twice brings only one.</summary>
    public void Next()
    {
        if (!IsBusy)
            step = Run(Step(afterGap: true));
    }

    /// <summary>Shows nothing more in this visit: for a panel that sends the player somewhere else.</summary>
    public void End()
    {
        Keys.Clear();
        keptBack = null;
        Stop();
    }

    static Queue<string> Keys => GameManager.Instance.Que_GameShowPopView;

    internal void Prepare(MainScenesEnterType from) => visit = PopUpVisit.Begin(from);

    internal void Begin() => step = Run(Step(afterGap: false));

    protected override void OnCreate()
    {
        Panels.Instance.HandedOn.Add(Next);
        Panels.Instance.Opened.Add(
            this,
            panel =>
            {
                // A tap that the player began on the map, or makes as the panel appears, is for the map.
                if (isOpening)
                    PassTapsUntilSeen(panel);
                else
                    MakeWayFor(panel);
                // Every visit leads to a kitchen. A player who got there sooner is not led there again.
                if (panel is ShopInfoPanel)
                    Stop();
                if (keptBack is not null && !IsBusy)
                    step = Run(Step(afterGap: true));
            }
        );
    }

    /// <summary>
    /// The player has opened something over the map that is no panel, as the gear's menu: a pop-up that is still
    /// appearing gives way to it, as to a panel of the player's.
    /// </summary>
    public void MakeWay()
    {
        MakeWayFor(null);
        if (keptBack is not null && !IsBusy)
            step = Run(Step(afterGap: true));
    }

    void MakeWayFor(Panel? players)
    {
        if (
            appearing is var (popUp, key, call)
            && popUp != players
            && popUp.IsOpen
            && popUp.IsUnseen
            // A reward is made for its one claim, and cannot be opened again: it waits under the panel.
            && popUp is not RewardPopUp
        )
            GiveWay(popUp, key, call);
    }

    void PassTapsUntilSeen(Panel panel)
    {
        panel.PassTapsUntilSeen();
        if (opening is var (key, call) && appearing is null && panel.IsUnseen)
            appearing = (panel, key, call);
    }

    /// <summary>
    /// The player's panel stands on top, and the pop-up that was appearing under it, unseen, goes back to the head of
    /// the queue: it opens once the map is clear again, or waits for the next visit if the player leaves the map.
    /// </summary>
    void GiveWay(Panel popUp, string key, PopUpCall call)
    {
        appearing = null;
        popUp.FromQueue = false;
        popUp.Hide();
        var rest = Keys.ToArray();
        Keys.Clear();
        foreach (var waiting in rest.Prepend(key))
            Keys.Enqueue(waiting);
        keptBack = (key, call);
        step?.Stop();
    }

    /// <summary>The pop-up that gave way, taken from the head of the queue where it waited.</summary>
    (string Key, PopUpCall Call)? TakeKeptBack()
    {
        if (keptBack is not var (key, call))
            return null;
        keptBack = null;
        if (Keys.TryPeek(out var first) && first == key)
            Keys.Dequeue();
        return (key, call);
    }

    void Stop()
    {
        isOpening = false;
        opening = null;
        step?.Stop();
        visit = new(PopViewEnterType.None);
    }

    IEnumerator<Wait> Step(bool afterGap)
    {
        if (afterGap)
            yield return Wait.Seconds(Gap);
        yield return Wait.Until(() => MenuUIManager.IsClear);
        while ((TakeKeptBack() ?? visit.TakeNext()) is var (key, call))
        {
            (isOpening, opening, appearing) = (true, (key, call), null);
            if (PopUpOpeners.Instance.ByKey.TryGetValue(key, out var open))
                World.Guard(() => open(call));
            // A panel that opens from here on, before the step goes on in a later frame, is one that the player's tap
            // opened; only an opener that shows its panel later, after a flight or a load, leaves that to the queue.
            if (appearing is not null)
                (isOpening, opening) = (false, null);
            yield return Wait.Until(() => Panels.Instance.Top is not null || !MenuUIManager.IsCovered);
            (isOpening, opening) = (false, null);
            if (Panels.Instance.Open is [var panel, ..])
            {
                panel.FromQueue = PopUpRule.All[key].HandsOn;
                yield break;
            }
        }
        isOpening = true;
        World.Guard(visit.Finish);
        isOpening = false;
    }
}
