namespace Pelmora.Localization;

/// <summary>Marks whatever shows the text or the picture of a key and follows the language.</summary>
public interface ILocaleComponent;

/// <summary>Marks the binders that show a text.</summary>
public interface ITextLocaleComponent : ILocaleComponent;
