using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Playing;

/// <summary>A player who does only what they are shown: taps where a hand points, and taps on when the chef has spoken.</summary>
public sealed class TutorialFollower(Driver game)
{
    // Also keeps two taps on one spot from counting as a double tap.
    private const float LookSeconds = 0.35f;

    // The corners towards which a finger that misses the middle lands, a step after another.
    private static readonly Vector2[] Corners = [new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)];

    private static bool InLesson => GuideManager.Instance.CheckGuideNode;

    /// <summary>How far from the middle of what a lesson frames its taps land, as a share of the way to a corner: a
    /// player's finger lands anywhere on it, not on the hand's tip.</summary>
    public float OffMiddle { get; init; }

    /// <summary>The ids of the lesson steps that it has answered, in order.</summary>
    public List<int> Steps { get; } = [];

    /// <summary>Where the screen asks for a tap now, in canvas pixels, and for how many.</summary>
    public static (Vector2 Point, int Taps)? Invitation()
    {
        if (InLesson && GuideItem.Instance.WaitsForAnyTap)
            return (Vector2.Zero, 1);
        var hand = (InLesson ? GuideItem.Instance.Node : Scenes.Root).GetAllBelow<Rig>().FindLast(IsPointing);
        if (hand is null)
            return null;
        // Outside a lesson the double-tapping hand only means "here".
        var taps =
            !InLesson ? 1
            : hand.CurrentClip == GuideHand.DoubleTap ? 2
            : hand.CurrentClip == GuideHand.TripleTap ? 3
            : 1;
        return (hand.Node.CanvasPosition, taps);
    }

    /// <summary>Goes through the lesson that is running, if there is one.</summary>
    public TutorialFollower FinishLesson() => FollowUntil(() => !InLesson);

    /// <summary>Follows lessons and hints alike.</summary>
    /// <exception cref="DriverException">The condition is not met in time.</exception>
    public TutorialFollower FollowUntil(Func<bool> enough, float atMostSeconds = 120)
    {
        var deadline = Time.Now + atMostSeconds;
        while (!enough())
        {
            if (Time.Now > deadline)
                throw new DriverException(
                    $"The hand led nowhere in {Scenes.CurrentName}; the last step was {GuideManager.Instance.curGuide?.id}."
                );
            if (!Answer())
                game.Step(3);
        }
        return this;
    }

    /// <summary>Taps if a tap is asked for, and says whether one was.</summary>
    public bool Answer()
    {
        if (Invitation() is not var (point, taps))
            return false;
        if (InLesson)
        {
            Steps.Add(GuideManager.Instance.curGuide!.id);
            if (!GuideItem.Instance.WaitsForAnyTap && GuideItem.Instance.Framed is { } framed)
                point += framed.Size / 2 * OffMiddle * Corners[Steps.Count % Corners.Length];
        }
        for (var i = 0; i < taps; i++)
            game.TapAt(point);
        game.Wait(LookSeconds);
        return true;
    }

    private static bool IsPointing(Rig rig) =>
        rig
            is {
                Definition.Name: "hand",
                CurrentClip: not null,
                Node: { IsDying: false, CanvasScale.X: not 0 }
            };
}
