using SkilletStreet.Engine.Drawing;
using static SkilletStreet.Tests.Level.Stall;
using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.Level;

public class CustomerTests
{
    [Fact]
    public void TheLeastPatientCustomerGetsThePlate()
    {
        var game = new Stall().Seated(Wants(Tea), Wants(Tea, patience: 20));
        var (relaxed, hurried) = (Guests[0], Guests[1]);

        game.Tap(Cup(1));

        Assert.Equal((Tea, Meal.NoDish), (relaxed.mFoodList[0], hurried.mFoodList[0]));
    }

    [Fact]
    public void AnOrderIsPaidOnceWithItsLastDishAndShownWhenTheCoinsLand()
    {
        var game = new Stall().Seated(Wants(Tea, Tea, patience: 30));
        var guest = Guests[0];
        float before = guest.mWaitTime;

        game.Tap(Cup(1)).Wait(0.5f);
        Assert.Equal(0, Shop.mEarn);
        Assert.Equal(before + 4 - 0.5, guest.mWaitTime, 0.1);

        game.Tap(Cup(2)).Wait(0.3f);
        Assert.Equal((2 * TeaPrice + Tip, 0), (Shop.Target_1_Finsh, Shop.targetNum));
        game.Wait(1.2f);
        Assert.Equal(Shop.Target_1_Finsh, Shop.targetNum);
        Assert.Empty(Guests);
    }

    /// <summary>
    /// A served customer lingers and cheers while the next one walks to the same seat. The two are never drawn as
    /// equals on one spot: the one who leaves steps back, smaller and behind, so the seat shows who waits.
    /// </summary>
    /// <summary>
    /// The served customer frees the seat at once and the next one walks to it, from either door: at no frame may
    /// either be drawn inside the other, and the newcomer's walk keeps its time.
    /// </summary>
    [Fact]
    public void ACustomerWhoLeavesIsNeverDrawnInsideTheOneWhoComesToTheSeat()
    {
        HashSet<bool> sides = [];
        for (var seed = 1; seed <= 8; seed++)
        {
            var game = new Stall { Setup = new() { Game = new() { Seed = seed } } }.Seated([
                .. Enumerable.Repeat(Wants(Tea), 6),
            ]);
            var served = Guests.MinBy(guest => guest.mWaitTime)!;
            var seat = served.mInTransform;
            game.Tap(Cup(1));
            GuestCtrl? newcomer = null;
            for (var frame = 0; frame < 8 * 60 && served.Exists(); frame++)
            {
                game.Step();
                if (newcomer is null)
                {
                    newcomer = Guests.FirstOrDefault(guest => guest != served && guest.mInTransform == seat);
                    if (newcomer is not null)
                        sides.Add(Drawn(newcomer).Center.X > Drawn(served).Center.X);
                    continue;
                }
                var (one, other) = (Drawn(served), Drawn(newcomer));
                var shared = one.Intersect(other);
                var overlap = shared.IsEmpty ? 0 : shared.Size.X / MathF.Min(one.Size.X, other.Size.X);
                Assert.True(
                    overlap <= MostOverlap,
                    $"Seed {seed}, {frame} frames after the tap: the one who leaves and the newcomer overlap by {overlap:P0}."
                );
            }
            Assert.NotNull(newcomer);
        }
        Assert.Equal(2, sides.Count);
    }

    /// <summary>A customer walking in passes in front of those who wait at the counter, and once there waits behind the
    /// next to walk in.</summary>
    [Fact]
    public void ACustomerWalkingInPassesInFrontOfThoseWhoWait()
    {
        var game = new Stall().Seated([.. Enumerable.Repeat(Wants(Tea), 8)]);
        var passings = 0;
        for (var served = 0; served < 3; served++)
        {
            game.Tap(Cup(1));
            for (var frame = 0; frame < 6 * 60; frame++)
            {
                game.Step();
                var drawn = new DrawList();
                drawn.Collect(game.World.Root);
                var order = Enumerable
                    .Range(0, drawn.Count)
                    .Select(index => drawn[index].Graphic.Node)
                    .ToList();
                int Depth(GuestCtrl guest) => order.FindIndex(node => node.IsWithin(guest.Node));
                foreach (var walking in Guests.Where(guest => guest.mState == GuestState.MoveIn))
                foreach (var waiting in Guests.Where(guest => guest.mState == GuestState.Wait))
                    if (!Drawn(walking).Intersect(Drawn(waiting)).IsEmpty)
                    {
                        passings++;
                        Assert.True(
                            Depth(walking) > Depth(waiting),
                            $"{frame} frames in, a customer walks in behind one who waits"
                        );
                    }
            }
        }
        Assert.True(passings > 0, "no customer walked past another");
    }

