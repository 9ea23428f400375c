namespace SkilletStreet.Platform.Layer;

/// <summary>Logging in with the device alone or with a social account.</summary>
public interface IAccounts
{
    /// <summary>Whether a social account is still logged in, possibly from an earlier run.</summary>
    bool HasAccountLogin();

    /// <summary>Empty or "NULL" while there is none.</summary>
    string GetUserId();

    /// <summary>Answers "0,user id", or "code,reason" where the reason "404" means that the server is unreachable.</summary>
    void GameLogin(AccountKind kind, string deviceId, Action<string> answer);

    /// <summary>Opens the session of the current account. A failure may be "code,reason", as for a login.</summary>
    void VLLogin(Action<string> answer);

    void GameLoginOut();
}
