namespace SkilletStreet.Data;

// Global settings, texts, the tutorial and the plumbing tables.
public sealed partial class GameData
{
    public IReadOnlyList<OpeniconData> GetOpeniconDatas => tables.Rows<OpeniconData>();
    public IReadOnlyList<UserNameData> GetUserNameData => tables.Rows<UserNameData>();

    public IReadOnlyList<UserProfileData> GetuserAvatarData => ProfilePictures(group: 1);
    public IReadOnlyList<UserProfileData> GetuserAvatarFrameData => ProfilePictures(group: 2);

    /// <summary>The key under which the store keeps each save key.</summary>
    public IReadOnlyDictionary<string, string> GetPlayerDataMappingStorageKeyDic =>
        field ??= tables
            .Rows<PlayerDataMappingStorage>()
            .ToDictionary(row => row.Code, row => row.VL_StorageCode);

    /// <summary>A global setting; empty when there is none.</summary>
    public string GetGlableDateValue(string key) =>
        tables.First((GlableData row) => row.key, key)?.value ?? "";

    /// <summary>A global setting that is a whole number.</summary>
    public int GetGlableInt(string key) => StringConvertNum.ToInt(GetGlableDateValue(key));

    /// <summary>A global setting that is a list of whole numbers; none for "-1".</summary>
    public int[] GetGlableInts(string key) => Cell.Ints(GetGlableDateValue(key));

    /// <summary>A global setting that is a reward, "item,count;item,count".</summary>
    public string GetGlableReward(string key) => GetGlableDateValue(key);

    /// <summary>Whether the player has won the order that a global setting names, "kitchen,level,order"; always
    /// when it is "-1".</summary>
    public bool IsGlableConditionMet(string key) => Tools.IsUnlockTargetChapter(GetGlableDateValue(key));

    /// <summary>The global setting that holds the number of the last kitchen built.</summary>
    public const string LastBuiltKitchenKey = "DevelopedMaxShops";

    /// <summary>The number of the last kitchen built: the kitchens after it are not played.</summary>
    public int LastBuiltKitchen => GetGlableInt(LastBuiltKitchenKey);

    public string GetGlableInfiniteDateValue(string key) =>
        tables.Last((Glable_InfiniteModeData row) => row.key, key)?.value ?? "";

    /// <summary>A setting of the endless challenge that is a whole number.</summary>
    public int GetGlableInfiniteInt(string key) => StringConvertNum.ToInt(GetGlableInfiniteDateValue(key));

    /// <summary>A setting of the endless challenge that is a list of whole numbers.</summary>
    public int[] GetGlableInfiniteInts(string key) => Cell.Ints(GetGlableInfiniteDateValue(key));

    /// <summary>A global setting that is a span of days, "first,last"; none when it is not one.</summary>
    public (DateTime First, DateTime Last)? GetGlableDays(string key) => Cell.Days(GetGlableDateValue(key));

    /// <summary>A text in the player's language; empty, and logged, when there is none.</summary>
    public string GetLanguage(int id) => GetLanguage(id, GameManager.Instance.languageType);

    public string GetLanguage(int id, LanguageType language)
    {
        if (tables.First((LanguageText row) => row.id, id, LanguageText.TableOf(language)) is not { } text)
        {
            Log.Error($"获取多语言失败;id={id},error=no such text");
            return "";
        }
        return text.text;
    }

    /// <summary>Joins a word to the number that it names, so that no line ends between them.</summary>
    public const char NoBreakSpace = '\u00A0';

    /// <summary>
    /// The word for a level and its number, such as "Level 12" or "Niveau 12-3", joined by a no-break space: a narrow
    /// line never ends with the word and begins the next with the number.
    /// </summary>
    public string LevelNumbered(object number) =>
        $"{GetLanguage(TextId.Level).TrimEnd()}{NoBreakSpace}{number}";

    /// <summary>A text in the player's language with its placeholders filled.</summary>
    public string Format(int id, params ReadOnlySpan<object?> values) =>
        StringEx.Format(GetLanguage(id), values);

    public string GetUIMapPath(int mapId) => GetUIMap(mapId)?.control ?? "";

    public UIMapData? GetUIMap(int mapId) => tables.First((UIMapData row) => row.id, mapId);

    /// <summary>The steps of every tutorial, by group.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<GuideData>> GetAllGuides() =>
        tables.Groups((GuideData row) => row.group);

    public OpeniconData? GetOpeniconDataById(int id) => tables.First((OpeniconData row) => row.id, id);

    public IReadOnlyList<SceneInteraction> GetSceneInteractions => tables.Rows<SceneInteraction>();

    public SceneInteraction? GetSceneInteractionById(int id) =>
        tables.First((SceneInteraction row) => row.id, id);

    private IReadOnlyList<UserProfileData> ProfilePictures(int group) =>
        tables.Group((UserProfileData row) => row.group, group) ?? [];
}
