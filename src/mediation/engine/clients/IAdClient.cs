namespace Kestrow.Mediation;

/// <summary>Loads and shows the ads of one format from one network, by unit.</summary>
[Protocol]
public interface IAdClient
{
    bool IsDestroyed { get; }

    /// <summary>Loads a banner.</summary>
    void LoadAd(string unitId, AdSize adSize, AdPosition adPosition);

    /// <summary>Loads a full-screen ad.</summary>
    void LoadAd(string unitId);

    void SetExtraParameter(string unitId, string key, string value);

    bool IsReady(string unitId);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);
}

/// <summary>Tells a network that its ad has won.</summary>
[Protocol]
public interface IAdNotifier
{
    void NotifyWin(string unitId);
}
