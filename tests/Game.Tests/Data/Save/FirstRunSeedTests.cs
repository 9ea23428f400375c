namespace SkilletStreet.Tests.Data.Save;

/// <summary>What a brand-new save holds once the player has entered the game, item by item, and what a later entry
/// gives again.</summary>
public class FirstRunSeedTests
{
    const string Upgrades = "MATERIALVDIC";
    const string Items = "GAMEPROPDIC";
    const string Guests = "GUESTLIST";
    const string Looks = "GUEST_SKINLIST";
    const string Profile = "USERINFODIC";

    const string FirstGuests =
        """["10101","10201","10301","10401","10501","10601","10701","10801","10901","11001","11101","11201"]""";

    readonly Visits visits = new(Visits.Monday);

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Every food and tool of the Egg Waffle Stand but the bubble tea and its machine starts at level 2, and
    /// each of the nine boosters comes three times.</summary>
    [Theory]
    [InlineData(Upgrades, """{"22":2,"23":2,"24":2,"25":2,"26":2,"28":2,"29":2}""")]
    [InlineData(Items, """{"11":3,"12":3,"13":3,"14":3,"21":3,"22":3,"23":3,"52":3,"53":3}""")]
    [InlineData(Guests, FirstGuests)]
    public void ANewSaveIsWrittenWithTheStartingSeedsAsTheGameIsEntered(string key, string seeded) =>
        Assert.Equal(seeded, Player.GetString(key, defaultValue: "absent"));

    [Fact]
    public void ANewPlayerWearsTheFirstAvatarAndFrameUnderADrawnNameAndEveryGroupsOwnLook()
    {
        var defaultLooks = NewGuests().Where(id => GameData.Instance.GetCustomerBy(id)?.is_defult == 1);
        Assert.Equal(defaultLooks, Player.GetGuest_SkinList);
        Assert.True(Player.HasKey(Looks) && Player.HasKey(Profile));
        Assert.Contains(
            Player.GetUserInfo(UserInfoKeyType.UserName),
            GameData.Instance.GetUserNameData.Select(row => row.userNameEN)
        );
        Assert.Equal(
            ["UserName", "UserAvatar", "UserAvatarFrame", "UserAvatarTitle"],
            Player.GetUserInfoDic.Keys
        );
        Assert.Equal(
            ("Avatar_img1", "Avatar_frame1", ""),
            (
                Player.GetUserInfo(UserInfoKeyType.UserAvatar),
                Player.GetUserInfo(UserInfoKeyType.UserAvatarFrame),
                Player.GetUserInfo(UserInfoKeyType.UserAvatarTitle)
            )
        );
    }

    /// <summary>Boosters and upgrades that have all been spent or lost stay so; an empty collection or profile is
    /// given its seed again.</summary>
    [Fact]
    public void AnEmptyCollectionIsSeededAgainButWhatWasSpentIsNot()
    {
        foreach (var key in (string[])[Upgrades, Items, Guests, Looks])
            Player.SetString(key, key is Guests or Looks ? "[]" : "{}");
        Player.SetString(Profile, "{}");

        visits.Return(Visits.Monday.AddHours(1));

        Assert.Equal(("{}", "{}"), (Player.GetString(Upgrades), Player.GetString(Items)));
        Assert.Equal((1, 0), (Player.GetMateriaLv(28), Player.GetPropNum(ItemId.Spoon)));
        Assert.Equal(FirstGuests, Player.GetString(Guests));
        Assert.NotEmpty(Player.GetGuest_SkinList);
        Assert.Equal("Avatar_img1", Player.GetUserInfo(UserInfoKeyType.UserAvatar));
        Assert.NotEmpty(Player.GetUserInfo(UserInfoKeyType.UserName));
    }

    static IEnumerable<int> NewGuests() =>
        System.Text.Json.JsonSerializer.Deserialize<string[]>(FirstGuests)!.Select(int.Parse);
}
