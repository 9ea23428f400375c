using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>The only door from saved values to storage, and the operations on the account's cloud copy.</summary>
public sealed class SDK_UserData
{
    const string Absent = "NON";

    static readonly BridgeLog log = new("【SDK_UserData】==>");

    readonly Pending<bool> moveCheck = new();
    readonly Pending<string> comparison = new();
    readonly Pending<bool> choice = new();
    readonly Pending<bool> upload = new();
    readonly Pending<bool> deletion = new();

    public static SDK_UserData Instance => World.Current.Get<SDK_UserData>();

    /// <summary>Seconds until the settings allow another upload.</summary>
    public float TimeBack_ManualUpData { get; set; }

    /// <summary>Whether an early build's save still lies in the preference store.</summary>
    public bool OnCheckPrefsHasStorge =>
        new[] { SaveSummary.ShopKey, SaveSummary.GemsKey, SaveSummary.CoinsKey }.Any(key =>
            Prefs.Has(GetVLKEY(key))
        );

    static ISaves Saves => PlatformLayer.Current.Saves;

    static IReadOnlyDictionary<string, string> StorageKeys =>
        GameData.Instance.GetPlayerDataMappingStorageKeyDic;

    /// <summary>The storage key of a save key; empty, with an error logged, when it has none.</summary>
    public string GetVLKEY(string storgeKey)
    {
        if (StorageKeys.TryGetValue(storgeKey, out var mapped))
            return mapped;
        log.Error($"获取数据账号存档Key为空 code={storgeKey},error", "not in the save-key table");
        return "";
    }

    public string GetDataBy_Local(string key, string defultValue) =>
        GetVLKEY(key) is { Length: > 0 } mapped ? Saves.GetDataBy_Local(mapped, defultValue) : defultValue;

    public string GetDateBy_Server(string key, string defultValue) =>
        GetVLKEY(key) is { Length: > 0 } mapped ? Saves.GetDateBy_Server(mapped, defultValue) : defultValue;

    public void SaveDataTo_Local(string key, string value)
    {
        if (GetVLKEY(key) is { Length: > 0 } mapped)
            Saves.SaveDataTo_Local(mapped, value);
    }

    public bool HasKey(string key) => GetDataBy_Local(key, Absent) != Absent;

    public bool CheckCloudIsNull() => IsEmpty("cloud", GetDateBy_Server(SaveSummary.ShopKey, Absent));

    public SaveSummary GetLocalShopMaxData() => Summarise(GetDataBy_Local);

    public SaveSummary GetServerShopMaxData() => Summarise(GetDateBy_Server);

    /// <summary>3 when both are the same, 1 when the first is the newer, else 2.</summary>
    public int CheckShopMaxData(SaveSummary shopmaxData1, SaveSummary shopmaxData2) =>
        shopmaxData1 == shopmaxData2 ? SaveSummary.Same
        : shopmaxData1.IsNewerThan(shopmaxData2) ? SaveSummary.FirstIsNewer
        : SaveSummary.SecondIsNewer;

    /// <summary>Moves an early build's save from the preference store into the platform's own.</summary>
    public void CopyVisitorToLocal()
    {
        // Without a platform layer the preference store is the save: moving it would delete it.
        if (!PlatformLayer.IsPresent)
            return;
        log.Debug("Moving the device save");
        foreach (var key in StorageKeys.Values.Where(Prefs.Has))
            Saves.SaveDataTo_Local(key, Prefs.GetString(key));
        ClearDataBy_Visitor();
    }

    public void ClearDataBy_Visitor()
    {
        foreach (var key in StorageKeys.Values)
            Prefs.Remove(key);
    }

    /// <summary>Forgets everything of this device but its login id.</summary>
    public void DestoryAllPrefs()
    {
        var deviceId = PlayerInfo.Instance.VLLoginId;
        Prefs.Clear();
        PlayerInfo.Instance.VLLoginId = deviceId;
    }

