using SkilletStreet.LocalPlatform.Dialogs;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Services;

/// <summary>Ads are a short card of the game's own.</summary>
sealed class LocalAds(PlatformSettings settings, Faults faults, Responder responder) : IAds
{
    public bool HasInsterstitialAd(string page) => settings.Interstitials;

    public bool HasVideoAD(string page) => !faults.NoVideos;

    public void ShowInsterstitialAd(string page, Action<string> started)
    {
        // The game asks for one whenever it is due, without asking whether there is one.
        if (!HasInsterstitialAd(page))
            return;
        World.Current.Post(() =>
        {
            VideoCard.Play(rewarded: false, _ => { });
            started(Wire.True);
        });
    }

    public void ShowVideoAD(
        string page,
        Action<string> started,
        Action<string> finished,
        Action<string> failed
    ) =>
        responder.Serve(
            Request.Video,
            failed,
            () =>
            {
                // A second tap may have slipped in before the card covered the button; one card pays once.
                if (PlatformDialog.IsShown<VideoCard>())
                    return;
                VideoCard.Play(
                    rewarded: true,
                    watched => World.Current.Post(() => finished(Wire.Of(watched)))
                );
                started(Wire.True);
            }
        );

    public void ShowMaxDebugger() => Notice.Tell(TextId.NoticeTitle, TextId.NoAdNetwork);
}
