namespace SkilletStreet.Level.Boosters;

/// <summary>The automatic-service badge that pops up at a point of the kitchen and folds away again.</summary>
static class BoosterPop
{
    const string Template = "PropPrefab";
    const float Seconds = 0.3f;

    public static void ShowAt(Node point)
    {
        var badge = LevelScene
            .Spawn(Template, point.Parent ?? point, point.WorldPosition)
            .Turned(point.Rotation)
            .Scaled(0);
        var rig = badge.Require<Rig>();
        rig.Play("idle");
        badge
            .Sequence()
            .Append(badge.TweenScale(1, Seconds).Eased(Ease.InOutBack))
            .Call(() => rig.Play("open"))
            .Append(badge.TweenScale(0, Seconds).Eased(Ease.InOutBack))
            .Call(badge.Destroy);
    }

    [Template(Template)]
    static Node Layout() => Ui.Rig(Template, "booster_pop");
}
