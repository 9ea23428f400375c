/*
 * Checks which save a player is left with after logging in, switching accounts, crashing or
 * deleting an account. The tests drive a PlatformDriver through logins, whose returned codes they
 * assert, and settle with Keep whether the local save or the account's stays. A distinct gems
 * value marks each save, so reading it back shows which one won. xUnit builds a new instance for
 * each test, so they share no game.
 */
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Tests;

public sealed class AccountTests
{
    readonly PlatformDriver game = new();

    [Fact]
    public void APlayerWhoStaysOnOneAccountIsNeverAsked()
    {
        Assert.Equal("0", game.LogIn());
        // The second round logs in over a save already uploaded, and must still give "3", not the
        // "2" of two differing saves.
        foreach (var gems in new[] { "1", "2" })
        {
            game.Gems = gems;
            game.Step();
            game.Crash();
            Assert.Equal("3", game.LogIn());
            game.Keep(local: true);
            Assert.Equal(gems, game.Platform.Saves.GetDateBy_Server("gems", ""));
        }
    }

    [Fact]
    public void ASocialLoginBringsTheSaveAlongAndIsRemembered()
    {
        game.LogIn();
        game.Gems = "5";

        Assert.Equal("3", game.LogIn(AccountKind.Social));
        game.Keep(local: true);
        game.Crash();

        Assert.True(game.Platform.Accounts.HasAccountLogin());
        Assert.Equal("5", game.Gems);
    }

    [Fact]
    public void SwitchingAccountsLosesNeitherSave()
    {
        PlayOnBothAccounts();

        Assert.Equal("2", game.LogIn());
        game.Keep(local: false);
        Assert.Equal("device", game.Gems);

        Assert.Equal("2", game.LogIn(AccountKind.Social));
        game.Keep(local: false);
        Assert.Equal("social", game.Gems);
    }

    [Fact]
    public void ASaveThatIsNotYetChosenIsNotUploadedOverTheOther()
    {
        PlayOnBothAccounts();
        game.LogIn();

        // The local save holds "social" here and the account "device", so an upload before Keep
        // would overwrite the latter.
        Assert.Equal("false", game.Ask(game.Platform.Saves.ManualUpData));
        Assert.Equal("device", game.Platform.Saves.GetDateBy_Server("gems", ""));
    }

    [Fact]
    public void DeletionWipesOneAccountAndWhatTheGameWroteAfterwards()
    {
        PlayOnBothAccounts();
        game.LogIn(AccountKind.Social);

        Assert.Equal("true", game.Ask(game.Platform.Saves.DestoryUser));
        // Written once the account is gone; the "0" below, as on a first login, shows that it did
        // not reach the social account.
        game.Gems = "late write";

        Assert.False(game.Platform.Accounts.HasAccountLogin());
        Assert.Equal("0", game.LogIn(AccountKind.Social));
        Assert.Equal("3", game.LogIn());
        Assert.Equal("device", game.Gems);
    }

    [Fact]
    public void AnOrderedFailureChangesNothingAndHappensOnce()
    {
        game.LogIn();
        game.Gems = "5";
        game.Host.Faults.FailNext(Request.DeleteAccount);

        Assert.Equal("false", game.Ask(game.Platform.Saves.DestoryUser));
        Assert.Equal("5", game.Gems);
        Assert.Equal("true", game.Ask(game.Platform.Saves.DestoryUser));
    }

    /// <summary>
    /// Ends logged out, with "device" on the default account and "social" both on the social one
    /// and locally.
    /// </summary>
    void PlayOnBothAccounts()
    {
        game.LogIn();
        game.Gems = "device";
        game.LogIn(AccountKind.Social);
        game.Keep(local: true);
        game.Gems = "social";
        game.Platform.Accounts.GameLoginOut();
    }
}
