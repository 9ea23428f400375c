namespace SkilletStreet.Platform.Layer;

/// <summary>The art of the later worlds, delivered on demand.</summary>
public interface IAssetPacks
{
    /// <summary>Whether every pack comes with the game, so that nothing is downloaded.</summary>
    bool OnDemandIsDebug();

    /// <summary>The pack's folder, or empty while it is not installed.</summary>
    string AssetPackReady(string pack);

    /// <summary>Starts or resumes a download, and at its end answers "code&amp;pack" where "0" is success.</summary>
    void GetAssetPackState(string pack, Action<string> answer);

    string GetDownLoadAssetPackageState(string pack);

    /// <summary>A percentage, optionally followed by a comma and more.</summary>
    string GetAssetDownLoadingProgess(string pack);
}
