namespace SkilletStreet.Menu.Tutorial;

/// <summary>What a step points at. Once armed, taps on it pass through the cover and end the step.</summary>
sealed class GuideTarget
{
    public const float LookSeconds = 0.1f;

    // Long enough for a panel to open and for a key to fly into its gift box.
    const float LongestAbsence = 6;

    readonly Node cover;
    readonly Action tapped;
    GuideData step = null!;
    Node? node;
    GuideTap? tap;
    bool needsTap;
    bool needsTwo;
    bool isThere;
    double seenAt;

    public GuideTarget(Node cover, Action tapped)
    {
        (this.cover, this.tapped) = (cover, tapped);
        cover.HitFilter = point => !IsBehindAWindow && !(IsArmed && node!.CanvasRect.Contains(point));
    }

    public bool IsArmed => tap.Exists();

    /// <summary>It has been missing or covered for so long that the step must do without it.</summary>
    public bool IsLost { get; private set; }

    public Box? Area => isThere ? node.OrNull()?.CanvasRect : null;

    /// <summary>
    /// A window has opened over the panel that holds the target, such as the offer of more coins when an upgrade
    /// that the lesson asked for costs more than the player has. The step waits for the player to come back to the
    /// panel, and lets them use that window meanwhile.
    /// </summary>
    public bool IsBehindAWindow { get; private set; }

    public void Choose(GuideData step, bool needsTap, bool needsTwo) =>
        (this.step, this.needsTap, this.needsTwo, seenAt, IsLost) = (
            step,
            needsTap,
            needsTwo,
            Time.Now,
            false
        );

    /// <summary>Finds the target anew, as lists and strips get rebuilt. False while it is still worth waiting for.</summary>
    public bool Look()
    {
        var found = GuidePlaces.KeepsTarget(step.guide1) ? node.OrNull() : GuidePlaces.NodeOf(step.guide1);
        BringIntoView(found);
        isThere = found is { ActiveInTree: true } && (!needsTap || IsUncovered(found));
        IsBehindAWindow =
            !isThere
            && found is { ActiveInTree: true }
            && found.GetAbove<Panel>() is { } panel
            && Panels.Instance.Top is { } top
            && top != panel;
        if (found != node || !isThere)
            Disarm();
        node = found;
        if (isThere || (step.guide1 == GuidePlaces.None && !needsTap))
        {
            (seenAt, IsLost) = (Time.Now, false);
            return true;
        }
        if (IsBehindAWindow)
        {
            seenAt = Time.Now;
            return false;
        }
        if (!IsLost && Time.Now >= seenAt + LongestAbsence)
        {
            IsLost = true;
            Log.Error($"Tutorial step {step.id} cannot reach its target {step.guide1}.");
        }
        return IsLost;
    }

    public void Arm()
    {
        if (needsTap && isThere && !IsArmed)
            tap = node!.Add(new GuideTap(tapped, needsTwo));
    }

    public void Disarm()
    {
        tap?.Destroy();
        tap = null;
    }

    // A target in a list that has been scrolled away, such as the gift box at the end of the level path, is scrolled
    // back into sight: the player could not find it otherwise, and the cover stops them scrolling for it.
    static void BringIntoView(Node? found)
    {
        if (found is { ActiveInTree: true } && found.GetAbove<ScrollView>() is { } list)
            list.Reveal(found);
    }

    bool IsUncovered(Node found) =>
        Input.HitTestAll(found.CanvasRect.Center).FirstOrDefault(hit => hit != cover)?.IsWithin(found)
        == true;
}
