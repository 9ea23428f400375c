namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>A test on a <see cref="SmallDisk"/>, skipped where none can be made.</summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !SmallDisk.CanBeMade)
            Skip = "Only the administrator of a Linux computer can make a small disk to fill.";
    }
}