    public void ReportDamage() => Saves.ReportDamage();

    /// <summary>Rows of the local copy that no saved value of this version reads.</summary>
    public IReadOnlyList<string> StrayLocalKeys() => [.. Saves.LocalKeys().Except(StorageKeys.Values)];

    /// <summary>
    /// Whether a stray row can have come from another version of the game, which kept it under the save's checksum
    /// and the save's key. Such a row is kept as it is, for that version; any other would be uploaded for good.
    /// </summary>
    public bool IsFromAnotherVersion(string storageKey) =>
        Saves.IsSealed && EncryptHelper.CanDecrypt(Saves.GetDataBy_Local(storageKey, ""));

    public void RemoveLocal(string storageKey) => Saves.RemoveLocal(storageKey);

    public void CloudStorageOn(bool ison) => Saves.CloudStorageOn(ison);

    public void OnCheckMoveStorge(LoginType loginType, Action<bool>? callback)
    {
        if (loginType == LoginType.Device)
        {
            callback?.Invoke(false);
            return;
        }
        moveCheck.Await(callback);
        Saves.OnCheckMoveStorge(OnCheckMoveStorgeComplete);
    }

    /// <summary>The callback receives a <see cref="CheckUserStorgeState"/>.</summary>
    public void CheckLocalAndServerData(Action<string>? callback)
    {
        comparison.Await(callback);
        Saves.CheckLocalAndServerData(OnCheckLocalAndServerDataComplete);
    }

    public void ChooseUserDataStorageSource(bool islocal, Action<bool>? callback)
    {
        choice.Await(callback);
        Saves.ChooseUserDataStorageSource(islocal, OnChooseUserDataStorageSourceComplete);
    }

    public void ManualUpData(Action<bool>? callback = null)
    {
        upload.Await(callback);
        Saves.ManualUpData(OnManualUpDataComplete);
    }

    public void OnDestoryUser(Action<bool>? complete)
    {
        PlatformTips.ShowBusy(PlatformTips.LongWait);
        deletion.Await(complete);
        Saves.DestoryUser(OnDestoryUserComplete);
    }

    public void OnCheckMoveStorgeComplete(string result) => moveCheck.Answer(Succeeded("Move check", result));

    public void OnChooseUserDataStorageSourceComplete(string result) =>
        choice.Answer(Succeeded("Save choice", result));

    public void OnManualUpDataComplete(string result) => upload.Answer(Succeeded("Upload", result));

    public void OnCheckLocalAndServerDataComplete(string result)
    {
        log.Debug("Comparison", result);
        var fields = result.Split('&');
        if (fields is not [var state, var serverTime])
        {
            log.Error($"对比存档返回数据错误，length={fields.Length}", result);
            comparison.Answer(CheckUserStorgeState.Error);
            return;
        }
        // The callback may enter the game, which needs to know what day it is.
        NetWorkTime.Instance.OnSetNetWorkTime(serverTime);
        comparison.Answer(state);
    }

    public void OnDestoryUserComplete(string result)
    {
        PlatformTips.CloseBusy();
        var deleted = Succeeded("Deletion", result);
        if (deleted)
        {
            GameManager.Instance.LeaveAccount(saveFirst: false);
            DestoryAllPrefs();
        }
        deletion.Answer(deleted);
    }

    static SaveSummary Summarise(Func<string, string, string> read)
    {
        var summary = SaveSummary.Read(
            key => read(key, Absent) is var stored and not Absent ? EncryptHelper.AesDecrypt(stored) : null,
            log
        );
        log.Debug("Summary", summary);
        return summary;
    }

    static bool IsEmpty(string copy, string openedShop)
    {
        log.Debug($"The {copy} save is empty={openedShop == Absent}, value", openedShop);
        return openedShop == Absent;
    }

    static bool Succeeded(string request, string result)
    {
        log.Debug(request, result);
        return result == Wire.True;
    }
}
