namespace SkilletStreet.Events.Holiday.Maps;

/// <summary>The holiday's own map scene, which holds the dice board or the five-step path for as long as the holiday lasts.</summary>
public sealed class HolidayScene(HolidayData? holiday) : Component
{
    static HolidayManager Manager => HolidayManager.Instance;

    /// <summary>Leaves the world map, and whatever its pop-ups still had to say, for the holiday's.</summary>
    public static void Enter()
    {
        MenuUIManager.Shown?.PopUps.End();
        GameManager.Instance.Que_GameShowPopView.Clear();
        GameManager.Instance.RestMainScenesEnterType();
        SceneName.LoadGame(SceneName.HolidayScenes);
    }

    /// <summary>Draws the map from the save, and greets the player.</summary>
    public static void Begin()
    {
        // A clock put back while the map loaded may have shut the holiday: there is no path to draw, and the
        // scene sends the player home.
        if (SceneName.ShowingHoliday is null)
            return;
        Manager.ShowHolidayRedPoint = false;
        HolidayStepItemController.Shown?.Init();
        Holiday_FiveStep_Map.Shown?.Init();
    }

    /// <summary>Sends the player home once the holiday is over and nothing is left on screen.</summary>
    protected override void Update()
    {
        if (SceneName.ShowingHoliday == holiday || !MenuUIManager.IsClear)
            return;
        Enabled = false;
        MenuUIManager.LeaveHoliday();
    }

    /// <summary>Leaves, snow or petals that drift down the screen.</summary>
    static Node Weather() =>
        new Node("Weather")
            .Sized(World.CanvasSize.X, World.CanvasSize.Y)
            .With(
                new Particles(HolidayTheme.Current.Sprite("flake"))
                {
                    Count = 30,
                    Loop = true,
                    Lifetime = 7,
                    Speed = 90,
                    Direction = -100,
                    Spread = 40,
                    Spin = 60,
                    StartScale = 0.3f,
                    EndScale = 1.2f,
                }
            );

    [Scene(SceneName.HolidayScenes)]
    static Node Layout()
    {
        var map = Manager.HasDiceBoard ? HolidayStepItemController.Layout() : Holiday_FiveStep_Map.Layout();
        return MenuUIManager.Layout(
            map.With(Weather(), EventClock.Layout(GameActivityType.Holiday).Anchored(Side.Bottom).At(0, 44))
                .With(new HolidayScene(Manager.holidayData))
        );
    }
}
