/*
 * Loads a table of currency units per dollar from the remote value cache and divides amounts by
 * it. StartAsync waits for the first fetch, parses the text, sets the status and completes the
 * task behind WaitForCompletion; Exchange throws before that. Empty or unreadable rates still
 * count as a successful start, after which dollars convert and currencies without a rate give
 * null. The wait fails only on an exception during the start or through ReleaseWaiters.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>Converts into US dollars by a rate table that is read once a run, after the first fetch.</summary>
internal sealed class CurrencyExchangeService(RemoteController module)
    : PackageService<RemoteController>(module), IProviderService, ICurrencyExchangeService
{
    private readonly Dictionary<string, double> _unitsPerDollar = [];
    private readonly TaskCompletionSource<bool> _completion = new();

    public override bool Enable => true;

    public Type API => typeof(ICurrencyExchangeService);

    public Task InitTask => _completion.Task;

    public Task WaitForCompletion() => InitTask;

    public ReportedRevenue? Exchange(string? currency, double value)
    {
        if (!InitSucceed)
            throw new InvalidOperationException("当前版本需要先初始化 CurrencyExchangeService 才能进行汇率转换");

        if (string.IsNullOrEmpty(currency))
        {
            Report("原始货币为空，汇率换算失败");
            return null;
        }

        var code = currency.ToUpperInvariant();
        // Checked before the table, so dollars need no entry and convert even when no rates were
        // read.
        if (code == Money.Dollars)
        {
            Report(Invariant($"原始货币为 {code}，无需汇率换算，价值为 {value}"));
            return new ReportedRevenue(Money.Dollars, value);
        }

        if (!_unitsPerDollar.TryGetValue(code, out var rate))
        {
            Report($"未找到 {code} 对应的汇率，换算失败");
            return null;
        }

        // The rate is units per dollar, so 14 units at a rate of 7 are worth 2 dollars.
        var dollars = value / rate;
        Report(Invariant($"原始货币为 {code}，换算成 {Money.Dollars} 的价值为 {dollars}"));
        return new ReportedRevenue(Money.Dollars, dollars);
    }

    /// <summary>Tells whoever still waits that there will be no rates in this run.</summary>
    public void ReleaseWaiters(Exception reason) => _completion.TrySetException(reason);

    protected override void OnInitializing(RemoteController module) => StartAsync().Forget();

    private static void Report(string message) =>
        RemoteControllerLogger.Instance.Info($"{nameof(CurrencyExchangeService)}: {message}");

    private async Task StartAsync()
    {
        try
        {
            // The result is not examined: after a failed fetch, the rates already in the cache are
            // used.
            await RemoteUtility.WaitForCompletion();
            ParseRates(RemoteUtility.GetStaticValueForThisLifecycle(MainModule.Settings.RemoteKeyExchangeRate));
            // Set before the completion, because a waiter may resume at once and call Exchange,
            // which checks InitSucceed.
            SetStatus(Status.Initialized);
            _completion.TrySetResult(true);
        }
        catch (Exception error)
        {
            MainModule.Logger.Error(error.Message);
            SetStatus(Status.InitializeFailed);
            ReleaseWaiters(error);
        }
    }

    private void ParseRates(string? text)
    {
        if (string.IsNullOrEmpty(text))
            Report("汇率信息为空");
        else if (!TryAddRates(text))
            Report("汇率信息解析失败：" + text);
    }

    /// <summary>Stops at the first entry that is not one; the rates before it stay.</summary>
    private bool TryAddRates(string text)
    {
        try
        {
            foreach (var element in JArray.Parse(text))
            {
                if (element is not JObject entry || entry["currency"] is not { } code || entry["rate"] is not { } given)
                    return false;

                var isNumber = double.TryParse(
                    given.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var rate);
                // A rate that is not a finite positive number skips only its own entry, which also
                // keeps Exchange from dividing by zero. Codes are stored in upper case to match
                // the lookup there, and a repeated code takes the last valid rate.
                if (isNumber && double.IsFinite(rate) && rate > 0)
                    _unitsPerDollar[code.AsText().ToUpperInvariant()] = rate;
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
