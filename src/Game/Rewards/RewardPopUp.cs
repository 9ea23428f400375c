namespace SkilletStreet.Rewards;

/// <summary>What the two reward pop-ups share: each is made for one claim, and goes when its icons have landed.</summary>
public abstract class RewardPopUp(RewardClaim claim) : Panel
{
    protected const string GlowName = "effect_reward";

    const float ItemDelay = 0.1f;
    const int Vibration = 4;

    readonly List<Item_Award> items = [];
    Action? release;

    protected RewardClaim Claim { get; set; } = claim;

    /// <summary>True once the items have popped in.</summary>
    protected bool IsSettled { get; private set; }

    /// <summary>The size to which a lone item pops. Several are a tenth smaller.</summary>
    protected abstract float ItemSize { get; }

    internal void Present(Action released)
    {
        release = released;
        if (Claim.Vibrates)
            GameManager.Instance.GameShock(Vibration);
        Open();
        ShowItems(ItemDelay);
        SoundManager.Instance.PlayEffectSound(SoundName.RewardPanel);
    }

    protected static Node Glow() => Ui.Rig(GlowName, "fx_shine", "animation").Scaled(3).Hidden();

    /// <summary>Lays the items out, each through <see cref="AddItem"/>.</summary>
    protected abstract void CreateItems();

    /// <summary>Runs after the caller's finish action.</summary>
    protected virtual void OnDelivered() { }

    protected void AddItem(Reward reward, Node parent)
    {
        var item = Item_Award.Take(parent);
        item.Init(reward, Claim.IsOpenWorld);
        items.Add(item);
    }

    protected void ShowItems(float delay)
    {
        PoolItems();
        CreateItems();
        var size = items.Count == 1 ? ItemSize : ItemSize - 0.1f;
        Sequence()
            .Wait(delay)
            .Call(() => items.ForEach(item => item.ShowPopView(size)))
            .Wait(ItemDelay)
            .Call(() => Window[GlowName].Active = IsSettled = true);
    }

    protected void Receive() => Close(Fly);

    protected override Tween PopDown() => AnimTween.WindowPopDown(Window, 0.25f);

    void Fly()
    {
        PoolItems();

        // The finish action expects the screen as the claim left it.
        var shield = Panels.Instance.Root.AddChild(Ui.Cover("RewardShield", Color.White.WithAlpha(0)));
        RewardAnimPanel.Instance.Deliver(Claim with { OnFinished = () => Finish(shield) });
    }

    void Finish(Node shield)
    {
        shield.Hidden().Destroy();
        Node.Destroy();
        release?.Invoke();
        RewardCounters.RefreshMap();
        World.Guard(Claim.OnFinished);
        OnDelivered();
    }

    void PoolItems()
    {
        items.ForEach(item => PoolManager.Instance.PoolObject(item.Node));
        items.Clear();
    }
}
