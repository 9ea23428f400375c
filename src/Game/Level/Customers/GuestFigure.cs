namespace SkilletStreet.Level.Customers;

/// <summary>A customer's body: its clips, and its walk from the door to the seat and on to the other door.</summary>
sealed class GuestFigure
{
    public const string RigNode = "GuestAnimation";

    const float UnitsPerSecond = 4.2f;

    /// <summary>How small a customer who has been served or given up stands, a step back from the counter.</summary>
    const float SteppedBack = 0.8f;

    /// <summary>How much faster than they came a customer goes once done, so that no newcomer catches them up.</summary>
    const float Hurry = 1.5f;

    const float StepSeconds = 0.35f;

    /// <summary>How far, in canvas pixels, a customer walking past another keeps above or below the middle lane.</summary>
    const float LanePixels = 22;

    /// <summary>A little larger nearer the viewer, a little smaller farther.</summary>
    const float LaneDepth = 0.04f;

    /// <summary>How long the drift from the middle lane to one side takes.</summary>
    const float LaneSeconds = 0.15f;

    /// <summary>Over the last stretch before the seat, in canvas pixels, the lane narrows to the seat itself.</summary>
    const float LaneEndPixels = 160;
    const string PlainSkin = "cg";

    static readonly IReadOnlyList<string> StandingClips = ["stand1", "stand2", "stand3", "stand3"];

    readonly Node node;
    readonly Rig rig;
    readonly CustomerData look;
    readonly float size;
    readonly float pixelsPerSecond =
        ChallengeShopManager.instance.GetGUestMoveSpeed(UnitsPerSecond) * World.PixelsPerUnit;
    string? loop;
    bool isCheering;
    float lingerSeconds;
    float facing = 1;
    float stepped;
    Node? leavingBy;
    float lane;
    float laneWanted;
    bool hasSteered;
    readonly float standingY;

    public GuestFigure(Node node, CustomerData look, ShopManager level)
    {
        this.node = node;
        this.look = look;
        size = StringConvertNum.CovertFloat(look.scale);
        rig = node.Require<Rig>(RigNode);
        standingY =
            StringConvertNum.CovertFloat(level.shopData.Customer_y)
            + StringConvertNum.CovertFloat(look.postY);
        Pose();
        rig.Load(look.CustomerPrefab);
        rig.Skin = Cell.IsNone(level.ShopBgData.skin) ? PlainSkin : level.ShopBgData.skin;
        Freeze(false);
        Loop("walk");
    }

    public void Freeze(bool frozen) => rig.Speed = frozen ? 0 : 1;

    public void Stand(Emotion mood) => Loop(StandingClips[(int)mood]);

    /// <summary>
    /// The seat is free as soon as a customer is done. They step back from the counter and set off for their door at
    /// once, cheering on the way, so that the next customer never walks into them at the seat.
    /// </summary>
    public void StepBack(Node exit)
    {
        Head(exit);
        Tween.Number(
            node,
            0,
            1,
            StepSeconds,
            share =>
            {
                stepped = share;
                Pose();
            }
        );
    }

    /// <summary>Stops on the way out, while the tutorial talks.</summary>
    public void Halt() => Stand(Emotion.Kaixin);

    /// <summary>Cheers once and then stands again; answers false if a cheer is already playing.</summary>
    public bool Cheer(Action? afterwards)
    {
        if (isCheering)
            return false;
        isCheering = true;
        rig.Play(
            "shangcai",
            false,
            () =>
            {
                isCheering = false;
                rig.Play(loop!, loop: true);
                afterwards?.Invoke();
            }
        );
        return true;
    }

    /// <summary>One step toward the seat; answers whether the customer is there.</summary>
    public bool WalkIn()
    {
        if (!Step())
            return false;
        Face(1);
        return true;
    }

    /// <summary>Turns for another door; the walk goes on from where the customer is.</summary>
    public void Head(Node exit)
    {
        leavingBy = exit;
        node.SetParent(exit, keepWorldPosition: true);
    }

    /// <summary>A step toward the door while the customer who has left the seat still cheers.</summary>
    public void Drift()
    {
        if (leavingBy is not null)
            Step();
    }

    /// <summary>Which lane to drift toward while walking past another: +1 nearer the viewer, -1 farther.</summary>
    public void KeepLane(float side) => laneWanted = side;

    /// <summary>One step toward the exit; answers whether the customer is there.</summary>
    public bool WalkOut(Node exit, bool happy)
    {
        // One who never stood at the seat, such as a customer sent away on the way in, lingers a moment first.
        if (leavingBy is null)
        {
            isCheering = false;
            lingerSeconds = StringConvertNum.CovertFloat(happy ? look.Walk_OutStay : look.Walk_OutStay2);
            Head(exit);
        }
        Loop(happy ? "walk_happy" : "walk_unhappy");
        return (lingerSeconds -= Time.Delta) <= 0 && Step();
    }

    bool Step()
    {
        float x = node.AnchoredPosition.X;
        float stride = pixelsPerSecond * (leavingBy is null ? 1 : Hurry) * Time.Delta;
        bool arrives = Math.Abs(x) <= stride;
        if (!arrives)
            Face(-Math.Sign(x));
        node.At(arrives ? 0 : x - Math.Sign(x) * stride, 0);
        Steer(arrives ? 0 : Math.Abs(x) - stride);
        return arrives;
    }

    // The lane moves at a steady pace, never in a jump, but for the first step through the door at the edge of the
    // screen; on the way in it closes to nothing at the seat, so that the customer stands exactly where they would have.
    void Steer(float toSeat)
    {
        float most = hasSteered || leavingBy is not null ? Time.Delta / LaneSeconds : float.MaxValue;
        hasSteered = true;
        lane += Math.Clamp(laneWanted - lane, -most, most);
        if (leavingBy is null)
        {
            float room = Math.Min(1, toSeat / LaneEndPixels);
            lane = Math.Clamp(lane, -room, room);
        }
        Pose();
    }

    void Face(int direction)
    {
        facing = direction;
        Pose();
    }

    void Pose()
    {
        float shown = size * (1 - (1 - SteppedBack) * stepped) * (1 + LaneDepth * lane);
        rig.Node.At(0, standingY - LanePixels * lane).Scaled(facing * shown, shown);
    }

    // A cheer is never cut short by a change of mood; the new clip follows it.
    void Loop(string clip)
    {
        if (loop == clip)
            return;
        loop = clip;
        if (!isCheering)
            rig.Play(clip, loop: true);
    }
}
