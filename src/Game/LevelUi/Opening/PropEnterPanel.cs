/*
 * Lines the icons of the given boosters up in a row, holds them for a moment, and flies each to
 * its own slot in the HUD. Init pairs boosters with slots in `flights`, the list that both the
 * spacing of the row and the departure read. Once the panel has opened, OnOpened leads to Leave
 * and Leave to Land, each after a fixed delay; Land fills the bar and hides the panel with the
 * caller's `complete`.
 */
namespace SkilletStreet.LevelUi.Opening;

/// <summary>Shows the boosters that a level has been given in a row, and flies them into the HUD's bar.</summary>
public sealed class PropEnterPanel : Panel<PropEnterPanel>
{
    /// <summary>
    /// The glow is drawn at 96 * 1.3 * 2 = 249.6 units, so at this pitch neighbours just touch
    /// without overlapping.
    /// </summary>
    const float IconScale = 2,
        Pitch = 250;
    const float RiseSeconds = 0.45f,
        HoldSeconds = 0.5f;

    readonly List<(PropEnter_PropItem Icon, Node Slot, bool IsTimed)> flights = [];
    bool isGameStart;
    Action? complete;

    protected override float MaskAlpha => isGameStart ? 0 : 0.8f;

    static ShopManager Level => ShopManager.Instance;
    static GameUI_PropContent Bar => GameUIManager.Instance.GameUI_PropContent;

    /// <param name="isGameStart">After a pause only the newly chosen boosters are shown, not the timed ones.</param>
    public void Init(bool isGameStart, Action? complete)
    {
        (this.isGameStart, this.complete) = (isGameStart, complete);
        // The icons of an earlier showing destroy themselves on arrival, so only the list has to
        // be emptied.
        flights.Clear();

        // The first of the row goes to the farthest slot.
        Level.ShopPropDataList.Reverse();
        // With boosters A, B, C the reversed list pairs C, B, A with slots 1, 2, 3, and the second
        // Reverse puts the row back to A, B, C. Zip stops at the shorter side, so a booster
        // without a free slot gets no icon. The list itself stays reversed, and Land passes it on
        // in that order.
        Add(
            Level
                .ShopPropDataList.Select(booster => booster.id)
                .Zip(GameUI_PropContent.Free(Bar.PropItems))
                .Reverse(),
            timed: false
        );
        if (isGameStart)
            Add(
                Level
                    .RandomPropList.Concat(Level.CakePropIdList)
                    .Zip(GameUI_PropContent.Free(Bar.RandomPropPoints)),
                timed: true
            );
        // Centres the row on zero: three icons stand at -250, 0 and 250, two at -125 and 125.
        foreach (var (index, flight) in flights.Index())
            flight.Icon.Node.At((index - (flights.Count - 1) / 2f) * Pitch, 0);
        Open();
    }

    protected override Node Layout() => Ui.Group("Content");

    protected override Tween PopUp()
    {
        AnimTween.WindowPopUp(Window);
        return Window.At(0, -180).TweenLocal(Vector2.Zero, RiseSeconds).Eased(Ease.OutBack);
    }

    protected override void OnOpened() => After(HoldSeconds, Leave);

    void Add(IEnumerable<(int Item, Node Slot)> boosters, bool timed) =>
        flights.AddRange(
            boosters.Select(booster =>
                (PropEnter_PropItem.Create(Window, booster.Item, IconScale), booster.Slot, timed)
            )
        );

    void Leave()
    {
        Mask.TweenAlpha(0, AnimTween.PopSeconds);
        foreach (var (icon, slot, isTimed) in flights)
            icon.OnMoveTagret(slot.WorldPosition, isLeft: !isTimed);
        // Waits exactly as long as a flight takes, so the bar is filled as the icons vanish.
        After(PropEnter_PropItem.FlightSeconds, Land);
    }

    void Land()
    {
        SoundManager.Instance.PlayEffectSound(SoundName.BoosterLands);
        Bar.OnPropEnter(Level.ShopPropDataList);
        if (isGameStart)
            Bar.OnTimedPropsEnter(Level.Boosters);
        Hide(complete);
    }
}
