namespace SkilletStreet.Platform.Layer;

/// <summary>The local and the cloud copy of the save. Keys are storage keys and values are cipher text.</summary>
public interface ISaves
{
    string GetDataBy_Local(string key, string fallback);
    string GetDateBy_Server(string key, string fallback);
    void SaveDataTo_Local(string key, string value);
    void CloudStorageOn(bool on);
    void OnCheckMoveStorge(Action<string> answer);

    /// <summary>Answers "state&amp;server time", the time as yyyyMMddHHmmss or "NULL".</summary>
    void CheckLocalAndServerData(Action<string> answer);

    void ChooseUserDataStorageSource(bool keepLocal, Action<string> answer);
    void ManualUpData(Action<string> answer);
    void DestoryUser(Action<string> answer);

    /// <summary>The storage keys under which the local copy holds rows, whether the game knows them or not.</summary>
    IReadOnlyCollection<string> LocalKeys();

    /// <summary>
    /// Whether the save's checksum has vouched for every row as a game wrote it. A row that this version does not
    /// know was then written by another version, and is kept for it.
    /// </summary>
    bool IsSealed { get; }

    /// <summary>Takes a row out of the local copy.</summary>
    void RemoveLocal(string key);

    /// <summary>Damaged values are about to be replaced: keeps the save as it is, and tells the player.</summary>
    void ReportDamage();
}
