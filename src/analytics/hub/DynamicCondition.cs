/*
 * Passes events and user properties to the hub's internal overloads with one fixed filter;
 * checking, stamping and waiting remain the hub's work.
 */
namespace Kestrow.Analytics;

/// <summary>The hub behind a back-end filter.</summary>
internal sealed class DynamicCondition(AnalysisModule hub, ICondition.ConditionFilter filter) : ICondition
{
    public void SendEvent(string eventName, bool isSensitivity, params EventParameter[] parameters) =>
        hub.SendEvent(filter, eventName, isSensitivity, parameters);

    public void SetUserProperty(string key, string? value) => hub.SetUserProperty(filter, key, value).Forget();
}
