/*
 * Signs in on a device as a developer, with the log files in a temporary folder, then reads them
 * all back to check that neither the login id nor the cipher key was written.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.Tests.Platform;

public sealed class SecretTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void NotEvenADevelopersLogsHoldTheDeviceIdOrTheCipherKey()
    {
        var game = new Driver(
            new WorldOptions { Logger = new FileLogger(folder.FullName, TimeProvider.System) }
        );
        using var host = LocalHost
            .Open(folder.FullName, new SimulatedComputer(), developer: true)
            .Attach(game.World);
        GameBoot.Start(game.World);

        game.Wait(1).Tap("Btn_Login_Device").WaitUntil(GameManager.Instance.CheckMainScene);

        var logs = string.Concat(folder.GetFiles("*.log").Select(log => File.ReadAllText(log.FullName)));
        // The user id must be there, which proves that the sign-in was logged: empty logs would
        // pass both checks below.
        Assert.Contains(SDK_UserLogin.Instance.UserID, logs);
        Assert.DoesNotContain(PlayerInfo.Instance.VLLoginId, logs);
        Assert.DoesNotContain(host.Options.Settings.CipherKey, logs);
    }
}
