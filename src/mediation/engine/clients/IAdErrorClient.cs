namespace Kestrow.Mediation;

/// <summary>Why an ad did not load or show.</summary>
internal interface IAdErrorClient
{
    int GetCode();

    string? GetMessage();
}

/// <summary>An error that the engine or the simulator made.</summary>
internal sealed record SimpleErrorClient(int ErrorCode, string Message) : IAdErrorClient
{
    public const int GeneralCode = -1;

    public static SimpleErrorClient Timeout { get; } = new(-2, "The request timed out");

    public static SimpleErrorClient NoUnits { get; } = new(-3, "The placement has no ad units");

    public static SimpleErrorClient NoClient { get; } = new(-4, "The native ad client was not created");

    public int GetCode() => ErrorCode;

    public string GetMessage() => Message;
}

/// <summary>An error of the plug-in, with that of the network behind it.</summary>
internal sealed record AdErrorClient(
    int code,
    string? message,
    string? mediated_network_code = null,
    string? mediated_network_message = null,
    string? load_latency = null) : IAdErrorClient
{
    public int GetCode() => code;

    public string? GetMessage() => message;

    public int? GetMediatedNetworkCode() => mediated_network_code.ToInteger<int>();
}
