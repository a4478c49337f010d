using Kestrow.Host;
using Pelmora.Headless;

namespace Pelmora.Tests.HostTests;

public class PackageTests
{
    [Fact]
    public void Packages_start_in_order_and_a_failure_stops_nobody_else() => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        var started = new List<string>();
        var replacement = new TestModule("first", _ => started.Add("replacement"));
        var broken = new TestModule("broken", _ => throw new IOException("no disk"));
        var switchedOff = new TestModule("off", _ => started.Add("off")) { IsEnabled = false };
        GameContext.RegisterPackage(new TestModule("first", _ => started.Add("replaced")));
        GameContext.RegisterPackage(broken);
        GameContext.RegisterPackage(switchedOff);
        GameContext.RegisterPackage(new TestModule("last", _ => started.Add("last")));
        GameContext.RegisterPackage(replacement);

        GameContext.Initialize();
        GameContext.Initialize();

        Assert.Equal(["replacement", "last"], started);
        Assert.Equal(InitResult.Failure, rig.Host.Await(broken.InitTask, seconds: 0));
        Assert.Contains("Error [broken] 初始化异常:no disk", rig.Lines);
        Assert.Equal(Status.Idle, switchedOff.CurrentStatus);

        var pending = replacement.InitTask;
        rig.Host.Step(3);
        Assert.False(pending.IsCompleted);
        Assert.NotNull(HostRig.OnWorker(() => replacement.Report(Status.Initialized)));
        replacement.Report(Status.Idle);
        Assert.Equal(Status.Initializing, replacement.CurrentStatus);
        replacement.Report(Status.Initialized);
        Assert.Equal(InitResult.Success, rig.Host.Await(pending));
    });

    [Fact]
    public void Resolving_early_starts_a_package_and_only_hits_are_remembered() => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        Assert.Null(GameContext.Resolve<IGreeter>());

        var starts = 0;
        var first = new TestModule("greeter", _ => starts++);
        GameContext.RegisterPackage(first);
        GameContext.RegisterPackage(new TestModule("second", _ => { }));
        Assert.Same(first, GameContext.JustResolveAPI<IGreeter>());
        HostRig.OnWorker(() => GameContext.InitAuto(first));
        Assert.Equal(0, starts);

        Assert.Same(first, O.Resolve<IGreeter>());
        GameContext.Initialize();
        Assert.Equal(1, starts);

        GameContext.RegisterPackage(new TestModule("greeter", _ => { }));
        Assert.Same(first, GameContext.Resolve<IGreeter>());
    });

    [Theory]
    [InlineData(Status.Initialized, Status.Initialized)]
    [InlineData(Status.InitializeFailed, Status.Idle)]
    public void A_dependent_extension_waits_for_its_module(Status moduleEnds, Status expected) => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        var module = new TestModule("base", _ => { });
        var extension = new TestProvider("base");
        GameContext.RegisterPackage(module);
        GameContext.RegisterPackage(extension);

        Assert.Same(extension, GameContext.Resolve<TestProvider>());
        GameContext.Initialize();
        rig.Host.Step(2);
        Assert.Equal(Status.Idle, extension.CurrentStatus);

        module.Report(moduleEnds);
        rig.Host.Step(2);
        Assert.Equal(expected, extension.CurrentStatus);
    });

    [Theory]
    [InlineData("succeeds", Status.Initialized)]
    [InlineData("throws at once", Status.InitializeFailed)]
    [InlineData("throws later", Status.InitializeFailed)]
    public void A_provider_and_its_service_always_settle(string behaviour, Status expected) => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        var provider = new TestProvider(null);
        var service = new TestService(provider, behaviour);
        provider.Services = [new TestService(provider, "is replaced"), service];
        GameContext.RegisterPackage(provider);

        GameContext.Initialize();
        rig.Host.Await(provider.InitTask);

        Assert.Same(service, provider.GetService<IGreeter>());
        Assert.Equal((expected, expected), (provider.CurrentStatus, service.CurrentStatus));
        Assert.Contains("Info [provider] |TestService:Initializing....", rig.Lines);
    });

    [Fact]
    public void A_module_takes_its_switches_and_mask_from_the_registered_settings() => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        var defaults = TestSettings.LoadSettings();
        Assert.Same(defaults, TestSettings.LoadSettings());
        Assert.Equal("AutoInit: True\n Enable: True\nLogLevel: All\n Debug: False", defaults.ToString());

        SettingStore.RegisterSettings(new TestSettings { AutoInit = false, LogLevel = LogLevel.Warn | LogLevel.Error });
        var module = new ConfiguredModule();
        rig.Lines.Clear();
        module.Logger.Log("dropped", LogLevel.Info);
        module.Logger.Log("kept", LogLevel.Warn);

        Assert.False(module.AutoInit);
        Assert.Equal(["Warn [configured] kept"], rig.Lines);
        Assert.Contains("LogLevel: 12", module.PackageSettings.ToString());
    });

    [Theory]
    [InlineData("", "")]
    [InlineData("stray -a 1 -a 2", "a=2")]
    [InlineData("-a -b c", "a=-b")]
    [InlineData("-a 1 -trailing", "a=1,trailing=")]
    public void Start_up_arguments_are_keys_with_the_piece_after_them(string line, string expected) =>
        Assert.Equal(expected, string.Join(',', new AppConfig(line).ConfigData.Select(e => $"{e.Key}={e.Value}")));

    private interface IGreeter;

    private sealed class TestModule(string id, Action<TestModule> init) : PackageModule, IGreeter
    {
        public bool IsEnabled { get; init; } = true;

        public override bool Enable => IsEnabled;

        public override string Id => id;

        public override ILogger Logger => LogUtils.ProvideLogger(this, LogLevel.All);

        public void Report(Status status) => SetStatus(status);

        protected override void Init() => init(this);
    }

    private sealed class TestProvider(string? packageId) : PackageExtensionServiceProvider
    {
        public IProviderService[] Services { get; set; } = [];

        public override string Id => "provider";

        public override string? PackageId => packageId;

        public override ILogger Logger => LogUtils.ProvideLogger(this, LogLevel.All);

        protected override IProviderService[] ProviderService() => Services;

        protected override Task OnInitialize() => Task.CompletedTask;
    }

    private sealed class TestService(TestProvider module, string behaviour)
        : PackageService<TestProvider>(module), IProviderService, IGreeter
    {
        public override bool Enable => true;

        public Type API => typeof(IGreeter);

        public Task InitTask { get; private set; } = Task.CompletedTask;

        protected override void OnInitializing(TestProvider module)
        {
            if (behaviour == "throws at once")
                throw new IOException(behaviour);

            FailOnError(InitTask = StartAsync());
        }

        private async Task StartAsync()
        {
            await Wait.Frames(2);
            if (behaviour != "succeeds")
                throw new IOException(behaviour);

            SetStatus(Status.Initialized);
        }
    }

    private sealed class TestSettings : PackageModuleSettings<TestSettings>;

    private sealed class ConfiguredModule : PackageModuleBenchmark<TestSettings>
    {
        public override string Id => "configured";

        protected override void Init() => SetStatus(Status.Initialized);
    }
}
