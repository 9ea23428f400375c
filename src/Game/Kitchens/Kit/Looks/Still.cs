namespace SkilletStreet.Kitchens.Kit;

/// <summary>A still picture.</summary>
/// <param name="sprite">{0} is the level of the station and {1} that of its food. Without one it is the station's idle picture.</param>
public sealed class Still(string? sprite = null) : Piece
{
    public Still(string sprite, float x, float y)
        : this(sprite) => At = new(x, y);

    /// <summary>A still picture named after its station's group, k&lt;N&gt;_&lt;thing&gt;, the same at every level: a mould
    /// under what it holds, as the menu names the mould.</summary>
    public static Still OfGroup(Vector2 at) => new() { At = at, IsNamedAfterGroup = true };

    /// <summary>Steam over the middle of a pot, in sight only while its station works and swelling a little and back:
    /// a sauce pot's while it stews what waits in the pans beside it.</summary>
    /// <param name="y">How high over the station's centre the steam stands.</param>
    public static Still Steaming(string sprite, float y) =>
        new(sprite, 0, y) { During = [MatureType.Production], PulsesTo = SteamSwell };

    const float SteamSwell = 1.08f;

    bool IsNamedAfterGroup { get; init; }

    /// <summary>Another group whose level {0} is: a basket without upgrades of its own, drawn as fine as the steamer
    /// that fills it.</summary>
    public int? LevelOf { get; init; }

    /// <summary>Another group whose level {1} is, where it is not the station's food: raw buns that lie in the top tier
    /// of their steamer, as fine as the buns that they become.</summary>
    public int? FoodLevelOf { get; init; }

    /// <summary>The states in which it shows, when not in all.</summary>
    public IReadOnlyList<MatureType>? During { get; init; }

    /// <summary>While its station works, it swells to this scale and back, a second each way: the block of ice in a
    /// crusher that is shaving it.</summary>
    public float? PulsesTo { get; init; }

    Tween? pulse;

    public override IEnumerable<ArtUse> Art => sprite is null ? [] : [new(sprite)];

    /// <summary>What a named picture covers at the first level, around <see cref="Piece.At"/>.</summary>
    public Box? Area =>
        sprite is not null && Assets.FindSprite(StringEx.Format(sprite, 1, 1)) is { } picture
            ? Box.Around(At, picture.Size)
            : null;

    public override void Show(Station station, MatureType state) =>
        Show(
            sprite is null
                ? station.gradeData?.img_idle
                : StringEx.Format(
                    sprite,
                    LevelOf is { } other ? ShopManager.Instance.OnGetGroupLevel(other) : station.level,
                    FoodLevelOf is { } food ? ShopManager.Instance.OnGetGroupLevel(food) : station.foodLevel
                ),
            state
        );

    public override void ShowClosed() =>
        Show(sprite is null ? null : StringEx.Format(sprite, 1, 1), MatureType.None);

    internal override void Bind(Station station)
    {
        if (IsNamedAfterGroup)
            sprite ??= GroupArt.Of(station.Kitchen, station.groupId);
    }

    protected override Node Layout() => new Node("Image").With<Image>();

    void Show(string? name, MatureType state)
    {
        Node.Active = name is not null && (During?.Contains(state) ?? true);
        if (name is not null)
            Node.Require<Image>().ShowNative(name);
        Pulse(Node.Active && state == MatureType.Production);
    }

    void Pulse(bool working)
    {
        if (PulsesTo is not { } scale || working == pulse is { IsActive: true })
            return;
        pulse?.Kill();
        Node.SetScale(1);
        pulse = working ? AnimTween.ChangeCookingScale(Node, new Vector2(scale), 1) : null;
    }
}
