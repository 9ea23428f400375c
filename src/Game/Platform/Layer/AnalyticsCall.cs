namespace SkilletStreet.Platform.Layer;

/// <summary>The kinds of report that the platform layer forwards to the analytics services.</summary>
public enum AnalyticsCall
{
    FireBaseEvent,
    FireBaseParamEvent,
    FireBaseAdsEvent,
    FireBaseEventByParam,
    FirebasePurchesEvent,
    GACustomEvent,
    FaceBookCustomEvent,
    FaceBookPurchaseEvent,
    AdjustEvent,
    Qelm_TrackUser,
    Qelm_TrackEvents,
    Export_QelmData,
}
