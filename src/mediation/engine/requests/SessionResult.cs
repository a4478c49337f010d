namespace Kestrow.Mediation;

/// <summary>How a load ended: with its best ad, or with an error.</summary>
internal sealed class SessionResult
{
    private IMediationAd? _ad;
    private IAdErrorClient? _error;

    public bool Success => _ad != null;

    public static SessionResult Loaded(IMediationAd ad) => new() { _ad = ad };

    public static SessionResult Failed(IAdErrorClient error) => new() { _error = error };

    public IMediationAd GetResult() => _ad ?? throw new InvalidOperationException("The load failed.");

    public IAdErrorClient GetError() => _error ?? throw new InvalidOperationException("The load succeeded.");
}
