namespace Mirevo.Api.Model.Params;

/// <summary>The options of one request to show an ad.</summary>
/// <param name="IgnoreBackgroundTriggerCheck">Allows an interstitial right after the app has come back.</param>
public readonly record struct TriggerParams(bool IgnoreBackgroundTriggerCheck = false);
