using Newtonsoft.Json;

namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>
/// Decides what is blocked on this device. It does so as it is made, from the switches that an earlier run cached,
/// because the mediation asks without waiting.
/// </summary>
internal sealed class RegionalTrafficService
    : PackageService<RemoteController>, IProviderService, IRegionalTrafficService
{
    private const string BlockEvent = "lib_ir_block";
    private const string RegionCulture = "fa-ir";
    private const int RegionStandardMinutes = 210;
    private const int RegionSummerMinutes = 270;

    private readonly bool _isInRegion;
    private readonly OrderedDictionary<string, bool> _blockStates;

    public RegionalTrafficService(RemoteController module)
        : base(module)
    {
        _isInRegion = IsInRegionTimeZone()
            && RegionCulture.Equals(Application.Locale, StringComparison.OrdinalIgnoreCase);
        _blockStates = ReadBlockConfig().ToStates();
        if (_blockStates.Keys.Any(Blocks))
        {
            GameContext.Resolve<IAnalysis>()?.SendEvent(
                BlockEvent, [.. _blockStates.Keys.Select(name => new EventParameter(name, Blocks(name).ToString()))]);
        }
    }

    public override bool Enable => true;

    public Type API => typeof(IRegionalTrafficService);

    public Task InitTask => Task.CompletedTask;

    public bool ShouldBlockCoreEvent() => Blocks(nameof(BlockConfig.core_event_config_block));

    public bool ShouldBlockUserValueEvent() => Blocks(nameof(BlockConfig.user_value_event_config_block));

    public bool ShouldBlockUserValueIapEvent() => Blocks(nameof(BlockConfig.user_value_iap_config_block));

    public bool ShouldBlockUserValueIaapEvent() => Blocks(nameof(BlockConfig.user_value_iaap_config_block));

    public bool ShouldBlockEcpmEvent() => Blocks(nameof(BlockConfig.ecpm_event_config_block));

    public bool ShouldBlockMediation() => Blocks(nameof(BlockConfig.mediation_block));

    protected override void OnInitializing(RemoteController module) => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        await RemoteUtility.WaitForCompletion();
        SetStatus(Status.Initialized);
    }

    private bool Blocks(string name) => _isInRegion && _blockStates[name];

    private bool IsInRegionTimeZone()
    {
        var minutes = (int)Math.Round(Clock.Provider.GetLocalNow().Offset.TotalMinutes);
        MainModule.Logger.Info(Invariant($"TimeZone = {(float)minutes / TimeSpan.MinutesPerHour}"));
        return minutes is RegionStandardMinutes or RegionSummerMinutes;
    }

    private BlockConfig ReadBlockConfig()
    {
        var text = RemoteUtility.GetStaticValueForThisLifecycle(MainModule.Settings.RemoteConfigKey);
        try
        {
            return FieldJson.FromJson<BlockConfig>(text);
        }
        catch (JsonException error)
        {
            MainModule.Logger.Warn($"Json resolve error：({error.Message}).config=>{text}");
            return default;
        }
    }
}
