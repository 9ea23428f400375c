/*
 * Checks what a player collects and wears: guest looks, items in the bag, a name and profile
 * pictures. Each test enters the map through Routine, sets the stock or gems it needs on
 * PlayerInfo, acts through the panels and reads the result from labels, sprites or guests in the
 * level. The name tests also restart the game before reading, so they cover what is saved and not
 * just what is displayed.
 */
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Player;

public sealed class CollectionTests
{
    /// <summary>
    /// Ids of two looks, compared with the ids of the guests seated in the level. The second also
    /// forms the name of the card to tap, Guest10202.
    /// </summary>
    const int Theo = 10201;
    const int CountTheo = 10202;

    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void AnInvitedLookComesToEatInPlaceOfTheOther()
    {
        var game = Routine.OnMap(2, 12);
        Player.AddGuest(CountTheo);
        Assert.True(game.Shows("Btn_Guest//RedPoint"));

        // This other card offers no invitation. The look just added does, and the red point on the
        // map's button is gone once it has been invited and the panel closed.
        game.Do("Btn_Guest", "Guest15401");
        Assert.False(game.Shows("Btn_Invite"));
        game.Do($"Guest{CountTheo}", "Btn_Invite", "GuestPanel//Btn_Close");
        Assert.False(game.Shows("Btn_Guest//RedPoint"));

        HashSet<int> seen = [];
        game.Do("Shop2").Choose("Begin").WaitForLoading();
        game.WaitUntil(() => ShopManager.Current is not null && Panels.Instance.Top is null);
        // Guests come and go during play, so their ids are gathered at every step. A look at the
        // end alone would miss those who had left.
        game.Stepped += () =>
            seen.UnionWith(Scenes.Root.GetAllBelow<GuestCtrl>().Select(guest => guest.mGuestID));
        new AutoPlayer(game).PlayOut();
        Assert.Contains(CountTheo, seen);
        Assert.DoesNotContain(Theo, seen);
    }

    [Fact]
    public void TheBagShowsStockLocksAndAFreePeriodUntilItEnds()
    {
        var game = Routine.OnMap();
        Player.ResetPropNum(ItemId.Thermostat, 7);
        // The free period lasts about a minute. The text is matched only as far as "00:5" because
        // some seconds pass before it is read, and a wait of 65 seconds outlasts it.
        Player.ChangePropCount(ItemId.UnlimitedQuickCooker, 1);

        game.Do("Btn_Bag", $"Item{ItemId.Spoon}");

        Assert.Equal("x7", game.TextOf($"Item{ItemId.Thermostat}/Count"));
        Assert.Equal("Unlocks in Fairground Grill, level\u00A012", game.TextOf("Details/Unlock"));
        Assert.StartsWith("00:5", game.TextOf($"Item{ItemId.QuickCooker}/Unlimited"));
        Assert.False(game.Wait(65).Shows("BagPanel//Unlimited"));
    }

    /// <summary>
    /// A null means that the earlier name stays, as it does for spaces and invisible characters
    /// alone. The second row is cut to 16 characters: 12 of the tag and 4 of the name.
    /// </summary>
    [Theory]
    [InlineData("  Jürgen 小明 ", "Jürgen 小明")]
    [InlineData("<color=#f00>Bartholomew", "<color=#f00>Bart")]
    [InlineData("   ", null)]
    [InlineData("\u202e\u200b ", null)]
    [InlineData("Bob\u200b\u202e", "Bob")]
    public void ANameIsTrimmedBoundedAndNeverBlank(string typed, string? kept)
    {
        var game = Routine.OnMap().Do("TopContainer/Avatar", "Input_Name");
        string before = Player.GetUserInfo(UserInfoKeyType.UserName);
        // One backspace for each character empties the field, so the typed text replaces the old
        // name and is not added to it.
        foreach (char _ in before)
            game.Press(Key.Backspace);

        game.Type(typed);
        game.Do("UserInfoPanel//Btn_Ok").ComeBack(TimeSpan.Zero).Do("TopContainer/Avatar");

        Assert.Equal(kept ?? before, game.TextOf("Input_Name/Text"));
        // Markup typed into a name has to appear as plain letters, so the label must not read it
        // as formatting.
        Assert.False(game["Input_Name/Text"].Require<Label>().RichText);
    }

    /// <summary>
    /// Emoji, and letters of scripts that no font on the computer has, would be drawn as empty boxes. Which of them
    /// a computer can draw depends on its fonts, so the test holds to what is drawn and kept, not to the letters.
    /// </summary>
    [Fact]
    public void ANameKeepsOnlyLettersThatTheComputerCanDraw()
    {
        var game = Routine.OnMap().Do("TopContainer/Avatar", "Input_Name");
        // Selecting everything first makes the typed text replace the earlier name.
        game.Press(Key.A, KeyMods.Control);

        game.Type("Chef \U0001F373\U0001F525 \u0928\u092E\u0938\u094D\u0924\u0947\U000E0061");
        game.Do("UserInfoPanel//Btn_Ok").ComeBack(TimeSpan.Zero).Do("TopContainer/Avatar");

        var shown = game["Input_Name/Text"].Require<Label>();
        // Three things hold on any computer: no glyph is missing, the plain letters at the start
        // survive, and the saved name equals the one shown.
        Assert.Equal("", shown.MissingGlyphs);
        Assert.StartsWith("Chef", shown.Text);
        Assert.Equal(shown.Text, Player.GetUserInfo(UserInfoKeyType.UserName));
    }

    [Fact]
    public void AFreePictureIsWornAtOnceAndAPricedOneOnlyOnceBought()
    {
        var game = Routine.OnMap();
        Player.PlayerGem = 25;

        // The picture is free and the frame costs 20, which leaves 5 of the 25 gems.
        game.Do("TopContainer/Avatar", "Avatar_img3", "Avatar_frame2", "Btn_Buy");
        Assert.Equal(5, Player.PlayerGem);
        // Five gems do not pay for this picture: the purchase leaves the profile panel no longer
        // on top, takes nothing, and the picture chosen before stays on.
        game.Do("Avatar_img7", "Btn_Buy");
        Assert.IsNotType<UserInfoPanel>(Panels.Instance.Top);
        game.ClearMap();

        Assert.Equal(5, Player.PlayerGem);
        Assert.Same(Assets.Sprite("Avatar_img3"), game["raw_Avatar"].Require<Image>().Sprite);
        Assert.Same(Assets.Sprite("Avatar_frame2"), game["raw_AvatarFrame"].Require<Image>().Sprite);
    }
}
