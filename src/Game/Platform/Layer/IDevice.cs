namespace SkilletStreet.Platform.Layer;

/// <summary>Facts about the device, remote settings, and the ways out of the game: links, sharing and quitting.</summary>
public interface IDevice
{
    string GetLanguage();
    string CountryCode();
    bool IsDebug();
    bool IsShowDebugTools();

    /// <summary>Whether behaviour reports are wanted from this device even in developer mode.</summary>
    bool Qelm_TestDevice();

    /// <summary>Whether the screen has a notch.</summary>
    bool IsIphoneX();

    /// <summary>Answers "key&amp;value" once per remote value, or "0" when they cannot be fetched.</summary>
    void GetFirebaseRemoteConfigValue(Action<string> answer);

    void GotoFacebook();
    void FeedBackGame();
    void Rate();
    void OpenURL(string address);
    void SetVibrator(string strength);
    void ShowGameQuite();
    void ShareToPlateform(string content, string link, string imagePath, Action<string> answer);
}
