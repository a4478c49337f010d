namespace Kestrow.Analytics;

/// <summary>A back-end as the hub sees it.</summary>
internal interface IAnalysisService : IService
{
    Platform Platform { get; }

    void OnSendEvent(object sender, EventInfo eventInfo);

    void OnSetUserProperty(object sender, PropertyInfo propertyInfo);
}
