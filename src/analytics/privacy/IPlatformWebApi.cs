namespace Kestrow.Analytics;

/// <summary>The platform's web panel as the consent package sees it.</summary>
internal interface IPlatformWebApi
{
    /// <summary>Shows the panel; one that is showing already keeps its style.</summary>
    void Init(WebPanelStyle style, int marginTop, int marginBottom);

    void LoadUrl(string url);

    void Destroy();
}
