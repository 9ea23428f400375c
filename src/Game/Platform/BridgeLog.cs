namespace SkilletStreet.Platform;

/// <summary>Log lines of one bridge service: a prefix, a title and perhaps a value.</summary>
sealed class BridgeLog(string prefix)
{
    public static readonly BridgeLog Bridge = new("【JSDK】====>");

    /// <summary>Written in developer mode only.</summary>
    public void Debug(string title, object? info = null)
    {
        if (GameManager.Instance.IsDebug)
            Always(title, info);
    }

    public void Always(string title, object? info = null) => Log.Info(Line(title, info));

    public void Error(string title, object? info = null) => Log.Error(Line(title, info));

    string Line(string title, object? info) => info is null ? prefix + title : $"{prefix}{title}={info}";
}
