using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Services;

/// <summary>The device's own account, and one stand-in for a social account.</summary>
sealed class LocalAccounts(SaveDatabase database, Responder responder) : IAccounts
{
    const string UserKey = "user";
    const string KindKey = "kind";
    const string Failure = "1,error";

    readonly Section session = database["session"];

    /// <summary>Raised when a login is tried, whether or not it will succeed.</summary>
    public event Action? LoggingIn;

    public bool HasAccountLogin() => session.Get(KindKey) == nameof(AccountKind.Social);

    public string GetUserId() => session.Get(UserKey) ?? Wire.Null;

    public void GameLogin(AccountKind kind, string deviceId, Action<string> answer)
    {
        LoggingIn?.Invoke();
        responder.Answer(Request.Login, answer, () => $"0,{Enter(kind, deviceId)}", Failure);
    }

    public void VLLogin(Action<string> answer) =>
        responder.Answer(Request.Session, answer, () => Wire.Of(!session.IsEmpty));

    public void GameLoginOut() => session.Clear();

    string Enter(AccountKind kind, string deviceId)
    {
        // The id is shown and logged, so it must not give the device's credential away.
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{kind}:{deviceId}"));
        var user = $"{(int)kind}{BinaryPrimitives.ReadUInt32LittleEndian(digest):D10}";
        session.Set(UserKey, user);
        session.Set(KindKey, kind.ToString());
        return user;
    }
}