    /// <summary>
    /// One who leaves walks behind those who wait and so behind their orders: wherever a leaving customer passes a
    /// customer or under their order bubble, they are drawn behind that customer, never between the two.
    /// </summary>
    [Fact]
    public void ACustomerWhoLeavesPassesBehindThoseWhoWaitAndTheirOrders()
    {
        var passings = 0;
        for (var seed = 1; seed <= 3; seed++)
        {
            var game = new Stall { Setup = new() { Game = new() { Seed = seed } } }.Seated([
                .. Enumerable.Repeat(Wants(Tea), 8),
            ]);
            for (var served = 0; served < 3; served++)
            {
                game.Tap(Cup(served + 1));
                for (var frame = 0; frame < 4 * 60; frame++)
                {
                    game.Step();
                    var order = DrawnOrder(game);
                    int Depth(GuestCtrl guest) => order.FindIndex(node => node.IsWithin(guest.Node));
                    var leaving = Shop.Node.GetAllBelow<GuestCtrl>().Where(guest => !Guests.Contains(guest));
                    foreach (var gone in leaving)
                    foreach (var waiting in Guests.Where(guest => guest.Bubble is { IsShown: true }))
                        if (
                            !Drawn(gone).Intersect(waiting.Bubble!.Node.CanvasRect).IsEmpty
                            || !Drawn(gone).Intersect(Drawn(waiting)).IsEmpty
                        )
                        {
                            passings++;
                            Assert.True(
                                Depth(gone) < Depth(waiting),
                                $"Seed {seed}, {frame} frames after serve {served + 1}: one who leaves is drawn in front of a customer who waits"
                            );
                        }
                }
            }
        }
        Assert.True(passings > 0, "no customer who left passed an order");
    }

    static List<Node> DrawnOrder(GameDriver game)
    {
        var drawn = new DrawList();
        drawn.Collect(game.World.Root);
        return [.. Enumerable.Range(0, drawn.Count).Select(index => drawn[index].Graphic.Node)];
    }

    /// <summary>The share of the narrower figure's width that may lie over another's, as when two pass shoulder to shoulder.</summary>
    const float MostOverlap = 0.15f;

    const string Rig = "GuestAnimation";

    static Box Drawn(GuestCtrl guest)
    {
        var rig = guest.Node[Rig].Require<Rig>();
        return rig.Bounds().Transformed(rig.Node.ToCanvas);
    }

    [Theory]
    [InlineData(20, false, 5)]
    [InlineData(19.9f, false, 2)]
    [InlineData(10, false, 2)]
    [InlineData(12, true, 5)]
    [InlineData(9.9f, true, 0)]
    public void TheTipFollowsThePatienceLeft(float seconds, bool cake, int tip) =>
        Assert.Equal(tip, new Patience(seconds, 40).Tip(5, cake));

    [Theory]
    [InlineData(-1, 20, 0, 0, 20, 20)]
    [InlineData(4, 7, -5, 0, 3, 6)]
    [InlineData(5, 15, 0, 0.1f, 6, 17)]
    [InlineData(-1, 15, 0, 0.1f, 17, 17)]
    public void PatienceHasFloorsAndAPrivilegeRoundsUp(
        int initial,
        int full,
        int extra,
        float bonus,
        float start,
        float max
    )
    {
        var patience = Patience.For(initial, full, extra, bonus);
        Assert.Equal((start, max), (patience.Seconds, patience.Max));
    }

    [Fact]
    public void AnIgnoredCustomerSoursStageByStageLeavesAndEndsAnUntimedLevel()
    {
        var game = new Stall { Patience = 8, Seconds = 0 }.Open(Wants(Waffle));
        game.WaitUntil(() => Guests.Count == 1);
        var guest = Guests[0];
        List<Emotion> moods = [];
        game.Stepped += () => moods.Add(guest.mEmotion);

        game.WaitUntil(() => Shop.FailedBy != null);

        Assert.Equal([Emotion.Kaixin, Emotion.Bunaifan, Emotion.Shengqi, Emotion.Fennu], moods.Distinct());
        Assert.Equal(FailureId.OutOfCustomers, Shop.FailedBy);
        Assert.True(Shop.gameRunGuest);
        Assert.Equal((-1, 0), (Shop.gameRestTime, GuestManager.Instance.enterIndex));
    }

