/*
 * Answers the game's questions about its device from the host's computer and settings, and carries
 * out requests that reach outside the game, such as opening pages, quitting and sharing pictures.
 * The page methods end in one shared check, which opens the address or tells the player why not.
 * Remote values and sharing go through the responder, so their work waits for a posted frame and
 * may be replaced by a fault's answer.
 */
using SkilletStreet.LocalPlatform.Dialogs;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Services;

/// <summary>This computer as the game's device.</summary>
sealed class LocalDevice(HostOptions options, Responder responder) : IDevice
{
    const string RemoteFetchFailed = "0";

    IComputer Computer => options.Computer;
    PlatformSettings Settings => options.Settings;

    public string GetLanguage() => Computer.Language;

    public string CountryCode() => Computer.Country;

    public bool IsDebug() => options.Developer;

    public bool IsShowDebugTools() => options.Developer;

    public bool Qelm_TestDevice() => options.Developer;

    public bool IsIphoneX() => false;

    public void GetFirebaseRemoteConfigValue(Action<string> answer) =>
        responder.Serve(
            Request.RemoteConfig,
            answer,
            () =>
            {
                // Every value is an answer of its own, so the callback runs once for each, and not
                // at all when there are none: the key "speed" with the value 2 arrives as
                // "speed&2".
                foreach (var (key, value) in Settings.RemoteValues)
                    answer($"{key}&{value}");
            },
            RemoteFetchFailed
        );

    public void GotoFacebook() => Open(Settings.SocialPageUrl, TextId.NoSocialPage);

    public void FeedBackGame() => Open(Settings.FeedbackUrl, TextId.NoFeedbackPage);

    public void Rate() => Open(Settings.RateUrl, TextId.NoRatingPage);

    public void OpenURL(string address) => Open(address, TextId.NoAddressSet);

    /// <param name="missing">Says which page this computer has no address for.</param>
    void Open(string address, int missing)
    {
        // An empty address gets the notice for its own page. Otherwise the link test comes first,
        // so the computer is never handed another kind of address, and a refusal by either is told
        // in the same words.
        if (address.Length == 0)
            Notice.Tell(TextId.NoticeTitle, missing);
        else if (!IsLink(address, out var link) || !Computer.Open(link))
            Notice.Tell(TextId.NoticeTitle, TextId.AddressNotOpened, address);
    }

    // A desktop has nothing to shake.
    public void SetVibrator(string strength) { }

    public void ShowGameQuite() => QuitDialog.Ask(Computer.Quit);

    public void ShareToPlateform(string content, string link, string imagePath, Action<string> answer) =>
        responder.Serve(
            Request.Share,
            answer,
            () =>
            {
                // A path such as "shots/cake.png" names the picture "cake"; a null result means
                // that it was not saved.
                var path = Computer.SavePicture(
                    Path.GetFileNameWithoutExtension(imagePath),
                    ScreenPhotoTools.Instance.Read(imagePath)
                );
                // The game is answered only after the notice closes, and through a post, so that
                // its handler runs in a frame of the world.
                Notice.Tell(
                    TextId.NoticeTitle,
                    path is null ? TextId.PictureNotSaved : TextId.PictureSaved,
                    path,
                    closed: () => World.Current.Post(() => answer(Wire.Of(path is not null)))
                );
            }
        );

    /// <summary>The system would as gladly "open" a program, so only web and mail addresses are handed to it.</summary>
    static bool IsLink(string address, out Uri link) =>
        Uri.TryCreate(address, UriKind.Absolute, out link!) && link.Scheme is "https" or "http" or "mailto";
}
