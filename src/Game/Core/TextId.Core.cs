namespace SkilletStreet.Data;

// Starting, loading, countdowns and the shared prompts.
public static partial class TextId
{
    public const int Accounts = 203000;
    public const int Loading = 10108;

    /// <summary>A share out of a hundred, "{0}%" or "{0} %" as the language writes it.</summary>
    public const int Percent = 213028;

    public const int LoginFailed = 12403;
    public const int LoginRefused = 20025;
    public const int SaveCheckFailed = 12407;
    public const int LivesFull = 8016;
    public const int EventEnded = 149998;
    public const int MinutesSuffix = 10102;
    public const int CloseOfferQuestion = 12361;
    public const int PurchasesRestored = 12236;
    public const int NothingToRestore = 12237;
    public const int ShareInvitation = 12375;
    public const int UpdateNow = 203001;
    public const int UpdateAvailable = 203002;
    public const int UpdateRequired = 203003;

    // What the lesson on burnt food and the first loading tip say, with two taps to throw food away and with three.
    public const int BurntLesson = 217201;
    public const int BurntLessonThreeTaps = 217202;
    public const int DiscardTip = 200900;
    public const int DiscardTipThreeTaps = 200920;
}
