using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

public class TipByTapTests
{
    /// <summary>
    /// A customer served with more than half the patience left is happy and pays the whole tip of 5, one served with a
    /// quarter to a half is impatient and pays half of it rounded down, and one served with less than a quarter is
    /// angry and pays none; the dish is paid in full each time.
    /// </summary>
    [Theory]
    [InlineData(0.55f, Emotion.Kaixin, Tip)]
    [InlineData(0.48f, Emotion.Bunaifan, Tip / 2)]
    [InlineData(0.27f, Emotion.Bunaifan, Tip / 2)]
    [InlineData(0.23f, Emotion.Shengqi, 0)]
    public void TheTipFollowsThePatienceLeftWhenTheOrderIsServed(float share, Emotion mood, int tip)
    {
        var game = new Stall().Seated(Wants(Tea));
        var guest = Guests[0];
        game.WaitUntil(() => guest.Patience.Share <= share, 40).Step();
        Assert.Equal(mood, guest.mEmotion);

        game.Tap(Cup(1)).WaitUntil(() => Guests.Count == 0, 3);

        Assert.Equal(TeaPrice + tip, Shop.mEarn);
    }
}
