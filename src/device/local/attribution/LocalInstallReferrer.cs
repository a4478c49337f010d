namespace Pelmora.Device;

/// <summary>A store whose installs are organic unless it is told otherwise: no referrer and no campaign.</summary>
public sealed class LocalInstallReferrer : IInstallReferrer
{
    public string? Referrer { get; init; }

    public string? Campaign { get; init; }

    public void GetReferrer(IReferrerCallback callback) => Loop.Post(() => callback.onSuccess(Referrer));

    public string? GetCampaign() => Campaign;

    public void RequestSocialReferrer(string appId) =>
        ServiceJournal.Write(LocalAppEventsService.Service, "request", "installReferrer", ("appId", appId));
}