    /// <summary>
    /// The last dish handed over in the last tenth of a second, by a tap or by the spoon, is paid when it lands: the
    /// customer does not run out of patience while it flies, which would leave the order unpaid and count a customer
    /// who gave up, or stop a level where nobody may leave angry.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(3, false)] // nobody may leave angry
    [InlineData(-1, true)]
    public void ACustomerServedAtTheLastMomentWaitsForTheDishAndPays(int rule, bool bySpoon)
    {
        var game = new Stall
        {
            Rule = rule,
            Setup = new() { Prepare = () => Unlock(ItemId.Spoon) },
        }.Seated(Wants(Tea, patience: 10));
        var guest = Guests[0];
        Own(ItemId.Spoon, 1);
        game.WaitUntil(() => guest.mWaitTime < 0.1f, atMostSeconds: 15);

        game.Tap(bySpoon ? "Btn_PropSkill3" : Cup(1)).WaitUntil(() => Shop.FailedBy != null);

        Assert.Equal(
            (TeaPrice, false, FailureId.OutOfCustomers),
            (Shop.mEarn, Shop.gameRunGuest, Shop.FailedBy)
        );
    }

    [Fact]
    public void AFifthCustomerWaitsForASeatAndATimedScriptRepeats()
    {
        var game = new Stall { Seconds = 60 }.Open(Wants(Tea));
        game.Wait(10);
        Assert.Equal(4, Guests.Select(guest => guest.mInTransform).Distinct().Count());
        Assert.Equal(4, Guests.Count);
        var served = GuestManager.Instance.ByPatience()[0];

        game.Tap(Cup(1)).Wait(1.5f);

        Assert.Equal(served.mInTransform, Guests[3].mInTransform);
        Assert.NotSame(served, Guests[3]);
    }

    [Fact]
    public void ABeginnerGetsOneCustomerAtATime()
    {
        var game = new Stall { Level = 1 }.Open(Wants(Tea, after: "5"), Wants(Tea));
        game.Wait(0.1f);
        var first = Assert.Single(Guests);
        game.Wait(12);
        Assert.Single(Guests);

        game.Tap(Cup(1)).Wait(1.5f);

        Assert.NotSame(first, Assert.Single(Guests));
    }

    [Fact]
    public void OnlyACustomerWhoIsStillHappyGivesALike()
    {
        var game = new Stall { Target = TargetKind.Likes }.Seated(Wants(Tea), Wants(Tea, patience: 15));

        game.Tap(Cup(1)).Wait(0.5f);
        Assert.Equal(0, Shop.Target_1_Finsh);
        game.Tap(Cup(2)).Wait(2);

        Assert.Equal((1, 1), (Shop.Target_1_Finsh, Shop.targetNum));
        Assert.True(Shop.mEarn > 2 * TeaPrice);
    }

    [Theory]
    [InlineData(0.4f, 2)]
    [InlineData(3, 0)]
    public void TheThirdDishInQuickSuccessionPaysABonus(float gap, int bonus)
    {
        var game = new Stall { Target = TargetKind.Dishes }.Seated(Wants(Tea, Tea), Wants(Tea, Waffle));

        game.Tap(Cup(1)).Wait(gap).Tap(Cup(2)).Wait(gap).Tap(Cup(3)).Wait(0.4f);

        Assert.Equal((bonus, 3), (Shop.allComboEarn, Shop.Target_1_Finsh));
        Assert.Equal(bonus > 0, game.ShowsText("Combo x3"));
    }

