namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>The eCPM thresholds that have been reported, for each ad format and for all of them together.</summary>
internal sealed class AdvertiseValueRecord
{
    public AdvertiseStates interstitialInfo = new();
    public AdvertiseStates rewardedInfo = new();
    public AdvertiseStates bannerInfo = new();
    public AdvertiseStates eCpmInfo = new();

    public static Task<IJsonArchive<AdvertiseValueRecord>> OpenAsync() =>
        Archives.GetJsonArchiveAsync<AdvertiseValueRecord>(UserValueEventSetting.GetECpmArchiveName());

    public static AdvertiseValueRecord? FromLegacyJson(string? text) =>
        RuleText.ReadObject<AdvertiseValueRecord>(text, UserValueEventLogger.Instance, LogLevel.Error);
}
