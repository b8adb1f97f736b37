namespace QelKitInternal;

/// <summary>The steps of the SDK's start-up. The native half counts them from 1.</summary>
public enum EInitState
{
    None,
    Platform,
    RemoteConfig,
    Consent,
    IDFA,
    Gdpr,
    Done,
}
