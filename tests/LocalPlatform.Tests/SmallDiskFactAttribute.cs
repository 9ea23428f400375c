namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A test on a <see cref="SmallDisk"/>, skipped where none can be made. Each also bears the trait Needs=SmallDisk, by
/// which ./test runs them once more in a namespace of their own where an ordinary user may mount one.
/// </summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !SmallDisk.CanBeMade)
            Skip =
                "Only the administrator of a Linux computer, or an ordinary user in a namespace of their own (as ./test runs these), can make a small disk to fill.";
    }
}
