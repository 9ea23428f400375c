namespace SkilletStreet.Kitchens.Kit;

/// <summary>A station's moving body: a rig with a skin for each level and a clip for each state.</summary>
/// <param name="rigName">Without one, the rig is named after its station's group (<see cref="GroupArt"/>).</param>
public sealed class Machine(string? rigName = null) : Piece
{
    string? rigName = rigName;
    Rig rig = null!;
    string? pose;

    /// <summary>The pose of a machine that holds its food burnt.</summary>
    public const string BurntPose = "burnt";

    public string Idle { get; init; } = "idle";

    public string Working { get; init; } = "working";

    public string? Ready { get; init; }

    public string? Burnt { get; init; }

    /// <summary>What it plays once on its way between poses, such as a lid shutting on the way into
    /// <see cref="Working"/>.</summary>
    public PlayedOnce Once { get; init; } = new();

    /// <summary>The pose of a slot that is not bought yet.</summary>
    public string? Closed { get; init; }

    /// <summary>Another group whose level its skin is: the food in a fryer's basket, drawn as fine as the food that it
    /// fries and not as the fryer.</summary>
    public int? LevelOf { get; init; }

    /// <summary>Its skin is the level of the food that its station makes: a basket of raw chips drawn as fine as the chips
    /// that come out of it.</summary>
    public bool AtItsFoodsLevel { get; init; }

    /// <summary>What a rig named after its station adds to the station's name, such as a lid's "lid".</summary>
    string NamedAfterStation { get; init; } = "";

    public override IEnumerable<ArtUse> Art =>
        rigName is null
            ? []
            :
            [
                new(
                    rigName,
                    [
                        .. new[] { Idle, Working, Ready, Burnt }.OfType<string>(),
                        .. Once.Clips,
                        .. new[] { Closed }.OfType<string>(),
                    ],
                    HasLevelSkins: true
                ),
            ];

    /// <summary>A machine that holds its food when it is ready or burnt.</summary>
    /// <param name="at">Where it stands from its station's centre, when its drawing is not centred there.</param>
    /// <param name="closed">The pose of a slot that is not bought yet, such as an oven mouth under its cover.</param>
    public static Machine Cooker(string? rig = null, Vector2 at = default, string? closed = null) =>
        new(rig)
        {
            Ready = "ready",
            Burnt = BurntPose,
            At = at,
            Closed = closed,
        };

    /// <summary>A lid or a door that is shut over the food while it cooks; by default the station's rig's lid, named
    /// after it with "lid".</summary>
    /// <param name="shutUntilTaken">It stays shut over food that is ready or burnt, and opens only once the food is out:
    /// a pot whose abalone waits under its lid. On a slot not bought yet it stands shut too.</param>
    public static Machine Lid(string? rig = null, bool shutUntilTaken = false) =>
        new(rig)
        {
            NamedAfterStation = "lid",
            Covers = true,
            Idle = "open_idle",
            Working = "close_idle",
            Ready = shutUntilTaken ? "close_idle" : null,
            Burnt = shutUntilTaken ? "close_idle" : null,
            Closed = shutUntilTaken ? "close_idle" : null,
            Once = new(Closing: "close", Opening: "open"),
        };

    /// <summary>A fryer's basket, the rig named after its station with "basket", which hangs empty while the fryer idles
    /// and dips the food into the oil while it fries, drawn as fine as that food.</summary>
    /// <param name="asFineAsTheFryer">It is drawn as fine as the fryer instead (the pie cart's fish, battered in the
    /// fish fryer's own basket).</param>
    public static Machine Basket(bool asFineAsTheFryer = false) =>
        new() { NamedAfterStation = "basket", AtItsFoodsLevel = !asFineAsTheFryer };

    public static string SkinOf(int level) => $"lv{level}";

    public override void Show(Station station, MatureType state)
    {
        rig.Skin = SkinOf(
            LevelOf is { } other ? ShopManager.Instance.OnGetGroupLevel(other)
            : AtItsFoodsLevel ? station.foodLevel
            : station.level
        );
        var clip =
            state switch
            {
                MatureType.Production => Working,
                MatureType.Mature => Ready,
                MatureType.Pasty => Burnt,
                MatureType.None when station.BurnsEmpty => Ready,
                _ => null,
            } ?? Idle;
        var passage =
            clip == Working ? Once.Closing
            : pose == Working ? Once.Opening
            : null;
        if (passage is not null && pose != clip)
            rig.Play(passage).Queue(clip, loop: true);
        else if (passage is null && rig.CurrentClip != clip)
            rig.Play(clip, loop: true);
        pose = clip;
    }

    public override void ShowClosed() => rig.Play(Closed ?? Idle);

    public override void Freeze(bool frozen) => rig.Speed = frozen ? 0 : 1;

    public void PlayStart(Action then) => rig.Play(Once.Starting ?? Idle, then: then);

    /// <param name="then">Called once the clip has played, or at once without one.</param>
    public void PlayFinish(Action? then = null)
    {
        if (Once.Finishing is not { } finishing)
        {
            then?.Invoke();
            return;
        }
        rig.Play(finishing, then: then).Queue(Idle, loop: true);
    }

    internal override void Bind(Station station) =>
        rigName ??= GroupArt.Of(station.Kitchen, station.groupId) + NamedAfterStation;

    protected override Node Layout() => new Node("Animation").With(rig = new Rig(rigName!));
}
