using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Services;

/// <summary>Reports go no further than whoever listens on this computer.</summary>
sealed class LocalAnalytics(Func<Action<string>?> listener) : IAnalytics
{
    public void Report(AnalyticsCall call, params ReadOnlySpan<string> arguments) =>
        listener()?.Invoke($"{call} {string.Join(' ', arguments)}".TrimEnd());
}
