namespace SkilletStreet.LevelUi.Pausing;

/// <summary>Stops the level to point at the mishap that has broken the order's rule, and then offers a revive.</summary>
public sealed partial class GameHintPanel : Panel<GameHintPanel>
{
    const float DrawSeconds = 0.3f,
        DropSeconds = 0.8f,
        DropHeight = 200,
        WordsAway = 250,
        ButtonDrop = 150;

    // The least width of a ring drawn in from the window's edge: a bin stands whole inside it.
    const float LeastRing = 180;

    int failureId;

    protected override float MaskAlpha => 0.3f;

    /// <param name="p1">The world position of the food or the customer.</param>
    /// <param name="p2">That of the bin, for food thrown away; otherwise zero.</param>
    public void ShowGameHintPanel(int id, Vector2 p1, Vector2 p2)
    {
        failureId = id;
        var level = ShopManager.Instance;
        level.IsTriggerShopTarget = false;
        level.IsTriggerSpecialTarget = level.Diff_Trigger_Target2 = true;
        level.GamePauseRestart(true);

        int rule = id - FailureId.Burnt + 1;
        SDK_UserBehavior.Instance.Specialtarget_Trigger(rule, level.chapter.IsTimed);
        Circle(
            "ShopTagret",
            GameUIManager.Instance.img_SpecialConditions.Node.WorldPosition,
            new Vector2(116)
        );
        Circle(
            "Hint1",
            p1,
            id == FailureId.CustomerLeft
                ? new Vector2(330, 360)
                : new Vector2(id == FailureId.Discarded ? 300 : 256)
        );
        SetShown("Hint2", p2 != Vector2.Zero);
        Circle("Hint2", p2, new Vector2(250));
        Stamp(new OrderGoal(GoalKind.Rule, rule).Icon, p1);
        Explain(p1 * World.PixelsPerUnit);
        Open();
    }

    protected override void Bind() => OnTap("Btn_Continue", () => Hide(OfferRevive));

    // The way on shows only once the words have landed, so that a tap meant for the kitchen cannot skip them.
    protected override Tween PopUp()
    {
        var words = Window["txtHint"];
        var rest = words.LocalPosition;
        return words.At(rest + new Vector2(0, DropHeight)).TweenLocal(rest, DropSeconds).Eased(Ease.OutBack);
    }

    void OfferRevive() => GameRevivePanel.Instance.InitPanel(failureId);

    void Circle(string name, Vector2 at, Vector2 size)
    {
        var fitted = Fitted(at * World.PixelsPerUnit, size);
        var circle = Window[name].Sized(fitted.Size.X, fitted.Size.Y);
        circle.CanvasPosition = fitted.Center;
        AnimTween.ItemFillAmount(circle.Require<Image>("Ring"), 0, 1, 0, DrawSeconds);
    }

    /// <summary>
    /// Where a ring round something near the window's edge, such as the bin in its corner, stands whole: it draws
    /// in, down to a size that still rounds a bin, so as to stay as nearly centred on the thing as it can, and moves
    /// in from the edge by what is still too much.
    /// </summary>
    static Box Fitted(Vector2 centre, Vector2 size)
    {
        var room = Box.Canvas.Grown(new(-GuideSpotlight.EdgeGap));
        var reach = 2 * Vector2.Min(centre - room.Min, room.Max - centre);
        float shrink = Math.Min(1, Math.Min(reach.X / size.X, reach.Y / size.Y));
        shrink = Math.Max(shrink, Math.Min(1, LeastRing / Math.Min(size.X, size.Y)));
        return Box.Around(centre, size * shrink).MovedInto(room);
    }

    void Stamp(Sprite? sign, Vector2 at)
    {
        var icon = Window["propIcon"].Scaled(1);
        icon.KillTweens();
        (icon.Require<Image>().Sprite, icon.Alpha, icon.WorldPosition) = (sign, 0, at);
        var mishap = icon.LocalPosition;
        icon.At(mishap + new Vector2(-60, 0))
            .Sequence()
            .Insert(0.4f, icon.TweenAlpha(1, 0.5f))
            .Insert(0.4f, icon.TweenLocalY(mishap.Y + 60, 0.3f))
            .Insert(0.8f, icon.TweenScale(1.1f, 0.6f).Loop(3, LoopMode.Yoyo))
            .Insert(2.6f, icon.TweenLocal(mishap, 0.35f))
            .Insert(2.6f, icon.TweenAlpha(0, 0.15f));
    }

    /// <summary>
    /// Puts the words beside the mishap, on the side with more room, and the button under them, so that they read
    /// from the top down. Above a mishap the button stands between the two.
    /// </summary>
    void Explain(Vector2 mishap)
    {
        var words = Window["txtHint"];
        bool above = mishap.Y < 0;
        float reach = (World.CanvasSize.X - words.Width) / 2 - 20;
        float y = above ? mishap.Y + WordsAway + ButtonDrop : mishap.Y - WordsAway;
        var at = new Vector2(Math.Clamp(mishap.X, -reach, reach), y);
        words.At(at);
        Window["Btn_Continue"].At(at - new Vector2(0, ButtonDrop));
        SetText(
            "txtHint",
            GameData.Instance.GetLanguage(GameData.Instance.GetFailureProcessById(failureId)!.note_Hint)
        );
    }
}
