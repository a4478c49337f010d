namespace Kestrow.Host;

/// <summary>An extension that hosts services and has started when all the enabled ones have.</summary>
public abstract class PackageExtensionServiceProvider : PackageExtension, IAwaitInit
{
    private readonly OrderedDictionary<Type, IProviderService> _services = [];

    public T? GetService<T>()
        where T : class => _services.GetValueOrDefault(typeof(T)) as T;

    protected abstract IProviderService[]? ProviderService();

    /// <summary>The extension's own preparation, awaited before any service starts.</summary>
    protected abstract Task OnInitialize();

    protected override void Init() => StatusRules.Guard(StartServicesAsync(), Fail).Forget();

    private async Task StartServicesAsync()
    {
        _services.Clear();
        foreach (var service in ProviderService() ?? [])
            _services[service.API] = service;

        await OnInitialize();

        var startUps = new List<Task>();
        foreach (var service in _services.Values.Where(service => service.Enable))
        {
            service.Init();
            startUps.Add(service.InitTask);
        }

        await Task.WhenAll(startUps);
        SetStatus(Status.Initialized);
    }

    private void Fail(Exception error)
    {
        Logger?.Log(error.Message, LogLevel.Error);
        SetStatus(Status.InitializeFailed);
    }
}
