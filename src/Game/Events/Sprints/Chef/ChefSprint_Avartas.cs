namespace SkilletStreet.Events;

/// <summary>A crowd of the chef sprint: the player in front and the rivals around them.</summary>
sealed class ChefSprint_Avartas : Component
{
    public const string Name = "Avartas";
    public const int MostShown = 10;
    const float PopGap = 0.18f;
    const float DropDelay = 0.8f;
    const float HopGap = 0.01f;

    const float FaceGap = 78;
    const float RowGap = 50;
    const float FrontRow = 22;

    // From the front of the crowd to its back, row by row like a team photo: each row stands half a face aside
    // from the one in front, so every face shows between two shoulders.
    static readonly Vector2[] Slots =
    [
        new(0, FrontRow),
        new(-FaceGap, FrontRow),
        new(FaceGap, FrontRow),
        new(-FaceGap / 2, FrontRow + RowGap),
        new(FaceGap / 2, FrontRow + RowGap),
        new(-FaceGap * 1.5f, FrontRow + RowGap),
        new(FaceGap * 1.5f, FrontRow + RowGap),
        new(0, FrontRow + RowGap * 2),
        new(-FaceGap, FrontRow + RowGap * 2),
        new(FaceGap, FrontRow + RowGap * 2),
    ];
    static readonly Vector2[] JumpSpots = [new(158, -40), new(-150, -56), new(80, -104)];

    readonly List<ChefSprint_Avarta> onSprint = [];
    readonly List<ChefSprint_Avarta> outSprint = [];

    public int AvatarCount { get; private init; }

    public static Node Layout(int avatarCount) =>
        Ui.Group(Name, Slots.Take(avatarCount).Select((at, i) => new Node($"Slot{i}").At(at)).Reverse())
            .With(JumpSpots.Select((at, i) => Ui.Group($"Jump{i}", Splash()).At(at)))
            .With(new ChefSprint_Avartas { AvatarCount = avatarCount });

    /// <summary>Everybody, unseen until <see cref="OnPopAvatars"/>.</summary>
    public void OnInitByStart()
    {
        OnInitByyLVChange(islose: false, isShowlvChange: false);
        onSprint.ForEach(avatar => avatar.Node.SetScale(0));
    }

    public void OnPopAvatars(Action complete) =>
        onSprint
            .Select((avatar, i) => AnimTween.ItemDelayPopUp(avatar.Node, i * PopGap))
            .ToList()[^1]
            .OnComplete(complete);

    /// <summary>Before a jump the crowd also holds those who will not make it: after a loss, the player among them.</summary>
    public void OnInitByyLVChange(bool islose, bool isShowlvChange)
    {
        PoolAllAvarta();
        Load(onSprint, hasSelf: !islose, AvatarCount - (islose && isShowlvChange ? 1 : 0));
        if (!isShowlvChange)
            return;
        Load(outSprint, hasSelf: islose, JumpSpots.Length);
        // The player's face must be the one in front, whichever way they go.
        if (!islose)
            onSprint[0].Node.BringToFront();
    }

    /// <summary>The crowd hops over, the back row first. Those left behind fall in counted from the first to land, and
    /// the crowd is heard, and its pad dips, as the one before the front one lands.</summary>
    public void OnMoveAvatars(ChefSprint_Avartas target, Action landed, Action complete)
    {
        int last = onSprint.Count - 1;
        foreach (var (i, avatar) in onSprint.Index())
            avatar.Hop(
                target.Slot(Math.Min(i, target.AvatarCount - 1)),
                (last - i) * HopGap,
                i >= target.AvatarCount,
                Landing(i)
            );

        Action? Landing(int i)
        {
            Action? landing = null;
            if (i == Math.Min(1, last))
                landing += Arrive;
            if (i == last)
                landing += () => OnSprintOutMoveAvatars(complete);
            return landing;
        }

        void Arrive()
        {
            SoundManager.Instance.PlayEffectSound(SoundName.ChefsJump);
            landed();
        }
    }

    public void PoolAllAvarta()
    {
        KillTweens();
        foreach (var avatar in onSprint.Concat(outSprint))
            avatar.Release();
        onSprint.Clear();
        outSprint.Clear();
        for (int i = 0; i < JumpSpots.Length; i++)
            Node[$"Jump{i}/effect_shuipao"].Active = false;
    }

    static Node Splash() =>
        new Node("effect_shuipao")
            .Hidden()
            .With(
                new Particles("sprint_drop")
                {
                    Count = 14,
                    Lifetime = 0.6f,
                    Speed = 460,
                    Spread = 80,
                    Gravity = new(0, -1300),
                }
            );

    Node Slot(int index) => Node[$"Slot{index}"];

    void Load(List<ChefSprint_Avarta> group, bool hasSelf, int count)
    {
        int selves = hasSelf ? 1 : 0;
        for (int i = 0; i < Math.Min(count, selves + PlayerInfo.Instance.ChefSprintAvatarList.Count); i++)
        {
            var avatar = ChefSprint_Avarta.Take(Slot(i));
            if (i < selves)
                avatar.SetAvarta_Self();
            else
                avatar.SetAvarta(i - selves);
            group.Add(avatar);
        }
    }

    void OnSprintOutMoveAvatars(Action complete)
    {
        After(DropDelay, () => SoundManager.Instance.PlayEffectSound(SoundName.ChefsDrop));
        foreach (var (i, avatar) in outSprint.Index())
        {
            var spot = Node[$"Jump{i}"];
            avatar.DropItem(
                spot,
                DropDelay + 0.05f * i,
                spot["effect_shuipao"].Burst + (i == outSprint.Count - 1 ? complete : null)
            );
        }
    }
}
