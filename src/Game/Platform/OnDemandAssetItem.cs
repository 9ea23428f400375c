/*
 * Turns the progress text of an asset pack into a number for display, keeping the latest value
 * only. Text after the first comma is ignored.
 */
using System.Globalization;

namespace SkilletStreet.Platform;

/// <summary>The progress of one asset pack's download, in percent.</summary>
public sealed class OnDemandAssetItem(string name)
{
    const float UnknownProgress = 50;

    public string AssetPacakgeName { get; } = name;
    public float DownLoadProgess { get; private set; }

    public void OnChangeProgess(string progess)
    {
        // "37.5,x" gives 37.5, an empty number gives 1, and "abc" gives 50 with a warning. Values
        // are not clamped to 100.
        var number = progess.Split(',')[0];
        if (number.Length == 0)
            DownLoadProgess = 1;
        else if (float.TryParse(number, CultureInfo.InvariantCulture, out var percent))
            DownLoadProgess = percent;
        else
        {
            DownLoadProgess = UnknownProgress;
            Log.Warn($"进度转换异常==> progess={progess},error=not a number");
        }
        SDK_OnDemandAsset.log.Debug($"Progress of {AssetPacakgeName}", DownLoadProgess);
    }
}
