using SkilletStreet.Workshop.RealWindow;

namespace SkilletStreet.Tests.Desktop;

/// <summary>The shipped program in a real window, under the regional settings that a player's computer may have.</summary>
public sealed class RegionalSettingsTests
{
    /// <summary>
    /// A runtime told to carry no culture but the invariant one, a Turkish one whose capital i has a dot, one with
    /// other digits written right to left, and one that no computer has: each opens the start screen, logs no error,
    /// and closes cleanly.
    /// </summary>
    [Theory]
    [InlineData("DOTNET_SYSTEM_GLOBALIZATION_INVARIANT", "1")]
    [InlineData("LANG", "tr_TR.UTF-8")]
    [InlineData("LANG", "ar_SA.UTF-8")]
    [InlineData("LANG", "xx_QQ.UTF-8")]
    public void TheStartScreenOpensUnder(string name, string value)
    {
        if (!XServer.Installed)
            return;
        using var screen = new XServer();
        var folder = Directory.CreateTempSubdirectory("skillet-street-");
        try
        {
            using var program = new GameProcess(
                folder.FullName,
                new Dictionary<string, string?>
                {
                    ["DISPLAY"] = screen.Display,
                    ["WAYLAND_DISPLAY"] = null,
                    ["LC_ALL"] = null,
                    [name] = value,
                }
            );
            program.WaitForScene(SceneName.GameStart);
            Assert.Equal(0, program.End());
            Assert.Empty(program.Errors);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
