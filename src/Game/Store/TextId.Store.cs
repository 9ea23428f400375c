/*
 * Gives names to the numeric ids of texts, so that calling code holds a name in place of a bare
 * number. The class is partial, so a name must be unique across its parts, but the compiler
 * accepts two names with the same number. As constants, the values are copied into calling code
 * when it is compiled.
 */
namespace SkilletStreet.Data;

// The store, the piggy bank and the gifts for videos and keys.
public static partial class TextId
{
    /// <summary>
    /// The ids down to PiggyHelp come from separate ranges and in no numeric order, so none can be
    /// worked out from its neighbour.
    /// </summary>
    public const int NotEnoughGems = 11004;
    public const int CandyJarFull = 12373;
    public const int BiggestCandyJarFull = 12374;
    public const int PackSize = 12623;
    public const int CandyBatchSize = 12698;
    public const int VideosLeft = 12016;
    public const int PiggyFreeClaim = 8034;
    public const int PiggyGemsLost = 8036;
    public const int PiggyHelp = 8038;
    /// <summary>
    /// From here the ids rise by one per line, from 216000 to 216031, so a skipped or repeated
    /// number is easy to spot.
    /// </summary>
    public const int StoreTitle = 216000;
    public const int StoreGemsTab = 216001;
    public const int StoreBoostersTab = 216002;
    public const int StoreMore = 216003;
    public const int StoreSlogan = 216004;
    public const int StoreBestValue = 216005;
    public const int StoreTopSale = 216006;
    public const int StoreCandyName = 216007;
    public const int StoreGoldCardPerks = 216008;
    public const int StoreLocked = 216009;
    public const int MoreCoinsTitle = 216010;
    public const int CoinsByPlaying = 216011;
    public const int CoinsByVideo = 216012;
    public const int PiggyTitle = 216013;
    public const int PiggyInfo = 216014;
    public const int PiggyStepWin = 216015;
    public const int PiggyStepFill = 216016;
    public const int PiggyStepBreak = 216017;
    public const int PiggyHelpContinue = 216018;
    public const int PaintedEggsTitle = 216019;
    public const int PaintedEggsInfo = 216020;
    public const int OpenGift = 216021;
    public const int SecretGiftTitle = 216022;
    public const int SecretGiftInfo = 216023;
    public const int FreeCoinsTitle = 216024;
    public const int FreeGemsTitle = 216025;
    public const int FreeForVideoInfo = 216026;
    public const int GiftLadderInfo = 216027;
    public const int GiftLadderDone = 216028;
    public const int FreePackageTitle = 216029;
    public const int FreePackageInfo = 216030;
    public const int FreePackageReady = 216031;
}
