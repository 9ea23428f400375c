/*
 * Leads the player from a tap to the next level. InitPanel paints the saved board and opens;
 * OnOpened then settles what an earlier visit left undone. A tap runs Smash, Settle collects the
 * freed fruit, and a cleared board goes on to AwardGift, whose claim calls board.Finish and
 * RefreshLevel, which loads the next board for ChangeTo. RightMask covers the ice from a blow
 * until Settle or ChangeTo lifts it, so no second blow falls in between. Blows and fruits are
 * saved before they are animated.
 */
namespace SkilletStreet.Events.Mini.Ice;

/// <summary>
/// The ice board: a hammer smashes a block, a freed fruit goes to the customer, and a filled order earns a gift and
/// a larger board. One routine runs at a time, and closing ends it; the next opening resumes from the save.
/// </summary>
public sealed partial class SmashingIcePanel : Panel<SmashingIcePanel>
{
    const float FlightSeconds = 0.7f;

    IceBoard board = null!;

    IceGrid Grid => Part<IceGrid>("Right");

    IceStall Stall => Part<IceStall>("Stall");

    List<SmashingIceGiftBag> Gifts => Window["Gift"].GetAllBelow<SmashingIceGiftBag>(includeInactive: true);

    AwardTipsTools GiftTip => Part<AwardTipsTools>("SmashingIcPackageTips");

    /// <summary>Opens nothing once the last gift has been taken.</summary>
    public void InitPanel()
    {
        if (IceBoard.Load() is not { } current)
            return;
        board = current;
        GiftTip.Node.Active = false;
        SwitchRightMask(true);
        MiniEvents.ShowClock(this, GameActivityType.SmashingIce);
        RefreshHammerNum();
        RefreshProgress();
        board.MarkShown();
        Grid.Show(board);
        Stall.Show(board);
        // IsBegun stays false after MarkShown on level 1, so the hand points at the first fruit's
        // block until a block has been smashed.
        SetShown("Hand", !IceBoard.IsBegun);
        if (!IceBoard.IsBegun)
            Window["Hand"]
                .At(Grid.Node.AnchoredPosition + Grid.BlockAt(board.Fruits[0].Cells[0]).AnchoredPosition);
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close", Leave);
        OnTap("Btn_Tips", () => SmashingIceTipsPanel.Instance.Init());
        Grid.Tapped.Add(OnBlockTapped);
        // A gift pays its coins to the world on screen, so they are shown in its look.
        GiftTip.Wording = RewardWording.WithTimedBoosters;
        foreach (var gift in Gifts)
            gift.Node.Require<Button>().Clicked.Set(() => Peek(gift));
        // One round can run straight into the next, which wipes the board. Its help goes with it.
        EventBoard.Instance.Changed.Add(
            this,
            changed =>
            {
                if (changed != GameActivityType.SmashingIce)
                    return;
                SmashingIceTipsPanel.Shown?.Close();
                Leave();
            }
        );
    }

    /// <summary>
    /// Without a stranded fruit Settle lifts the mask or, on a cleared board whose gift was not yet
    /// credited, starts the award again.
    /// </summary>
    protected override void OnOpened() => Run(Settle(board.StrandedFruit));

    protected override void OnClosed()
    {
        // The board is the last pop-up of a visit, however it was opened.
        FromQueue = false;
        Window["Flights"].DestroyChildren();
    }

    [PopUp(PopUpKey.SmashingIcePackage)]
    static void FromMap(PopUpCall call)
    {
        if (IceBoard.IsBegun)
            Instance.InitPanel();
        else
            SmashingIceStartPanel.Instance.InitPanel(isClickEnter: false);
    }

    static Tween Fly(Node flier, Vector2 to, Vector2 bend, float scale)
    {
        // The path's middle point is the midpoint plus bend: from (0, 0) to (4, 2) with bend (-3,
        // 3) it is (-1, 4).
        var from = flier.WorldPosition;
        flier.TweenScale(scale, 0.5f);
        return flier.TweenWorldPath(
            BezierUtils.GetBeizerList(from, (from + to) / 2 + bend, to, 15),
            FlightSeconds
        );
    }

    void Leave()
    {
        // Stopped first, so no routine goes on to a further step while the panel closes.
        StopCoroutines();
        Close();
    }

    void SwitchRightMask(bool isOpen) => SetShown("RightMask", isOpen);

    void RefreshHammerNum() => SetText("Hammer", $"{IceBoard.Hammers}");

    void RefreshProgress()
    {
        // Level 3 of 5 gives 0.5, the place of the third gift.
        Part<Bar>("Gift").Share = (board.Level - 1f) / (IceBoard.Levels - 1);
        Gifts.ForEach(gift => gift.RefreshState());
    }

