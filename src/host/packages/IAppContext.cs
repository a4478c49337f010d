namespace Kestrow.Host;

/// <summary>An application object that wants to follow the life of the process.</summary>
public interface IAppContext
{
    void OnCreate(AppConfig config);

    void OnPaused();

    void OnFocusChanged(bool focused);

    void OnResumed();

    void OnDestroy();
}
