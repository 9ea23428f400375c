namespace SkilletStreet.Events;

/// <summary>What the chef sprint's map has to show: where the crowd stands, and the jump that the last level made it take.</summary>
readonly record struct ChefStageMove(int From, int To, bool IsLoss, int PlayersBefore, int PlayersAfter)
{
    public bool Jumps => To != From;

    /// <summary>Reads the move. A win is shown only once; a loss stays saved until its cool-down has begun.</summary>
    public static ChefStageMove Take()
    {
        var (player, sprints) = (PlayerInfo.Instance, SprintingManager.Instance);
        int stages = Math.Min(player.GetActivityWinCount(ActivityKey.ChefStagesWon), ChefSprint.Stages);
        int left = player.GetActivityScore(ActivityKey.ChefSprint);
        if (!player.ActivityHasLvChange(ActivityKey.ChefSprint))
            return new(stages, stages, false, left, left);

        // A loss is saved as minus the stages that were won before it.
        int change = player.GetActivitLVChange(ActivityKey.ChefSprint);
        if (change <= 0)
            return new(-change, Math.Min(1 - change, ChefSprint.Stages), true, left, left);

        int before =
            sprints.ChefSprint_LastUserNum >= 1
                ? sprints.ChefSprint_LastUserNum
                : Rng.Range(Math.Min(left, ChefSprint.FieldSize), ChefSprint.FieldSize + 1);
        sprints.ChefSprint_LastUserNum = 0;
        player.RemoveActivityLVChange(ActivityKey.ChefSprint);
        return new(Math.Max(0, stages - change), stages, false, before, left);
    }
}
