namespace SkilletStreet.Platform.Layer;

/// <summary>Interstitials and rewarded videos.</summary>
public interface IAds
{
    bool HasInsterstitialAd(string page);
    void ShowInsterstitialAd(string page, Action<string> started);
    bool HasVideoAD(string page);

    /// <summary>Sends either <paramref name="failed"/>, or <paramref name="started"/> and then, once, whether it was watched.</summary>
    void ShowVideoAD(string page, Action<string> started, Action<string> finished, Action<string> failed);

    void ShowMaxDebugger();
}
