namespace SkilletStreet.Platform.Layer;

/// <summary>The one exit for reports. Nothing is answered.</summary>
public interface IAnalytics
{
    void Report(AnalyticsCall call, params ReadOnlySpan<string> arguments);
}