    void Peek(SmashingIceGiftBag gift)
    {
        SoundManager.Instance.Click();
        GiftTip.ShowOrClose(IceBoard.GiftOf(gift.Level), gift.Node, -0.5f);
    }

    void OnBlockTapped(Smashing_IceItem block)
    {
        SoundManager.Instance.Click();
        if (IceBoard.Hammers < 1)
            TipsSystem.Toast(TextId.NoHammers);
        else
            Run(Smash(block));
    }

    IEnumerator<Wait> Smash(Smashing_IceItem block)
    {
        SwitchRightMask(true);
        SetShown("Hand", false);
        IceBoard.Smash(block.Id);
        SoundManager.Instance.PlayInterfaceSound(SoundName.IceHammer);
        yield return block.Strike();
        // The hammer is already spent in the save; the number shown follows when Shatter calls
        // back.
        block.Shatter(RefreshHammerNum);
        Run(Settle(board.LooseFruit));
        SoundManager.Instance.PlayEffectSound(SoundName.IceSplinters);
    }

    /// <summary>A blow collects one fruit at most, unless it was the last blow possible.</summary>
    IEnumerator<Wait> Settle(IceFruit? fruit)
    {
        // Collect saves the fruit, so each pass leaves one fewer. With no ice and two loose
        // fruits, the first pass takes one, StrandedFruit gives the other, and then null ends the
        // loop.
        for (; fruit is not null; fruit = board.StrandedFruit)
            yield return Wait.For(Collect(fruit));
        if (board.IsCleared)
            Run(AwardGift(Gifts[board.Level - 1]));
        else
            SwitchRightMask(false);
    }

    IEnumerator<Wait> Collect(IceFruit fruit)
    {
        fruit.Collect();
        var (picture, place) = (Grid.PictureOf(fruit), Stall.DemandFor(fruit).Food);
        // Moved out of the grid, so that OnClosed clears it away if the flight is cut short.
        picture.SetParent(Window["Flights"], keepWorldPosition: true);
        SoundManager.Instance.PlayInterfaceSound(SoundName.IceFruitFreed);
        yield return Wait.For(AnimTween.Pulse(picture, Vector2.One, new Vector2(1.1f), 0.5f));
        SoundManager.Instance.PlayInterfaceSound(SoundName.IceFruitFlies);
        picture.AddChild(
            new Node("Sparks")
                .Sized(200, 200)
                .With(new Particles("fx_sparkle") { Loop = true, Lifetime = 0.5f })
        );
        // The end scale fits the picture to the order's icon: an icon 100 wide at scale 0.8 and a
        // picture 350 wide give about 0.23.
        yield return Wait.For(
            Fly(picture, place.WorldPosition, new Vector2(-3, 3), place.Width * place.Scale.X / picture.Width)
        );
        picture.Destroy();
        Stall.Serve(fruit);
    }

    IEnumerator<Wait> AwardGift(SmashingIceGiftBag gift)
    {
        var (flier, point) = (
            Window["Flights"].AddChild(Ui.Icon("FlyGift", 108, gift.Sprite)),
            Window["GiftPoint"]
        );
        flier.WorldPosition = gift.Node.WorldPosition;
        yield return Wait.For(Fly(flier, point.WorldPosition, new Vector2(-3, -3), 2));
        flier.Destroy();
        // Finish saves the next level, which Load reads in RefreshLevel, so crediting has to come
        // before OnFinished.
        var claim = new RewardClaim(IceBoard.GiftOf(gift.Level))
        {
            OnCredited = board.Finish,
            OnFinished = RefreshLevel,
            ShowTop = true,
        };
        RecivePackageAwardPanel.Instance.OpenBox(gift.Skin, point, 0.8f, claim);
    }

    void RefreshLevel()
    {
        MainMenuPanel.Shown?.RefreshIcons();
        // If the panel has closed before the claim ends, the menu's icons are refreshed but no
        // board is loaded.
        if (!IsOpen || IsClosing)
            return;
        if (IceBoard.Load() is { } next)
            Run(ChangeTo(next));
        else
            Close();
    }

    IEnumerator<Wait> ChangeTo(IceBoard next)
    {
        // RefreshProgress reads board, so it is replaced first. The mask from the last blow stays
        // up until both the guest and the ice have arrived.
        board = next;
        RefreshProgress();
        yield return Wait.For(Stall.WalkIn(next));
        yield return Wait.For(Grid.ChangeTo(next));
        SwitchRightMask(false);
    }
}
