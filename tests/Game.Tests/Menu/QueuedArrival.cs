using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu;

/// <summary>The map reached from a level or a start with a pop-up waiting in its queue, handed over as soon as its scene
/// is loaded: the queued pop-up is still to come, no lesson follows a loss, and a lost visit ends on the foods page.</summary>
static class QueuedArrival
{
    /// <param name="queued">The pop-up's key, or "" for none beyond the visit's own.</param>
    public static GameDriver Arrive(
        int kitchen,
        int level,
        MainScenesEnterType from,
        string queued,
        bool waitForArrival = false,
        GameSetup? game = null
    ) =>
        Play.Map(
            kitchen,
            level,
            new MapSetup
            {
                Game = game ?? new GameSetup(),
                From = from,
                WaitForArrival = waitForArrival,
                Prepare = () =>
                {
                    if (queued != "")
                        GameManager.Instance.Que_GameShowPopView.Enqueue(queued);
                    GameManager.Instance.Failure_Guide_number = 0;
                    GameManager.Instance.ChackUpgradeFood = from == MainScenesEnterType.NormalShop_Lose;
                },
            }
        );
}