    // The fourth dish of a combo served at the seat of the third shows its count in place of the third's, where "x4"
    // was drawn over the "x3" that still faded there.
    [Fact]
    public void ALongerComboReplacesTheCountShownAtTheSameSeat()
    {
        var game = new Stall { Target = TargetKind.Dishes }.Seated(Wants(Tea, Tea), Wants(Tea, Waffle));
        game.Tap(Batter).WaitUntil(() => game["Roaster/Slot1"].GetBelow<BaseFoodPlate>()?.IsServable == true);
        game.Tap("Roaster/Slot1").Wait(0.3f);

        game.Tap(Cup(1)).Wait(0.3f).Tap(Cup(2)).Wait(0.3f).Tap(Cup(3)).Wait(0.3f);
        Assert.True(game.ShowsText("Combo x3"));
        game.Tap("BreadBox/Point1").Wait(0.3f);

        Assert.Equal(4, Shop.Combo.Count);
        Assert.True(game.ShowsText("Combo x4"));
        Assert.False(game.ShowsText("Combo x3"));
    }

    /// <summary>
    /// A combo's count pops at the served customer and reaches over the order of the one seated beside: for as long as
    /// it shows, it is drawn over that order, never under it.
    /// </summary>
    [Fact]
    public void AComboCountIsDrawnOverTheOrderOfTheCustomerBeside()
    {
        var game = new Stall { Target = TargetKind.Dishes }.Seated(
            Wants(Tea, Tea, patience: 20, third: Tea),
            Wants(Waffle),
            Wants(Waffle),
            Wants(Waffle)
        );
        var served = Guests.MinBy(guest => guest.mWaitTime)!;

        game.Tap(Cup(1)).Wait(0.3f).Tap(Cup(2)).Wait(0.3f).Tap(Cup(3));

        var met = 0;
        for (var frame = 0; frame < ComboFrames; frame++)
        {
            game.Step();
            var badge = Shop.Node.Children.FirstOrDefault(child => child.Name == ComboReward.Template);
            if (badge is null)
                continue;
            var burst = badge.Require<Rig>();
            var area = burst.Bounds().Transformed(burst.Node.ToCanvas);
            var order = DrawnOrder(game);
            var front = order.FindIndex(node => node.IsWithin(badge));
            foreach (
                var beside in Guests.Where(guest => guest != served && guest.Bubble is { IsShown: true })
            )
            {
                var bubble = beside.Bubble!.Node;
                if (bubble.CanvasRect.Intersect(area).IsEmpty)
                    continue;
                met++;
                Assert.True(
                    order.FindLastIndex(node => node.IsWithin(bubble)) < front,
                    $"{frame} frames after the third dish, the order beside is drawn over the combo's count"
                );
            }
        }
        Assert.True(met > 0, "the combo's count never reached the order of the customer beside");
    }

    /// <summary>Long enough for a combo's count to pop, show and fade.</summary>
    const int ComboFrames = 3 * 60;

    /// <summary>The candy fills the bar, the spoon serves the food before the drink, the cake holds the bar full.</summary>
    [Fact]
    public void EachChefSkillDoesWhatItSaysToTheCustomer()
    {
        var game = new Stall
        {
            Target = TargetKind.Dishes,
            Setup = new() { Prepare = () => Skills.ForEach(Unlock) },
        }.Seated(Wants(Tea, Waffle, patience: 8));
        var guest = Guests[0];
        Skills.ForEach(skill => Own(skill, 1));

        game.Tap("Btn_PropSkill1").Wait(1.75f);
        Assert.Equal(guest.mWaitMaxTime, guest.mWaitTime, 0.1);
        Assert.Equal(Emotion.Kaixin, guest.mEmotion);

        game.Tap("Btn_PropSkill3").Wait(2);
        Assert.Equal([Tea, Meal.NoDish, -1], guest.mFoodList);
        Assert.Equal((1, 1), (Shop.Target_1_Finsh, Shop.targetNum));

        game.Wait(10).Tap("Btn_PropSkill2").Wait(9.5f);
        Assert.Equal(guest.mWaitMaxTime, guest.mWaitTime);
        game.Wait(1);
        Assert.InRange(guest.mWaitTime, guest.mWaitMaxTime - 1, guest.mWaitMaxTime - 0.1f);
    }

