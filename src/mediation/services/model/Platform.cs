namespace Mirevo.Api.Model;

/// <summary>The ad networks that the mediation can ask.</summary>
public enum Platform
{
    /// <summary>The mediation itself.</summary>
    [MatchKeys(android: false, ios: false)]
    CoreFramework = 0,

    [MatchKeys(android: true, ios: false)]
    [PlatformConfiguration(initSucceedRequired: false)]
    Facebook = 50001,

    [MatchKeys(android: false, ios: false)]
    [PlatformConfiguration(initSucceedRequired: false)]
    Admob = 50002,

    [MatchKeys(android: true, ios: true)]
    [PlatformConfiguration(initSucceedRequired: true)]
    Applovin = 50027,

    [MatchKeys(android: true, ios: true)]
    [PlatformConfiguration(initSucceedRequired: true)]
    Aps = 50030,
}

/// <summary>Declares for which phones a network has keys to match.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MatchKeysAttribute(bool android, bool ios) : Attribute
{
    public bool Android => android;

    public bool IOS => ios;
}

/// <summary>Declares whether the mediation's start-up waits for a network to start successfully.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlatformConfigurationAttribute(bool initSucceedRequired) : Attribute
{
    public bool InitSucceedRequired => initSucceedRequired;
}
