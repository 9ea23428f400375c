namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// Pictures that the player shares, kept in the data folder.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class SharedPictureTests : SaveFolderFixture
{
    /// <summary>
    /// Two pictures shared under one name within a second, or an hour apart across the night that the clocks go back:
    /// the second was written over the first, and a second cut short by a full disk took the first away with it.
    /// </summary>
    [Fact]
    public void APictureSharedTwiceInASecondKeepsTheFirst()
    {
        _ = new PlatformDriver();
        var computer = new SkilletStreet.Desktop.DesktopComputer(folder["pictures"]);

        var first = computer.SavePicture("streak", [1]);
        var second = computer.SavePicture("streak", [2]);

        Assert.NotEqual(first, second);
        Assert.Equal([1], File.ReadAllBytes(first!));
        Assert.Equal([2], File.ReadAllBytes(second!));
    }
}
