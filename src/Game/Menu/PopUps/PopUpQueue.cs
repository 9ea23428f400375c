namespace SkilletStreet.Menu.PopUps;

/// <summary>Opens the visit's pop-ups one at a time. A key that opens nothing is passed over, so the queue cannot stall.</summary>
public sealed class PopUpQueue : Component
{
    const float Gap = 0.3f;

    PopUpVisit visit = new(PopViewEnterType.None);
    Coroutine? step;

    /// <summary>The queue is opening a panel that the player did not ask for.</summary>
    bool isOpening;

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
        GameManager.Instance.Que_GameShowPopView.Clear();
        Stop();
    }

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
                    panel.PassTapsUntilSeen();
                // Every visit leads to a kitchen. A player who got there sooner is not led there again.
                if (panel is ShopInfoPanel)
                    Stop();
            }
        );
    }

    void Stop()
    {
        isOpening = false;
        step?.Stop();
        visit = new(PopViewEnterType.None);
    }

    IEnumerator<Wait> Step(bool afterGap)
    {
        if (afterGap)
            yield return Wait.Seconds(Gap);
        yield return Wait.Until(() => MenuUIManager.IsClear);
        while (visit.TakeNext() is var (key, call))
        {
            isOpening = true;
            if (PopUpOpeners.Instance.ByKey.TryGetValue(key, out var open))
                World.Guard(() => open(call));
            yield return Wait.Until(() => Panels.Instance.Top is not null || !MenuUIManager.IsCovered);
            isOpening = false;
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
