namespace SkilletStreet.LocalPlatform;

/// <summary>The requests that the local platform can be told to fail.</summary>
public enum Request
{
    RemoteConfig,
    Share,
    Video,
    Purchase,
    Login,
    Session,
    MoveCheck,
    CompareSaves,
    ChooseSave,
    Upload,
    DeleteAccount,
    FetchRanking,
    CommitRanking,
    FetchActivity,
    JoinRoom,
    CommitRoomScore,
    FetchRoom,
    GiftCode,
    QueryGrants,
    ClaimGrants,
    Download,
}
