namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>The settings of the tag events.</summary>
public sealed class TagEventSetting : ExtensionSetting<TagEventSetting>;
