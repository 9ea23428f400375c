/*
 * Turns claims into pop-ups, one for each, with a kind of its own for rewards that contain a
 * guest. Show queues a claim and tries to open it; a pop-up's release callback takes it off the
 * open list and tries again, so claims open in the order they came.
 */
namespace SkilletStreet.Rewards;

/// <summary>A scene's reward pop-ups. One may open over another, but while both kinds are up the next has to wait.</summary>
sealed class RewardPopUps : SceneLayer<RewardPopUps>
{
    readonly List<RewardPopUp> open = [];
    readonly Queue<RewardClaim> waiting = new();

    public static bool AnyOpen => Existing?.open.Count > 0;

    bool IsFull => open.OfType<RewardPanelPrefab>().Any() && open.OfType<RewardGuestPrefab>().Any();

    public void Show(RewardClaim claim)
    {
        waiting.Enqueue(claim);
        OpenWaiting();
    }

    void OpenWaiting()
    {
        // The limit is one of each kind, not a number: two plain pop-ups alone do not block a
        // third.
        while (!IsFull && waiting.TryDequeue(out var claim))
        {
            RewardPopUp popUp = RewardPanle.RewardsContetGuest(claim.Rewards)
                ? new RewardGuestPrefab(claim)
                : new RewardPanelPrefab(claim);
            open.Add(popUp);
            Panel
                .Create(popUp, Panels.Instance.Root)
                .Present(() =>
                {
                    open.Remove(popUp);
                    OpenWaiting();
                });
        }
    }
}
