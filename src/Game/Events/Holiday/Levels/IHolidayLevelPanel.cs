namespace SkilletStreet.Events.Holiday.Levels;

/// <summary>The panel before a holiday's next level. It loads nothing itself: the opener says where each way out leads.</summary>
public interface IHolidayLevelPanel
{
    /// <param name="playComplete">Follows Begin, with the kitchen and the level.</param>
    /// <param name="ramdomPropComplete">Follows the video for a free booster, with the same two.</param>
    void InitPanel(
        int shopId,
        Action<int, int> playComplete,
        Action<int, int> ramdomPropComplete,
        Action? closeComplete = null
    );

    /// <summary>Shows the panel with the choice as it stands, for the booster shop to return to.</summary>
    void ShowPopView();
}
