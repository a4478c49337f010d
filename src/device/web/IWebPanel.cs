namespace Pelmora.Device;

/// <summary>A page shown over the game.</summary>
public interface IWebPanel
{
    /// <summary>Puts the empty panel on the screen, between two margins given in pixels.</summary>
    void Init(WebPanelStyle style, int marginTop, int marginBottom, IWebCallback callback);

    void LoadUrl(string url);

    /// <summary>Takes the panel away without telling its callback.</summary>
    void Destroy();
}

/// <summary>Which buttons a web panel has.</summary>
public enum WebPanelStyle
{
    /// <summary>Only a close button.</summary>
    Plain = 1,

    /// <summary>Agree and refuse as well.</summary>
    AgreeOrRefuse = 2,
}

/// <summary>Hears, on any thread, which button of a web panel was pressed.</summary>
public interface IWebCallback
{
    void OnPerformActionAgree();

    void OnPerformActionReject();

    void OnWebClose();
}
