namespace SkilletStreet.Core;

/// <summary>Log lines that only developers want.</summary>
public static class GameLog
{
    public static void Debug(string message)
    {
        if (GameManager.Instance.IsDebug)
            Log.Info(message);
    }
}
