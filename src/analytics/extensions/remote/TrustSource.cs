namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>Which values of a key may enter the remote value cache.</summary>
internal enum TrustSource
{
    Local = 0,
    Remote = 1,
    Any = 2,
}