    /// <summary>
    /// While the candy pulls an angry customer's bar up, the bar's colour follows it, but the customer stays angry
    /// until the bar is past half, and is then happy at once.
    /// </summary>
    [Fact]
    public void TheCandyRecoloursTheBarAsItClimbsAndCheersTheCustomerOnlyPastHalf()
    {
        var game = new Stall { Setup = new() { Prepare = () => Unlock(ItemId.Candy) } }.Seated(
            Wants(Waffle, patience: 6)
        );
        var guest = Guests[0];
        game.WaitUntil(() => guest.mEmotion == Emotion.Shengqi);
        var bar = guest.Bubble!.Node.Require<Image>("Timer/Level/Timer");
        Own(ItemId.Candy, 1);
        List<(float Fill, string? Colour, Emotion Mood)> climb = [];
        game.Stepped += () => climb.Add((guest.Bubble!.Bar.Fill, bar.Sprite?.Name, guest.mEmotion));

        game.Tap("Btn_PropSkill1").Wait(1.75f);

        Assert.Contains(climb, step => step is { Fill: > 0.3f and < 0.5f, Colour: "patient_2" });
        Assert.All(climb.Where(step => step.Fill <= 0.5f), step => Assert.Equal(Emotion.Shengqi, step.Mood));
        Assert.Equal(("patient_1", Emotion.Kaixin), (climb[^1].Colour, climb[^1].Mood));
    }

    /// <summary>The spoon's dish reaches one who gave up on the way: it is not paid, nor still awaited as the time runs out.</summary>
    [Fact]
    public void ASpoonForOneWhoGivesUpMeanwhileHoldsNothingUp()
    {
        var game = new Stall
        {
            Seconds = 6,
            Setup = new() { Prepare = () => Unlock(ItemId.Spoon) },
        }.Open(Wants(Tea, Waffle, patience: 3), Wants(Tea, after: "60"));
        game.WaitUntil(() => Guests is [{ IsShowNeed: true, mWaitTime: < 0.3f }]);
        var guest = Guests[0];
        Own(ItemId.Spoon, 1);

        game.Tap("Btn_PropSkill3").WaitUntil(() => Shop.GameSettlement);
        Assert.True(guest.Exists() && guest.mEmotion == Emotion.Fennu);
        game.Wait(0.5f);

        Assert.Equal((FailureId.OutOfTime, 0), (Shop.FailedBy, Shop.mEarn));
    }

    static readonly List<int> Skills = [ItemId.Candy, ItemId.Spoon, ItemId.Cake];

    /// <summary>Wins the order after which the skill shows.</summary>
    static void Unlock(int skill)
    {
        var order = Milestone.Parse(GameData.Instance.GetProp(skill)!.unlock_item)!.Value;
        PlayerInfo.Instance.SetFinishOrde(order.Shop, order.Level, order.Order);
    }

    [Fact]
    public void ATutorialCustomerPlacedOnTheSeatArrives()
    {
        var game = new Stall().Open(Wants(Tea, after: "60"));

        Shop.Run(GuestManager.Instance.SpawnGuideCustomer("3"));
        game.Wait(1.2f);

        var guest = Assert.Single(Guests);
        Assert.Equal((GuestState.Wait, 2), (guest.mState, guest.mInPointIdx));
        Assert.True(
            guest.Bubble!.Node.CanvasRect.Contains(
                GuestManager.Instance.GetTargetPoint(3) * World.PixelsPerUnit
            )
        );
    }

    [Fact]
    public void LooksAvoidTwinsUntilThereIsNoOtherChoice()
    {
        new Stall().Open(Wants(Tea, after: "60"));
        PlayerInfo.Instance.AddGuestNewList(15201);
        var looks = new LookRotation([10101, 10201]);

        Assert.Equal(15201, looks.Next());
        Assert.Equal([10101, 10201], new[] { looks.Next(), looks.Next() }.Order());
        Assert.Contains(looks.Next(), new[] { 10101, 10201 });
    }

    [Theory]
    [InlineData(MissionScript.KeepFirst, false, false)]
    [InlineData(MissionScript.KeepFirstAndLast, true, false)]
    [InlineData(7, true, true)]
    public void AScriptIsShuffledByTheKitchensRule(int rule, bool keepsLast, bool keepsAll)
    {
        _ = new World();
        Mission[] written = [.. Enumerable.Range(1, 6).Select(dish => Wants(dish))];

        var scripts = Enumerable.Range(0, 10).Select(_ => MissionScript.Shuffled(written, rule)).ToList();

        Assert.All(scripts, script => Assert.Equal(written, script.OrderBy(mission => mission.food1)));
        Assert.All(scripts, script => Assert.Same(written[0], script[0]));
        Assert.Equal(keepsLast, scripts.TrueForAll(script => script[^1] == written[^1]));
        Assert.Equal(keepsAll, scripts.TrueForAll(script => script.SequenceEqual(written)));
    }
}
