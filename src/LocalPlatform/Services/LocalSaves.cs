using System.Globalization;
using SkilletStreet.LocalPlatform.Dialogs;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Services;

/// <summary>
/// The one save that is played, and a "cloud" copy of it for each account. The played save has an owner;
/// the player is asked to choose only when they log in as somebody else who has a different save.
/// </summary>
sealed class LocalSaves : ISaves
{
    const string OwnerKey = "owner";
    const string DeletedKey = "deleted";

    /// <summary>How often a notice that waits for a level to end looks again.</summary>
    const float NoticeRetrySeconds = 1;

    readonly SaveDatabase database;
    readonly LocalAccounts accounts;
    readonly Responder responder;
    readonly Section local;
    readonly Section state;
    bool cloudOn;

    public LocalSaves(SaveDatabase database, LocalAccounts accounts, Responder responder)
    {
        this.database = database;
        this.accounts = accounts;
        this.responder = responder;
        local = database["local"];
        state = database["local-state"];
        accounts.LoggingIn += DropLeftovers;
    }

    /// <summary>Raised with the user id of a deleted account.</summary>
    public event Action<string>? AccountDeleted;

    string User => accounts.GetUserId();
    string? Owner => state.Get(OwnerKey);
    Section Cloud => CloudOf(User);

    public string GetDataBy_Local(string key, string fallback) => local.Get(key) ?? fallback;

    public string GetDateBy_Server(string key, string fallback) => Cloud.Get(key) ?? fallback;

    public void SaveDataTo_Local(string key, string value) => local.Set(key, value);

    public void CloudStorageOn(bool on) => cloudOn = on;

    public IReadOnlyCollection<string> LocalKeys() => [.. local.Values.Keys];

    public bool IsSealed => database.IsSealed;

    public void RemoveLocal(string key) => local.Remove(key);

    // No earlier version of the game has left a save on a desktop.
    public void OnCheckMoveStorge(Action<string> answer) =>
        responder.Answer(Request.MoveCheck, answer, () => Wire.False);

    public void CheckLocalAndServerData(Action<string> answer) =>
        responder.Answer(
            Request.CompareSaves,
            answer,
            () =>
                $"{Compare()}&{Time.Calendar.ToString(Wire.ServerTimeFormat, CultureInfo.InvariantCulture)}",
            $"{CheckUserStorgeState.Error}&{Wire.Null}"
        );

    public void ChooseUserDataStorageSource(bool keepLocal, Action<string> answer) =>
        responder.Confirm(Request.ChooseSave, answer, () => Adopt(keepLocal));

    public void ManualUpData(Action<string> answer) =>
        responder.Answer(Request.Upload, answer, () => Wire.Of(TryUpload()));

    public void DestoryUser(Action<string> answer) =>
        responder.Confirm(Request.DeleteAccount, answer, Delete);

    public void ReportDamage() =>
        database.KeepCopy(failure =>
        {
            if (failure is not null)
                Log.Warn($"The damaged save could not be copied: {failure.Message}");
            var (text, detail) = failure switch
            {
                null => (TextId.SaveMended, null),
                // A disk that fails its reads or writes, which has room and is not read-only.
                DiskErrorException => (TextId.SaveMendedWithoutCopyDiskError, null),
                SaveMarkedException marked => (TextId.SaveMendedWithoutCopyMarked, marked.Path),
                _ when FileSizeLimit.Kilobytes is { } kilobytes => (
                    TextId.SaveMendedWithoutCopyUnderLimit,
                    $"{kilobytes}"
                ),
                // A full disk, or a folder made read-only since the game started.
                _ => (TextId.SaveMendedWithoutCopy, (string?)null),
            };
            TellOffLevel(text, detail);
        });

    /// <summary>
    /// Tells it in a frame of its own, once no level runs: a copy on a slow disk may be made while the player is already
    /// in a kitchen, whose clock runs on beneath a notice.
    /// </summary>
    static void TellOffLevel(int text, string? detail) =>
        World.Current.Post(() =>
        {
            if (SaveKeeper.ALevelRuns)
                World.Current.Host.After(NoticeRetrySeconds, () => TellOffLevel(text, detail));
            else
                Notice.Tell(TextId.SaveProblemTitle, text, detail);
        });

    string Compare()
    {
        if (local.IsEmpty)
        {
            Adopt(keepLocal: false);
            return local.IsEmpty
                ? CheckUserStorgeState.Storage_NoArchive
                : CheckUserStorgeState.Storage_OnlyLocal;
        }
        // Of the two answers that report a conflict, only this one always asks. The window shows which is really newer.
        var conflict = Owner != User && !Cloud.IsEmpty && !Cloud.HasSameValues(local);
        return conflict ? CheckUserStorgeState.Storage_CloudIsNewer : CheckUserStorgeState.Storage_OnlyLocal;
    }

    /// <summary>Hands the played save to the current account. Its former owner keeps a copy, so a switch loses nothing of theirs.</summary>
    void Adopt(bool keepLocal)
    {
        if (Owner is { } former && former != User)
            CloudOf(former).CopyFrom(local);
        state.Set(OwnerKey, User);
        if (keepLocal)
            TryUpload();
        else
            local.CopyFrom(Cloud);
    }

    bool TryUpload()
    {
        if (!cloudOn || Owner != User)
            return false;
        Cloud.CopyFrom(local);
        return true;
    }

    void Delete()
    {
        // Offline play can leave another account's save in place, and that one is not being deleted.
        Adopt(keepLocal: false);
        Cloud.Clear();
        local.Clear();
        state.Clear();
        state.Set(DeletedKey, Wire.True);
        AccountDeleted?.Invoke(User);
        accounts.GameLoginOut();
    }

    /// <summary>The game runs on for a moment after a deletion, and its clocks go on saving.</summary>
    void DropLeftovers()
    {
        if (state.Get(DeletedKey) is null)
            return;
        state.Remove(DeletedKey);
        local.Clear();
    }

    Section CloudOf(string user) => database[$"cloud/{user}"];
}
